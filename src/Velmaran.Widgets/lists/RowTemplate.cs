namespace Velmaran.Widgets;

/// <summary>One column of a table. Its weight is its share of the width.</summary>
public sealed record Cell(string Header, float Weight, Align Align, TextStyle? Style = null)
{
    public static Cell Text(string header, float weight = 1, TextStyle? style = null) => new(header, weight, Align.Start, style);

    public static Cell Number(string header, float weight = 1) => new(header, weight, Align.End);

    public static Cell Centered(string header, float weight = 1) => new(header, weight, Align.Center);
}

/// <summary>What every row of a table looks like. Without any header text the table has no header line.</summary>
public sealed record RowTemplate(params Cell[] Cells)
{
    /// <summary>The lines of text that a row has room for; more are set smaller.</summary>
    public int Lines { get; init; } = 1;

    /// <summary>The caption of a button at each row's end. Without one, a row that has an action is clicked itself.</summary>
    public string? Button { get; init; }

    public TextStyle Style { get; init; } = TextStyle.Body;

    /// <summary>A marked row keeps its stripe and shows only the vermilion edge, where many rows are marked at once.</summary>
    public bool QuietMark { get; init; }

    internal float RowHeight => Lines == 1 ? Theme.ControlHeight : MathF.Ceiling(Lines * Style.Size * RowView.Leading + 20);

    internal bool HasHeader => Array.Exists(Cells, cell => cell.Header != "");
}
