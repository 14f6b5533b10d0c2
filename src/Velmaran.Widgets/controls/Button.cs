namespace Velmaran.Widgets;

public sealed class Button : Pressable
{
    static readonly Insets Margin = new(4, 3);

    readonly ButtonLook look;

    public Button(string caption, Action? action = null, ButtonLook? look = null)
    {
        this.look = look ?? ButtonLook.Plain;
        Face = new(caption, this.look.Text, Align.Center) { IsMiddled = true };
        Children = [Face];
        Action = action;
    }

    /// <summary>The caption's label, for a button whose words change.</summary>
    public Label Face { get; }

    public Action? Action { get; set; }

    /// <summary>A small word after the caption that names the button's key.</summary>
    public string Hint { get; init; } = "";

    public override string Caption => Face.PlainText;

    public override IReadOnlyList<Widget> Children { get; }

    protected internal override bool IsElastic => false;

    TextStyle HintStyle => new(14, look.Text.Color.Faded(0.75f));

    float HintWidth => Hint == "" ? 0 : Typeface.Width(Hint, HintStyle.Size) + Theme.Gap;

    public static Button Primary(string caption, Action action) => new(caption, action, ButtonLook.Primary);

    /// <summary>A way out, which Escape presses too.</summary>
    public static Button Back(string caption, Action action, ButtonLook? look = null) =>
        new(caption, action, look) { Keys = [Key.Escape] };

    protected override void Press() => Action?.Invoke();

    protected override Size MeasureContent(float width)
    {
        var face = Face.Measure(float.PositiveInfinity);
        return new(Math.Min(width, face.Width + HintWidth + 2 * look.Padding), Math.Max(look.Height, face.Height + 2 * Margin.Y));
    }

    protected override void ArrangeContent() =>
        Face.Arrange(Bounds.Inset(Margin with { X = Math.Min(Margin.X, look.Padding) }).Trim(right: HintWidth));

    protected override void PaintSelf(Canvas canvas)
    {
        look.Paint(canvas, Bounds, IsHovered, IsHeld);
        if (Hint != "")
            canvas.Text(Hint, Face.Bounds.Center.X + Face.Block.Width / 2 + Theme.Gap, Bounds.Center.Y + 4, HintStyle);
    }
}
