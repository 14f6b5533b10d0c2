namespace Velmaran.Widgets;

/// <summary>What lies over what, lowest first. Within a level the layer shown last is on top.</summary>
public enum Level
{
    /// <summary>The one current screen.</summary>
    Screen,

    Panel,

    /// <summary>A screen that interrupts play, and whatever is opened from it.</summary>
    Curtain,

    /// <summary>Text boxes and confirmation dialogs.</summary>
    Message,

    Ad,

    Gate,

    /// <summary>A dropdown's open list.</summary>
    Menu,
}
