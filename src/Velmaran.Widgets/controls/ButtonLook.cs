namespace Velmaran.Widgets;

/// <summary>A button's colours and size.</summary>
public sealed record ButtonLook(TextStyle Text, Color Fill, Color Border, Color HoverFill, Color HoverBorder)
{
    static readonly TextStyle Face = TextStyle.Body with { Leading = 1.3f };
    static readonly Color None = new(0, 0);

    public static readonly ButtonLook Plain = new(Face, Theme.Paper, Theme.Border, Theme.Hover, Theme.Vermilion);

    /// <summary>Marks a panel's one main action.</summary>
    public static readonly ButtonLook Primary =
        new(Face.Light, Theme.Vermilion, Theme.TitleBar, Theme.BrightVermilion, Theme.TitleBar);

    /// <summary>For a title bar or any other dark ground.</summary>
    public static readonly ButtonLook Outlined = new(Face.Light, None, Theme.Gold, Theme.Gold.Faded(0.28f), Theme.Gold);

    /// <summary>A word within a line of text.</summary>
    public static readonly ButtonLook Link = new(TextStyle.Caption.In(Theme.Blue), None, None, Theme.Blue.Faded(0.12f), None)
    {
        Height = 28,
        Padding = 2,
    };

    public float Height { get; init; } = Theme.ControlHeight;

    public float Padding { get; init; } = 22;

    /// <summary>A second, gold line inside the border.</summary>
    public bool Framed { get; init; }

    public ButtonLook Small => this with { Text = Text with { Size = 17 }, Height = 35, Padding = 16 };

    public ButtonLook Large => this with { Text = Text with { Size = 26 }, Height = 56 };

    internal void Paint(Canvas canvas, Rect bounds, bool isHovered, bool isHeld)
    {
        canvas.Box(bounds, isHovered ? HoverFill : Fill, isHovered ? HoverBorder : Border);
        if (isHeld)
            canvas.Fill(bounds, Theme.Ink.Faded(0.12f), Theme.Radius);
        if (Framed)
            canvas.Stroke(bounds.Inset(5), Theme.Gold);
    }
}
