namespace Velmaran.Widgets;

/// <summary>A layer that fills the window. Showing one of <see cref="Level.Screen"/> leaves everything of the screen before.</summary>
public sealed class Screen : Layer
{
    public Screen(Level level = Level.Screen)
    {
        Level = level;
        IsStandalone = true;
        Stage.Instance.Register(this);
    }

    public Widget Content { get; set; } = new Spacer();

    /// <summary>A column at the left that stays in sight, undimmed, beside every panel.</summary>
    public Widget? Sidebar { get; set; }

    public override IReadOnlyList<Widget> Children => Sidebar is null ? [Content] : [Sidebar, Content];

    internal Rect Free => Bounds.Trim(left: Sidebar?.Bounds.Width ?? 0);

    internal override void Place(Rect window, Rect free) => Arrange(window);

    protected override void ArrangeContent()
    {
        Sidebar?.Arrange(Bounds with { Width = Sidebar.Measure(Bounds.Width).Width });
        Content.Arrange(Free);
    }

    protected override void PaintSelf(Canvas canvas) => canvas.Fill(Free, Theme.Ground);

    protected override void PaintChildren(Canvas canvas)
    {
        base.PaintChildren(canvas);
        if (Sidebar is not null)
            canvas.Fill(Sidebar.Bounds.Trim(left: Sidebar.Bounds.Width - 2), Theme.Gold);
    }
}
