namespace Quillmoor.Content.Checks;

/// <summary>One thing the content check found wrong: the area of content it lies in and what is wrong.</summary>
public sealed record ContentFinding(string Area, string Message)
{
    public override string ToString() => $"{Area}: {Message}";
}
