namespace Velmaran.Playtest;

/// <summary>Plays the game without a window, through the same layout, hit testing and painting as the program.</summary>
public sealed partial class Driver : IDisposable
{
    /// <summary>How often the timers may fall due at once after a command before the game counts as spinning.</summary>
    const int MostRounds = 100;

    readonly List<string> popups = [];
    readonly string? temporaryFolder;
    readonly (int Width, int Height) size;
    readonly Display display;

    /// <summary>Something has come from the player since the window last readied the next frames.</summary>
    bool played;

    /// <summary>When the window last readied them, on the stage's clock.</summary>
    double prepared;
    Frame? whole;

    /// <param name="data">The data folder; by default a fresh one that goes with the driver.</param>
    /// <param name="adjust">Swaps parts of the platform before the scene is built.</param>
    public Driver(long seed = 1, string? data = null, (int Width, int Height)? size = null, Func<Platform, Platform>? adjust = null)
    {
        data ??= temporaryFolder = Directory.CreateTempSubdirectory("velmaran-").FullName;
        var platform = new Platform
        {
            Random = new SeededRandom(seed),
            Data = new(data),
            Clipboard = new MemoryClipboard(),
            NewAudioSource = () => new SilentAudioSource(),
            OpenLink = OpenedLinks.Add,
            DebugLog = DebugLines.Add,
        };
        this.size = size ?? (1280, 720);
        display = new(NewFrame);
        Scene = new(adjust?.Invoke(platform) ?? platform);
        Stage.Resize(this.size.Width, this.size.Height);
        Stage.Popups.Announced += text => popups.Add(RichText.Strip(text));
        Settle();
    }

    /// <summary>Raised after every command, once the screen has settled.</summary>
    public event Action? Stepped;

    public Scene Scene { get; }

    public Stage Stage => Scene.Stage;

    public Layer Top => Stage.Top!;

    public List<Uri> OpenedLinks { get; } = [];

    public List<string> DebugLines { get; } = [];

    /// <summary>The pop-ups since the last command began, oldest first and without tags.</summary>
    public IReadOnlyList<string> Popups => popups;

    /// <summary>What could be pressed now: on the topmost layer, then on the banner.</summary>
    public IEnumerable<Target> Targets => Target.Under(Top).Concat(Stage.Banner is { } banner ? Target.Under(banner) : []);

    public IEnumerable<TextInput> Inputs => Top.Tree().OfType<TextInput>();

    public IEnumerable<Dropdown> Dropdowns => Top.Tree().OfType<Dropdown>();

    /// <summary>Presses each in turn: the first button with that caption, or else the first button or row that contains it.</summary>
    public void Press(params string[] texts)
    {
        foreach (var text in texts)
            Step(() => Click(Find(text, [.. Targets]).Reveal()));
    }

    /// <summary>Presses within the first list row that contains <paramref name="row"/>.</summary>
    public void PressIn(string text, string row) => Step(() =>
    {
        var inRow = Targets.FirstOrDefault(target => target.Row?.Invoke().Contains(row) == true)
            ?? throw Stuck($"No row contains “{row}”.");
        Click(Find(text, [inRow]).Reveal());
    });

    public void Press(Target target) => Step(() => Click(target.Reveal()));

    /// <summary>Replaces the text of the topmost layer's nth input, counted from 1.</summary>
    public void Type(int number, string text) => Step(() =>
    {
        Click(Inputs.ElementAtOrDefault(number - 1) ?? throw Stuck($"There is no input {number}."));
        Stage.Input.KeyDown(Key.SelectAll);
        Stage.Input.KeyDown(Key.Backspace);
        Stage.Input.Type(text);
    });

    /// <summary>Chooses an option in the topmost layer's nth dropdown, counted from 1.</summary>
    public void Pick(int number, string option) => Step(() =>
    {
        Click(Dropdowns.ElementAtOrDefault(number - 1) ?? throw Stuck($"There is no dropdown {number}."));
        Present();
        var options = Targets.ToList();
        Click((options.Find(target => target.Caption() == option) ?? Find(option, options)).Reveal());
    });

    public void Strike(Key key) => Step(() => Stage.Input.KeyDown(key));

    /// <summary>Lets the time pass as the window would, presenting a frame at each timer and each step of a slide.</summary>
    public void Wait(double seconds) => Step(() =>
    {
        var end = Stage.Clock.Now + seconds;
        var still = Stage.Clock.Now;
        while (Stage.NextWake is { } wake && wake < end)
        {
            PauseBetween(still, wake);
            Stage.AdvanceTo(wake);
            Present();
            still = wake;
        }

        PauseBetween(still, end);
        Stage.AdvanceTo(end);
    }, byPlayer: false);

    /// <summary>Readies the next frames as the window does once the player pauses.</summary>
    public void Pause() => Step(() => Scene.Prepare(display), byPlayer: false);

    /// <summary>A pause with nothing due, the first since the player last did something, is when the window readies the next frames.</summary>
    void PauseBetween(double from, double to)
    {
        var pause = Scene.PauseToPrepare(from - prepared);
        if (to - from < pause || !played)
            return;
        Scene.Prepare(display);
        (played, prepared) = (false, from + pause);
    }

    /// <summary>Takes the window's step to the screen: paints what has changed, if anything has, and sends it.</summary>
    /// <returns>The rectangles sent.</returns>
    public IReadOnlyList<PixelRect> Present() => Scene.Present(display);

    /// <summary>Fails where what the screen was last sent differs from the whole window painted afresh as it now is.</summary>
    public void CheckPaint()
    {
        Present();
        (whole ??= NewFrame()).PaintWhole(Stage);
        if (!display.Shown.SameAs(whole))
            throw new PlaytestException("What the screen was sent differs from the whole window painted afresh.");
    }

    /// <summary>Saves what the screen shows.</summary>
    public void Shot(string path)
    {
        Present();
        display.Shown.SavePng(path);
    }

    public void Dispose()
    {
        display.Dispose();
        whole?.Dispose();
        if (Directory.Exists(temporaryFolder))
            Directory.Delete(temporaryFolder, recursive: true);
    }

    Frame NewFrame()
    {
        try
        {
            return new(size.Width, size.Height);
        }
        catch (ArgumentException failure)
        {
            throw new PlaytestException(failure.Message);
        }
    }

    // The player sees the screen before he acts on it, and the window presents after each event.
    void Step(Action command, bool byPlayer = true)
    {
        popups.Clear();
        Present();
        played |= byPlayer;
        command();
        Settle();
        Stepped?.Invoke();
    }

    /// <summary>Presents, and lets the answers arrive that were put off to the next moment, as the window's next rounds do.</summary>
    void Settle()
    {
        Present();
        for (var round = 0; Stage.NextWake <= Stage.Clock.Now; round++)
        {
            if (round == MostRounds)
                throw new PlaytestException($"Timers keep falling due at once after {MostRounds} rounds.");
            Stage.AdvanceTo(Stage.Clock.Now);
            Present();
        }
    }

    Target Find(string text, List<Target> targets) =>
        targets.Find(target => target.IsButton && target.Caption() == text)
        ?? targets.Find(target => target.Caption().Contains(text))
        ?? throw Stuck($"Nothing to press contains “{text}”.");

    void Click(Widget widget)
    {
        var point = widget.Bounds.Center;
        if (!Stage.Window.Contains(point) || Stage.Input.WidgetAt(point) != widget)
            throw Stuck($"“{(widget as Pressable)?.Caption ?? widget.GetType().Name}” is out of reach.");
        Stage.Input.PointerDown(point);
        Stage.Input.PointerUp(point);
        Stage.Input.PointerLeave();
    }

    internal PlaytestException Stuck(string why) =>
        new($"{why} Could be pressed: "
            + string.Join(" | ", Targets.Take(60).Select(target => target.Caption().ReplaceLineEndings(" "))));

    sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }

    /// <summary>The window's stand-in: the pixels the stage paints into, and what a display has been sent of them.</summary>
    sealed class Display(Func<Frame> newFrame) : IDisplay, IDisposable
    {
        Frame? painted, shown;

        public Frame Shown => shown ??= newFrame();

        public Frame FrameFor(Stage stage) => painted ??= newFrame();

        public void Show(IReadOnlyList<PixelRect> changed) => painted!.CopyTo(Shown, changed);

        public void Dispose()
        {
            painted?.Dispose();
            shown?.Dispose();
        }
    }
}
