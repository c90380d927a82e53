namespace Quillmoor.Desktop;

/// <summary>The quality the player chose, kept in the preferences under <see cref="Key"/>.</summary>
public enum Quality
{
    /// <summary>Frames go out as soon as they are drawn, for machines that cannot keep up with the display.</summary>
    Low,
    Medium,
    High,
}
