namespace Velmaran.Widgets;

/// <summary>The keys that mean something here. The program maps its platform's chords to the last four.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Tab,
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
