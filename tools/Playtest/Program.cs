/*
 * Picks a mode by the first argument, hands the remaining ones to Options with the names that mode
 * knows, and runs it. It returns 0 when the mode ends normally and 1 for a failure it expects,
 * whose message goes to standard error and so stays out of the results.
 */
using System.Text;
using Velmaran.Playtest;

const string Usage = """
    Playtest play [--seed N] [--data DIR] [--size 1280x720]   reads commands from standard input
    Playtest tour DIR [--size 1280x720] [--only ROUTE]        paints every panel into DIR
    Playtest soak [--seed N] [--steps N] [--size 1280x720]    presses, picks and types at random
    Playtest life [--seed N]                                  plays to the throne, a war and an heir
    Playtest bench [--size 1280x720]                          prints median milliseconds
    Playtest lines FILE                                       writes the lines a new game's first screens draw
    """;

// Plays with the allocator as the game sets it, so that the pixels cost what they cost in the game.
Allocator.GiveBackLargeBlocks();
// Without a byte order mark, which would otherwise come before the first line of output.
Console.OutputEncoding = new UTF8Encoding(false);
try
{
    // The patterns also check the count: “tour” without a folder, or “lines” with two files, falls
    // through to the usage, which is thrown and so ends with 1.
    switch (args)
    {
        case ["play", .. var rest]:
            Play(new(rest, "--seed", "--data", "--size"));
            break;
        case ["tour", var folder, .. var rest]:
            var options = new Options(rest, "--size", "--only");
            Tour.Run(folder, options.Size, options.Text("--only"));
            break;
        case ["soak", .. var rest]:
            var limits = new Options(rest, "--seed", "--steps", "--size");
            Soak.Run(limits.Seed, limits.Number("--steps", 10_000), Console.Out, limits.Size);
            break;
        case ["life", .. var rest]:
            Life.Run(new Options(rest, "--seed").Seed, Console.Out);
            break;
        case ["bench", .. var rest]:
            Bench.Run(Console.Out, new Options(rest, "--size").Size);
            break;
        case ["lines", var file]:
            NewGameLines.Write(file);
            break;
        default:
            throw new PlaytestException(Usage);
    }

    return 0;
}
catch (Exception failure) when (failure is PlaytestException or IOException or UnauthorizedAccessException)
{
    // Other exceptions pass the filter by and end the program with their stack trace.
    Console.Error.WriteLine(failure.Message);
    return 1;
}

static void Play(Options options)
{
    // Without --data the saves lie in a temporary folder that is deleted when the driver is
    // disposed.
    using var game = new Driver(options.Seed, options.Text("--data"), options.Size);
    // Decodes the raw stream as UTF-8 whatever the console's input encoding, so that Chinese
    // captions match those on screen.
    using var script = new StreamReader(Console.OpenStandardInput(), Encoding.UTF8);
    PlayCommand.Run(game, script, Console.Out);
}
