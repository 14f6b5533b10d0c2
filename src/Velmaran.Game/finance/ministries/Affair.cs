/*
 * Draws a pressable box with two centred lines, caption over note, and runs its action when
 * pressed. The text lives in one inner column built in the constructor, to which measuring and
 * arranging are handed on, while this class paints the box and its border itself. A ButtonLook
 * supplies the colours for the plain and the primary form.
 */
namespace Velmaran.Game;

/// <summary>A ministry's button: its caption, over a line that tells what it shows, costs or does.</summary>
public sealed class Affair : Pressable
{
    readonly string caption;
    readonly Action action;
    readonly ButtonLook look;
    readonly Column face;

    public Affair(string caption, string note, Action action)
        : this(caption, note, action, ButtonLook.Plain, Theme.Muted)
    {
    }

    Affair(string caption, string note, Action action, ButtonLook look, Color noteColor)
    {
        (this.caption, this.action, this.look) = (caption, action, look);
        face = new(
            new Label(caption, look.Text, Align.Center) { MaxLines = 1 },
            new Label(note, TextStyle.Caption.In(noteColor), Align.Center) { MaxLines = 1 })
        {
            Gap = 0,
            Padding = new(8, 9),
        };
    }

    public override string Caption => caption;

    public override IReadOnlyList<Widget> Children => [face];

    protected override bool IsElastic => false;

    /// <summary>The ministry's weightiest business, in vermilion.</summary>
    public static Affair Primary(string caption, string note, Action action) =>
        new(caption, note, action, ButtonLook.Primary, Theme.Hover);

    protected override void Press() => action();

    protected override Size MeasureContent(float width) => face.Measure(width);

    /// <summary>
    /// The column gets the full bounds because its own padding keeps the text off the border.
    /// </summary>
    protected override void ArrangeContent() => face.Arrange(Bounds);

    protected override void PaintSelf(Canvas canvas)
    {
        canvas.Box(Bounds, IsHovered ? look.HoverFill : look.Fill, IsHovered ? look.HoverBorder : look.Border);
        // A held button keeps its hover or normal colours and gets a thin veil of ink over them.
        if (IsHeld)
            canvas.Fill(Bounds, Theme.Ink.Faded(0.12f), Theme.Radius);
    }
}
