/*
 * Shows a text with a heading and a button that click, Escape or Enter presses to hide it.
 */
namespace Velmaran.Widgets;

/// <summary>A report that stays until it is closed. A long one scrolls.</summary>
public sealed class TextBox : Notice
{
    public TextBox(string text)
    {
        Report = new(text);
        // Room for the scrollbar is counted in because the report wraps its text at its width less
        // that breadth; a text too wide for 700 wraps.
        Widest = Math.Clamp(new TextBlock(text, TextStyle.Body).Width + 2 * Margin.X + Scrollbar.Breadth + 1, Narrowest, 700);
        var close = new Button("关闭", Hide, ButtonLook.Primary) { Keys = [Key.Escape, Key.Enter] };
        var heading = new RuledHeading("系统提示", TextStyle.Body.In(Theme.Vermilion) with { Spacing = 4 });
        Body = new Column(heading, Report, close.Wide(190)) { Padding = Margin, Gap = 16, Align = Align.Center };
    }

    public ScrollText Report { get; }

    protected override Widget Body { get; }

    protected override float Widest { get; }
}
