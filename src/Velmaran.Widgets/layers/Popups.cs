namespace Velmaran.Widgets;

/// <summary>Short messages that slide in at the top, the newest first, and go by themselves. They take no input.</summary>
public sealed class Popups
{
    const double Lifetime = 2;
    const double SlideTime = 0.16;
    const int MostAtOnce = 12;
    const float Gap = 6;

    static readonly Insets Padding = new(36, 7);
    static readonly TextStyle Style = TextStyle.Body.Light;

    readonly Clock clock;
    readonly List<(Label Label, double Until)> shown = [];
    double lastArrival = double.NegativeInfinity;

    internal Popups(Clock clock) => this.clock = clock;

    public event Action<string>? Announced;

    public IEnumerable<string> Texts => shown.Select(popup => popup.Label.PlainText);

    internal bool IsSliding => shown.Count > 0 && clock.Now < lastArrival + SlideTime;

    /// <summary>When the oldest one goes. They go by themselves, without laying out the stage.</summary>
    internal double? NextDue => shown.Count > 0 ? shown[^1].Until : null;

    /// <summary>The pills, whose trace tells what of them has moved or gone.</summary>
    internal Ink Ink { get; } = new();

    public void Show(string text)
    {
        shown.Insert(0, (new Label(text, Style, Align.Center), clock.Now + Lifetime));
        if (shown.Count > MostAtOnce)
            shown.RemoveAt(shown.Count - 1);
        lastArrival = clock.Now;
        Announced?.Invoke(text);
    }

    /// <summary>Takes away those whose time is up, and tells whether there were any.</summary>
    internal bool Expire(double time) => shown.RemoveAll(popup => popup.Until <= time) > 0;

    internal void Paint(Canvas canvas, Rect area)
    {
        var left = (float)Math.Max(0, 1 - (clock.Now - lastArrival) / SlideTime);
        var top = area.Y + 10 - 10 * left * left;
        foreach (var (label, _) in shown)
        {
            var size = label.Measure(area.Width * 0.8f);
            var pill = area.Centered(Math.Max(size.Width, 200) + 2 * Padding.X, size.Height + 2 * Padding.Y) with { Y = top };
            canvas.Box(pill, Theme.Ink.Faded(0.97f), Theme.Gold, Theme.ControlHeight / 2);
            // Arranged as the trace before left it, painting changes nothing, and several cores may paint it at once.
            if (label.Bounds != pill.Inset(Padding))
                label.Arrange(pill.Inset(Padding));
            label.Paint(canvas);
            top = pill.Bottom + Gap;
        }
    }
}
