/*
 * Reads a script line by line and turns each line into one call on the driver, or into output for
 * a dump. A line that is no command, or that the driver cannot carry out, throws, so the rest of
 * the script goes unread.
 */
using System.Globalization;

namespace Velmaran.Playtest;

/// <summary>Carries out a script, one command a line.</summary>
public static class PlayCommand
{
    public static void Run(Driver game, TextReader script, TextWriter output)
    {
        while (script.ReadLine() is { } line)
        {
            // Only the start is trimmed, since spaces at the end may belong to the text that is
            // typed.
            if (line.Trim() != "")
                Execute(game, line.TrimStart(), output);
        }
    }

    public static void Execute(Driver game, string line, TextWriter output)
    {
        var (command, rest) = Head(line);
        var (first, afterFirst) = Head(rest);
        switch (command)
        {
            // Splits at the first “ in ”, so a caption holding those letters cannot be pressed by
            // its full text.
            case "press" when rest.Split(" in ", 2) is [var text, var row]:
                game.PressIn(text.Trim(), row.Trim());
                break;
            case "press" when rest.Trim() != "":
                game.Press(rest.Trim());
                break;
            case "type" when int.TryParse(first, out var input):
                // The text goes in untrimmed, and “type 1” alone empties the input.
                game.Type(input, afterFirst);
                break;
            case "pick" when int.TryParse(first, out var dropdown):
                game.Pick(dropdown, afterFirst.Trim());
                break;
            case "key" when first is "Escape" or "Enter" or "Space":
                game.Strike(Enum.Parse<Key>(first));
                break;
            // The invariant culture reads “0.5” alike on every machine. NaN fails the first
            // comparison, and infinity would set an end that the clock can never reach.
            case "wait" when double.TryParse(first, CultureInfo.InvariantCulture, out var seconds)
                && seconds >= 0 && double.IsFinite(seconds):
                game.Wait(seconds);
                break;
            case "dump":
                output.WriteLine(game.Dump());
                output.WriteLine("---");
                break;
            case "shot" when rest.Trim() != "":
                game.Shot(rest.Trim());
                break;
            default:
                throw game.Stuck($"“{line}” is not a command.");
        }
    }

    /// <summary>
    /// “type 1 a b” gives “type” and “1 a b”, and a second pass “1” and “a b”.
    /// </summary>
    static (string Word, string Remainder) Head(string text) => text.Split(' ', 2) is [var word, var rest] ? (word, rest) : (text, "");
}
