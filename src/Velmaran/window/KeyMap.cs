/*
 * Turns an SDL key event into a widget key, or null where the widgets have none for it. Translate
 * looks at the modifiers first: Alt rules a key out, the command modifier sends it to Chord, and
 * anything else goes to Plain.
 */
namespace Velmaran;

/// <summary>From the keyboard to the keys that the widgets know.</summary>
static class KeyMap
{
    static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    // AltGr arrives as Ctrl and Alt together, and types a character.
    public static Key? Translate(SDL_KeyboardEvent e) =>
        (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0 ? null : (e.mod & Command) != 0 ? Chord(e.key) : Plain(e.key);

    /// <summary>
    /// With the command modifier held, keys outside this list give null and do not fall back to
    /// Plain.
    /// </summary>
    static Key? Chord(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_A => Key.SelectAll,
        SDL_Keycode.SDLK_C => Key.Copy,
        SDL_Keycode.SDLK_X => Key.Cut,
        SDL_Keycode.SDLK_V => Key.Paste,
        SDL_Keycode.SDLK_LEFT => Key.Home,
        SDL_Keycode.SDLK_RIGHT => Key.End,
        _ => null,
    };

    /// <summary>
    /// Shift is not looked at, so Shift with Left still gives Left.
    /// </summary>
    static Key? Plain(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        _ => null,
    };
}
