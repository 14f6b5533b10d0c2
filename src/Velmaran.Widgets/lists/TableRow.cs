namespace Velmaran.Widgets;

/// <summary>A row's texts and what pressing it does. Its widgets are made when it first comes into view.</summary>
public sealed class TableRow(IReadOnlyList<string> cells, Action? action)
{
    public IReadOnlyList<string> Cells => cells;

    public Action? Action => action;

    /// <summary>Stands out from the other rows, as the chosen one or the player's own.</summary>
    public bool IsMarked { get; set; }

    public string PlainText => string.Join("  ", cells.Select(cell => RichText.Strip(cell).ReplaceLineEndings(" ")));

    internal RowView? View { get; set; }
}
