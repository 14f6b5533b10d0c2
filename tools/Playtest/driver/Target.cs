namespace Velmaran.Playtest;

/// <summary>Something that a player could press, if need be after scrolling to it.</summary>
/// <param name="Row">The text of the list row that it is or lies in.</param>
/// <param name="IsButton">False for a row that is clicked itself.</param>
/// <param name="Reveal">Brings it into view and gives its widget.</param>
public sealed record Target(Func<string> Caption, Func<string>? Row, bool IsButton, Func<Widget> Reveal)
{
    /// <summary>The targets under a widget, in reading order.</summary>
    public static IEnumerable<Target> Under(Widget widget) => widget switch
    {
        { Visible: false } => [],
        Table table => table.Rows.Index().Where(row => row.Item.Action is not null).Select(row => InRow(table, row.Index)),
        Pressable pressable => [new(() => pressable.Caption, null, true, () => pressable)],
        _ => widget.Children.SelectMany(Under),
    };

    static Target InRow(Table table, int index)
    {
        var (row, button) = (table.Rows[index], table.Template.Button);
        return new(() => button ?? row.PlainText, () => row.PlainText, button is not null, () => table.Reveal(index)!);
    }
}
