namespace Velmaran.Widgets;

/// <summary>Everything in the window, with its clock and its input. Making a new stage replaces the one before.</summary>
public sealed partial class Stage
{
    const float DesignWidth = 1280;
    const float DesignHeight = 720;
    const double FrameTime = 1 / 60.0;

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
    public bool NeedsPaint => needsWhole || needsTrace || popupsMoved || damage.Count > 0;

    /// <summary>When on the clock something will next happen by itself, if anything will.</summary>
    public double? NextWake =>
        Popups.IsSliding ? Math.Min(Clock.Now + FrameTime, Clock.NextDue ?? double.MaxValue)
        : Clock.NextDue is { } due && Popups.NextDue is { } gone ? Math.Min(due, gone)
        : Clock.NextDue ?? Popups.NextDue;

    public void Resize(int pixelWidth, int pixelHeight)
    {
        Scale = Math.Min(pixelWidth / DesignWidth, pixelHeight / DesignHeight);
        Window = new(0, 0, pixelWidth / Scale, pixelHeight / Scale);
        Typeface.KeepGlyphsFor(Scale);
        Invalidate();
    }

    /// <summary>Moves the clock on, and runs the timers that fall due.</summary>
    public void AdvanceTo(double time)
    {
        // One more frame after the slide, so that the pop-ups come to rest where they belong.
        var sliding = Popups.IsSliding;
        Clock.AdvanceTo(time, Dispatch);
        popupsMoved |= sliding | Popups.IsSliding | Popups.Expire(Clock.Now);
    }

    /// <summary>Asks for the window to be laid out and painted again, and the layers beneath the topmost where they changed.</summary>
    public void Invalidate() => needsLayout = needsWhole = true;

    /// <summary>Puts everything that is in sight in its place, if anything has changed.</summary>
    public void Layout()
    {
        if (!needsLayout)
            return;
        needsLayout = false;
        needsTrace = true;
        ReleaseLeftPictures();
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
}
