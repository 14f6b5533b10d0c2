/*
 * Opens the window, joins kept files, sound and scene, and runs the event loop; when that returns,
 * it stores glyphs and runtime profile for the next launch. Without a window it exits with 1.
 */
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
var kept = new KeptFiles(data);
var profile = new StartupProfile(kept);
// Declared after the window, so disposed before it, while SDL is still running.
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

var glyphs = new GlyphsAhead(kept);
new EventLoop(window, speakers, scene, glyphs).Run();
glyphs.Save();
profile.Keep();
return 0;
