namespace Velmaran.Playtest;

/// <summary>Plays the game without a window, through the same layout, hit testing and painting as the program.</summary>
public sealed partial class Driver : IDisposable
{
    readonly List<string> popups = [];
    readonly string? temporaryFolder;
    readonly (int Width, int Height) size;
    Frame? frame;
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
        Stage.Layout();
        var options = Targets.ToList();
        Click((options.Find(target => target.Caption() == option) ?? Find(option, options)).Reveal());
    });

    public void Strike(Key key) => Step(() => Stage.Input.KeyDown(key));

    public void Wait(double seconds) => Step(() => Stage.AdvanceTo(Stage.Clock.Now + seconds));

    /// <summary>What <see cref="Paint"/> paints into, as the window's surface.</summary>
    public Frame Frame => frame ??= NewFrame();

    /// <summary>Paints what has changed, as the window does, and gives the rectangles it painted.</summary>
    public IReadOnlyList<PixelRect> Paint() => Frame.Paint(Stage);

    /// <summary>Fails where the frame painted piece by piece differs from the whole window painted afresh.</summary>
    public void CheckPaint()
    {
        Paint();
        (whole ??= NewFrame()).PaintWhole(Stage);
        if (!frame!.SameAs(whole))
            throw new PlaytestException("What was painted piece by piece differs from the whole window painted afresh.");
    }

    public void Shot(string path)
    {
        Paint();
        frame!.SavePng(path);
    }

    public void Dispose()
    {
        frame?.Dispose();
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

    void Step(Action command)
    {
        popups.Clear();
        Stage.Layout();
        command();
        Settle();
        Stepped?.Invoke();
    }

    /// <summary>Lets the answers arrive that were put off to the next moment.</summary>
    void Settle()
    {
        Stage.AdvanceTo(Stage.Clock.Now);
        Stage.Layout();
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
}
