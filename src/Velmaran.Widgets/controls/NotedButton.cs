/*
 * Builds a FaceButton whose face is a column of two centred labels, the caption above the note.
 */
namespace Velmaran.Widgets;

/// <summary>A button with its caption over a line that tells what it shows, costs or does.</summary>
public sealed class NotedButton : FaceButton
{
    public NotedButton(string caption, string note, Action action) : this(caption, note, action, ButtonLook.Plain, Theme.Muted)
    {
    }

    /// <summary>
    /// The look supplies both the caption's text style and the box, so setting Look later repaints
    /// the box but leaves the labels' colours as they are.
    /// </summary>
    NotedButton(string caption, string note, Action action, ButtonLook look, Color noteColor)
        : base(caption, Lines(Line(caption, look.Text), Line(note, TextStyle.Caption.In(noteColor))), action) => Look = look;

    public static NotedButton Primary(string caption, string note, Action action) =>
        new(caption, note, action, ButtonLook.Primary, Theme.Hover);

    static Column Lines(Label caption, Label note) => new(caption, note) { Gap = 0, Padding = new(8, 9) };

    static Label Line(string text, TextStyle style) => new(text, style, Align.Center) { MaxLines = 1 };
}
