namespace Velmaran.Playtest;

// What a player reads on the screen.
partial class Driver
{
    /// <summary>The texts of the topmost layer, a line each.</summary>
    public string TopText
    {
        get
        {
            Stage.Layout();
            return string.Join('\n', Lines(Top));
        }
    }

    /// <summary>The texts on screen, topmost layer first, with every row of a list on a line of its own.</summary>
    public string Dump()
    {
        Stage.Layout();
        var layers = Stage.Layers.Reverse().ToList();
        IEnumerable<Widget> shown = layers.Take(layers.FindIndex(layer => layer is Screen) + 1);
        if (Stage.Banner is { } banner)
            shown = shown.Append(banner);
        return string.Join('\n', Stage.Popups.Texts.SelectMany(Split).Concat(shown.SelectMany(Lines)));
    }

    static IEnumerable<string> Lines(Widget widget) => widget switch
    {
        { Visible: false } => [],
        Table table => Split(table.PlainText).Concat(
            table.Rows.Select(row => $"{row.PlainText}  {(row.Action is null ? "" : table.Template.Button)}".Trim())),
        _ => Split(widget.PlainText).Concat(widget.Children.SelectMany(Lines)),
    };

    static string[] Split(string text) => text.Trim() == "" ? [] : text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
