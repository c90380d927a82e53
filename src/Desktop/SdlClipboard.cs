/*
 * Carries text between the game and the system clipboard, giving an empty string when there is
 * none and logging a refused write rather than throwing.
 */
using Quillmoor.Engine.Platform;
using SDL;

namespace Quillmoor.Desktop;

/// <summary>The system clipboard, through the window library.</summary>
internal sealed class SdlClipboard : IClipboard
{
    public string GetText() => SDL3.SDL_HasClipboardText() ? SDL3.SDL_GetClipboardText() ?? "" : "";

    public void SetText(string text)
    {
        if (!SDL3.SDL_SetClipboardText(text))
        {
            Log.Warning($"The clipboard refused the text: {SDL3.SDL_GetError()}");
        }
    }
}
