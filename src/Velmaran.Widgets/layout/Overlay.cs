/*
 * Gives each shown child the whole area, and measures as wide as the widest and as high as the
 * highest of them, which may be different children.
 */
namespace Velmaran.Widgets;

/// <summary>Widgets in the same place, the last in front.</summary>
public sealed class Overlay(params Widget[] children) : Container(children)
{
    protected override Size MeasureItems(Widget[] items, float width) => items
        .Select(item => item.Measure(width))
        .Aggregate(default(Size), (a, b) => new(Math.Max(a.Width, b.Width), Math.Max(a.Height, b.Height)));

    protected override void ArrangeItems(Widget[] items, Rect area)
    {
        foreach (var item in items)
            item.Arrange(area);
    }
}
