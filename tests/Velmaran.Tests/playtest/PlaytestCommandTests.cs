/*
 * Runs the playtest program's entry point inside the test process and checks its exit code and its
 * printed lines. The seed tests also compare sequences of draws, because a soak can be repeated
 * only if the same seed gives the same numbers. Playtest handles the console, and Draws fixes the
 * pattern of calls to compare.
 */
namespace Velmaran.Tests;

public class PlaytestCommandTests
{
    /// <summary>
    /// The first seed is 2^32 + 1, which cut to 31 bits becomes 1; -1 would become int.MaxValue.
    /// Drawing differently from the cut seed shows that the high bits and the sign count.
    /// </summary>
    [Theory]
    [InlineData(4_294_967_297)]
    [InlineData(-1)]
    public void A_soak_runs_on_the_whole_seed_it_was_given(long seed)
    {
        var (code, output, _) = Playtest("soak", "--seed", $"{seed}", "--steps", "0");

        Assert.Equal((0, $"seed {seed}: 0 steps without a fault"), (code, output.Trim()));
        Assert.NotEqual(Draws(new Chance(seed)), Draws(new Chance(seed & int.MaxValue)));
    }

    [Fact]
    public void A_seed_that_fits_an_int_soaks_as_it_always_has()
    {
        // For seeds in the int range the draws must equal those of System.Random, call for call,
        // or recorded seeds would replay differently.
        foreach (var seed in (int[])[0, 1, int.MaxValue])
        {
            var (chance, random) = (new Chance(seed), new Random(seed));
            Assert.Equal(
                [.. Enumerable.Range(0, 20).SelectMany(_ => (int[])[random.Next(), random.Next(100), random.Next(1, 5)])],
                Draws(chance));
        }
    }

    /// <summary>
    /// The second and third sizes lie just outside the range, one above 8192 and one below 1.
    /// </summary>
    [Theory]
    [InlineData("100000x100000")]
    [InlineData("8193x720")]
    [InlineData("0x720")]
    public void A_size_that_no_frame_can_have_fails_in_one_line(string size)
    {
        var pictures = Directory.CreateTempSubdirectory("velmaran-tour-");
        try
        {
            var (code, _, error) = Playtest("tour", pictures.FullName, "--size", size);

            Assert.Equal((1, "--size takes WIDTHxHEIGHT, each from 1 to 8192."), (code, error.Trim()));
            // The size is refused before any picture is written, so the folder is still empty.
            Assert.Empty(pictures.EnumerateFileSystemInfos());
        }
        finally
        {
            pictures.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_frame_that_cannot_be_made_says_so_at_once()
    {
        var failure = Assert.Throws<ArgumentException>(() => new Frame(100_000, 100_000));

        Assert.Equal("A frame of 100000x100000 pixels cannot be made.", failure.Message);
    }

    static int[] Draws(Chance chance) =>
        [.. Enumerable.Range(0, 20).SelectMany(_ => (int[])[chance.Next(), chance.Next(100), chance.Next(1, 5)])];

    static (int Code, string Output, string Error) Playtest(params string[] arguments)
    {
        // Console output is shared by the whole process, so the real writers are saved here and
        // restored in the finally block even if the program throws.
        var (output, error, standardOutput, standardError) = (new StringWriter(), new StringWriter(), Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(error);
        try
        {
            // The array is wrapped in another because the entry point takes it as a single
            // parameter. The cast relies on that entry point returning an int.
            var code = (int)typeof(Driver).Assembly.EntryPoint!.Invoke(null, [arguments])!;
            return (code, output.ToString(), error.ToString());
        }
        finally
        {
            Console.SetOut(standardOutput);
            Console.SetError(standardError);
        }
    }
}
