namespace Quillmoor.Engine.Platform;

/// <summary>
/// The system clipboard's text, which the desktop provides; headless runs keep <see cref="NoClipboard"/>.
/// </summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, or an empty string.</summary>
    string GetText();

    void SetText(string text);
}
