namespace Velmaran.Widgets;

/// <summary>A button, and beside it what it asks or brings.</summary>
public sealed class Choice : Row
{
    public Choice(Button button, string note) : this(button, new Label(note, TextStyle.Note))
    {
    }

    public Choice(Button button, Label note) : base(button.Wide(120), note.Grow()) => Gap = 14;
}
