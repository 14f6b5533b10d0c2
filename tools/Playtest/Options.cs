/*
 * Pairs up the words after a command once, in the constructor, and parses a value only when it is
 * read. A malformed number or size therefore fails at the read, not at construction, with a
 * PlaytestException.
 */
namespace Velmaran.Playtest;

/// <summary>The <c>--name value</c> pairs after a command.</summary>
sealed class Options
{
    /// <summary>A side of the largest screens and then some: a frame of 8192x8192 takes 256 MiB.</summary>
    const int LargestSide = 8192;

    readonly Dictionary<string, string> values = [];

    public Options(string[] arguments, params string[] known)
    {
        foreach (var pair in arguments.Chunk(2))
        {
            // An odd count leaves a last chunk of one word, so a lone “--seed” is refused just as
            // an unknown name is.
            if (pair is not [var name, var value] || !known.Contains(name))
                throw new PlaytestException($"Expected one of {string.Join(", ", known)} with a value, not “{pair[0]}”.");
            // A name given twice keeps its later value.
            values[name] = value;
        }
    }

    public long Seed => Number("--seed", 1);

    /// <summary>
    /// “1280x720” gives (1280, 720), while “1280” or “1x2x3” has the wrong number of parts and
    /// throws.
    /// </summary>
    public (int Width, int Height)? Size => Text("--size")?.Split('x') switch
    {
        null => null,
        [var w, var h] when int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && width is > 0 and <= LargestSide && height is > 0 and <= LargestSide => (width, height),
        _ => throw new PlaytestException($"--size takes WIDTHxHEIGHT, each from 1 to {LargestSide}."),
    };

    public string? Text(string name) => values.GetValueOrDefault(name);

    public long Number(string name, long otherwise) =>
        Text(name) is not { } text ? otherwise
        : long.TryParse(text, out var number) ? number
        : throw new PlaytestException($"{name} takes a whole number.");
}
