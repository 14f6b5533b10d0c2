namespace Velmaran.Widgets;

/// <summary>Everything in the window, with its clock and its input. Making a new stage replaces the one before.</summary>
public sealed partial class Stage
{
    const float DesignWidth = 1280;
    const float DesignHeight = 720;
    const double FrameTime = 1 / 60.0;

    static readonly Color Scrim = Theme.Ink.Faded(0.58f);
    static readonly Color LighterScrim = Theme.Ink.Faded(0.38f);

    bool needsLayout = true;

    public Stage(IClipboard clipboard)
    {
        Instance = this;
        Input = new(this, clipboard);
        Popups = new(Clock);
    }

    public static Stage Instance { get; private set; } = null!;

    public Clock Clock { get; } = new();

    public InputRouter Input { get; }

    public Popups Popups { get; }

    /// <summary>A strip along the bottom. It takes its room from the layers, and always takes input.</summary>
    public Widget? Banner { get; set; }

    /// <summary>Runs before every frame, for texts that follow the data.</summary>
    public Action? OnFrame { get; set; }

    /// <summary>Runs whenever something is pressed, before its action.</summary>
    public Action? OnPress { get; set; }

    /// <summary>Device pixels to a design unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The window in design units: the design size, and more in one direction if the window's shape differs.</summary>
    public Rect Window { get; private set; } = new(0, 0, DesignWidth, DesignHeight);

    /// <summary>Something has changed since the last frame.</summary>
    public bool NeedsPaint { get; private set; } = true;

    /// <summary>When on the clock something will next happen by itself, if anything will.</summary>
    public double? NextWake => Popups.IsSliding ? Math.Min(Clock.Now + FrameTime, Clock.NextDue ?? double.MaxValue) : Clock.NextDue;

    public void Resize(int pixelWidth, int pixelHeight)
    {
        Scale = Math.Min(pixelWidth / DesignWidth, pixelHeight / DesignHeight);
        Window = new(0, 0, pixelWidth / Scale, pixelHeight / Scale);
        Invalidate();
    }

    /// <summary>Moves the clock on, and runs the timers that fall due.</summary>
    public void AdvanceTo(double time)
    {
        NeedsPaint |= Popups.IsSliding;
        Clock.AdvanceTo(time, Dispatch);
    }

    /// <summary>Asks for a new frame. Input and timers do so by themselves.</summary>
    public void Invalidate() => needsLayout = NeedsPaint = true;

    /// <summary>Puts everything that is in sight in its place, if anything has changed.</summary>
    public void Layout()
    {
        if (!needsLayout)
            return;
        needsLayout = false;
        OnFrame?.Invoke();
        var window = Window;
        if (Banner is { Visible: true })
        {
            window = Window.Trim(bottom: Banner.Measure(Window.Width).Height);
            Banner.Arrange(Window.Trim(top: window.Height));
        }

        var free = window;
        foreach (var layer in InSight())
        {
            layer.Place(window, free);
            free = (layer as Screen)?.Free ?? free;
        }

        Input.RefreshHover();
    }

    internal void Paint(Canvas canvas)
    {
        Layout();
        NeedsPaint = false;
        var inSight = InSight();
        var free = (inSight.FirstOrDefault() as Screen)?.Free ?? Window;
        foreach (var (index, layer) in inSight.Index())
        {
            // Each layer dims all beneath it, so the deeper a panel lies the further it recedes.
            if (layer is not Menu && index > 0)
                canvas.Fill(free, index == 1 ? Scrim : LighterScrim);
            layer.Paint(canvas);
        }

        Banner?.Paint(canvas);
        Popups.Paint(canvas, free);
    }

    /// <summary>The layers that are not wholly covered, lowest first. Of a pile of messages only the newest is shown.</summary>
    List<Layer> InSight()
    {
        var screen = Math.Max(0, layers.FindLastIndex(layer => layer is Screen));
        var cover = Math.Max(screen, layers.FindLastIndex(layer => layer is Panel { CoversPanels: true }));
        var newest = layers.FindLast(layer => layer is Notice);
        return [.. layers.Where((layer, index) => index == screen || (index >= cover && (layer is not Notice || layer == newest)))];
    }
}
