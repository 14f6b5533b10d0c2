namespace Velmaran.Widgets;

/// <summary>A sheet with a title bar. Its content is a column.</summary>
public sealed class Panel : Layer
{
    const float BarHeight = 56;
    const float Radius = 7;

    // Between the bar of the panel beneath and one that stands clear below it.
    const float Gap = 12;

    // A panel laid over another reaches past its sides, so that none of the other's edge shows at its own.
    const float Overlap = 1;

    // What is left of a box beneath a panel laid over it, thinner than a line, is covered too.
    const float Strip = 24;

    static readonly TextStyle TitleStyle = TextStyle.Title.Light with { Spacing = 4 };

    readonly PanelSize size;
    readonly Button close;
    readonly Row bar;
    Column body = new();

    public Panel(string title, PanelSize size)
    {
        this.size = size;
        Title = new(title, TitleStyle) { MaxLines = 1 };
        close = Button.Back("关闭", Hide, ButtonLook.Outlined.Small);
        bar = new(Title.Grow(), close);
        Stage.Instance.Register(this);
    }

    public Label Title { get; }

    public Rect TitleBar => Bounds with { Height = BarHeight };

    /// <summary>False for a panel that is left only by its own buttons.</summary>
    public bool IsClosable
    {
        get => close.Visible;
        init => close.Visible = value;
    }

    /// <summary>What the close button does, where that is more than hiding the panel.</summary>
    public Action? OnClose
    {
        get => close.Action;
        set => close.Action = value;
    }

    public IReadOnlyList<Widget> Content
    {
        get => body.Children;
        set => body = new([.. value]) { Padding = new(24, 18) };
    }

    public override IReadOnlyList<Widget> Children => [bar, body];

    /// <summary>No other panel can show from beneath it.</summary>
    public bool CoversPanels => size == PanelSize.Full;

    // The margin at the top leaves the screen's first line in sight. A panel opened from another shows one title bar: it
    // takes the other's place where it is as wide or as tall as the window, and else stands clear below the other's bar,
    // unless it has no room there. One whose paper hides the other's bar anyway, or that hides all panels, stays where it
    // stands.
    internal override void Place(Rect window, Rect free)
    {
        var area = free.Trim(24, 56, 24, 16);
        var placed = Centered(area);
        if (Opener is Panel opener && !CoversPanels && !Holds(placed, opener.TitleBar))
        {
            var bar = opener.TitleBar;
            if (size.Width >= opener.Bounds.Width || size.FullHeight)
            {
                placed = Covering(opener, area);
            }
            else if (Meets(placed, bar))
            {
                var clear = Centered(area.Trim(top: Math.Max(0, bar.Bottom + Gap - area.Y)));
                placed = clear.Height < Wanted(clear.Width) ? Covering(opener, area) : clear;
            }
        }

        Arrange(placed);
    }

    static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    static bool Meets(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    float Wanted(float width) => BarHeight + body.Measure(width).Height;

    Rect Centered(Rect area)
    {
        var width = Math.Min(size.Width, area.Width);
        var height = size.FullHeight ? area.Height : Math.Min(area.Height, Wanted(width));
        return area.Centered(width, height) with { Y = area.Y + (area.Height - height) * 0.4f };
    }

    // At the top of the other and at least as wide, with its lower edge between the other's lines rather than across one.
    Rect Covering(Panel opener, Rect area)
    {
        var width = Math.Max(opener.Bounds.Width + 2 * Overlap, Math.Min(size.Width, area.Width));
        var x = Math.Clamp(opener.Bounds.Center.X - width / 2, Math.Min(area.X, opener.Bounds.X - Overlap), Math.Max(area.Right, opener.Bounds.Right + Overlap) - width);
        var under = new Rect(x, opener.Bounds.Y, width, Math.Max(opener.Bounds.Bottom, area.Bottom) - opener.Bounds.Y);
        if (size.FullHeight || Wanted(under.Width) >= under.Height)
            return under;
        var edge = under.Y + Wanted(under.Width);
        for (var cut = Below(opener, edge); cut > edge; cut = Below(opener, edge))
            edge = cut;
        return under with { Height = Math.Min(edge, under.Bottom) - under.Y };
    }

    /// <summary>
    /// Where an edge must move down to, so as not to cut a line of text or a control, nor leave a box's last strip beneath.
    /// </summary>
    static float Below(Widget widget, float edge)
    {
        if (!(widget.Bounds.Y < edge && edge < widget.Bounds.Bottom))
            return edge;
        if (widget is Label label)
            return label.LineBands().FirstOrDefault(band => band.Top < edge && edge < band.Bottom, (Top: edge, Bottom: edge)).Bottom;
        var (lowest, parts, within) = (edge, 0, false);
        foreach (var child in widget.Children)
        {
            if (!child.Visible || child.Bounds is not { Width: > 0, Height: > 0 })
                continue;
            parts++;
            within |= child.Bounds.Bottom > edge;
            lowest = Math.Max(lowest, Below(child, edge));
        }

        return parts == 0 || (!within && widget.Bounds.Bottom - edge < Strip) ? widget.Bounds.Bottom : lowest;
    }

    // A panel that one above it hides whole casts no shadow that could show at that one's edges.
    internal override Rect? Sheet => IsHiddenWhole ? null : Bounds;

    bool IsHiddenWhole
    {
        get
        {
            var layers = Stage.Instance.Layers;
            for (var i = layers.Count - 1; i >= 0 && layers[i] != this; i--)
            {
                if (layers[i] is Panel above && Holds(above.Bounds, Bounds))
                    return true;
            }

            return false;
        }
    }

    protected override void ArrangeContent()
    {
        bar.Arrange((Bounds with { Height = BarHeight }).Trim(left: 24, right: 14, bottom: 2));
        body.Arrange(Bounds.Trim(top: BarHeight));
    }

    protected override void PaintSelf(Canvas canvas)
    {
        canvas.Fill(Bounds with { Height = BarHeight + Radius }, Theme.TitleBar, Radius);
        canvas.Fill(Bounds.Trim(top: Bounds.Height - 2 * Radius), Theme.Paper, Radius);
        canvas.Fill(Bounds.Trim(top: BarHeight, bottom: Radius), Theme.Paper);
        canvas.Fill(Bounds with { Y = Bounds.Y + BarHeight - 2, Height = 2 }, Theme.Gold);
    }
}
