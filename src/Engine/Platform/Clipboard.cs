namespace Quillmoor.Engine.Platform;

/// <summary>
/// Where the engine reaches the clipboard. The desktop sets <see cref="Current"/> when its window opens.
/// </summary>
public static class Clipboard
{
    static Clipboard() => Statics.OnReset(() => Current = new NoClipboard());

    public static IClipboard Current { get; set; } = new NoClipboard();
}
