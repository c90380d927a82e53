namespace Quillmoor.Engine.Platform;

/// <summary>A clipboard of the game's own, for runs with no desktop.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string? _text;

    public string? GetText() => _text;

    public void SetText(string text) => _text = text;
}
