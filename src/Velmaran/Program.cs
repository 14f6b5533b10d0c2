using Velmaran;

Allocator.GiveBackLargeBlocks();
using var window = GameWindow.TryOpen();
if (window is null)
{
    Console.Error.WriteLine($"Velmaran needs a display, and cannot open its window: {SDL_GetError()}");
    return 1;
}

var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var data = Path.Combine(userData, "Velmaran");
CompileAhead(data);
using var speakers = new Speakers();
var scene = new Scene(new Platform
{
    Random = new SeededRandom(Random.Shared.NextInt64()),
    Data = new(data),
    Clipboard = new SystemClipboard(),
    NewAudioSource = speakers.NewSource,
    OpenLink = link => SDL_OpenURL(link.AbsoluteUri),
    DebugLog = Console.Error.WriteLine,
});

var glyphs = new GlyphsAhead(Path.Combine(data, "startup.glyphs"));
new EventLoop(window, speakers, scene, glyphs).Run();
glyphs.Save();
return 0;

// What ahead-of-time code leaves out, as the framework's lists and queries over the game's own values, the runtime
// compiles when first run: some 20 ms on the first panel of a launch. It notes those methods in a file when
// the game ends, and at the next launch compiles them on other cores before they are needed.
static void CompileAhead(string folder)
{
    try
    {
        Directory.CreateDirectory(folder);
    }
    catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
    {
        return;
    }

    System.Runtime.ProfileOptimization.SetProfileRoot(folder);
    System.Runtime.ProfileOptimization.StartProfile("startup.profile");
}
