namespace Velmaran.Widgets;

/// <summary>A sheet with a title bar. Its content is a column.</summary>
public sealed class Panel : Layer
{
    const float BarHeight = 56;
    const float Radius = 7;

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

    /// <summary>
    /// Lies at the top of the panel it is opened from, as wide as that one, so that its title bar covers the other's whole.
    /// </summary>
    public bool CoversOpener { get; init; }

    public IReadOnlyList<Widget> Content
    {
        get => body.Children;
        set => body = new([.. value]) { Padding = new(24, 18) };
    }

    public override IReadOnlyList<Widget> Children => [bar, body];

    /// <summary>No other panel can show from beneath it.</summary>
    internal bool CoversPanels => size == PanelSize.Full;

    // The margin at the top leaves the screen's first line in sight.
    internal override void Place(Rect window, Rect free)
    {
        var under = CoversOpener ? (Opener as Panel)?.Bounds : null;
        var area = under ?? free.Trim(24, 56, 24, 16);
        var width = Math.Min(size.Width, area.Width);
        var height = size.FullHeight ? area.Height : Math.Min(area.Height, BarHeight + body.Measure(width).Height);
        Arrange(area.Centered(width, height) with { Y = area.Y + (under is null ? (area.Height - height) * 0.4f : 0) });
    }

    internal override Rect? Sheet => Bounds;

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
