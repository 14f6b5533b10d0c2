/*
 * Passes text to and from SDL's clipboard, reading null as empty.
 */
namespace Velmaran;

sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
