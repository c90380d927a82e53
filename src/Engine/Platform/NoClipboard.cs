namespace Quillmoor.Engine.Platform;

/// <summary>A clipboard that holds nothing and forgets what it is given, for runs with no window.</summary>
public sealed class NoClipboard : IClipboard
{
    public string GetText() => "";

    public void SetText(string text)
    {
    }
}
