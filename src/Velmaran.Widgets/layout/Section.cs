namespace Velmaran.Widgets;

/// <summary>A small ruled heading over a grid, mostly of buttons.</summary>
public sealed class Section : Column
{
    public Section(string heading, int columns, params Widget[] children)
        : base(new Row(new Label(heading, TextStyle.Caption), new Rule().Grow()) { Gap = 10 }, new Grid(columns, children))
    {
        Gap = 6;
    }
}
