namespace Velmaran.Game;

/// <summary>What a ministry lays before the throne: up to three rows of <see cref="Section"/>s.</summary>
public sealed class ActionArea : Widget
{
    Column body = new();

    public IReadOnlyList<Widget> Content
    {
        get => body.Children;
        set => body = new([.. value]);
    }

    public override IReadOnlyList<Widget> Children => [body];

    protected override Size MeasureContent(float width) => body.Measure(width);

    protected override void ArrangeContent() => body.Arrange(Bounds);
}
