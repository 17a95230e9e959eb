/*
 * Lends the engine SDL's clipboard, with null read as empty text.
 */
using static SDL.SDL3;

namespace Empina.Desktop.Windowing;

sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
