using Velmaran;

Allocator.GiveBackLargeBlocks();
using var window = GameWindow.TryOpen();
if (window is null)
{
    Console.Error.WriteLine($"Velmaran needs a display, and cannot open its window: {SDL_GetError()}");
    return 1;
}

var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
using var speakers = new Speakers();
var scene = new Scene(new Platform
{
    Random = new SeededRandom(Random.Shared.NextInt64()),
    Data = new(Path.Combine(userData, "Velmaran")),
    Clipboard = new SystemClipboard(),
    NewAudioSource = speakers.NewSource,
    OpenLink = link => SDL_OpenURL(link.AbsoluteUri),
    DebugLog = Console.Error.WriteLine,
});

new EventLoop(window, speakers, scene).Run();
return 0;
