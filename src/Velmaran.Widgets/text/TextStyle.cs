namespace Velmaran.Widgets;

/// <param name="Leading">A line's height as a multiple of its size.</param>
/// <param name="Spacing">Extra room between characters.</param>
/// <param name="OnDark">Colour tags are drawn as their lighter tints.</param>
public sealed record TextStyle(float Size, Color Color, float Leading = 1.5f, float Spacing = 0, bool OnDark = false)
{
    public static readonly TextStyle Body = new(20, Theme.Ink);
    public static readonly TextStyle Dense = new(18, Theme.Ink);
    public static readonly TextStyle Caption = new(16, Theme.Muted);
    public static readonly TextStyle Note = new(18, Theme.Muted);
    public static readonly TextStyle Heading = new(24, Theme.Ink, 1.35f);
    public static readonly TextStyle Title = new(28, Theme.Ink, 1.35f);

    /// <summary>If set, blanks reach to the next multiple of it, so that "年龄:20  身份:百姓" lines up with the line below.</summary>
    public float TabStop { get; init; }

    /// <summary>The same text on ink or vermilion.</summary>
    public TextStyle Light => this with { Color = Theme.Paper, OnDark = true };

    public TextStyle In(Color color) => this with { Color = color };
}
