namespace Quillmoor.Engine.Platform;

/// <summary>The kinds of buzz the game asks for: taps of three weights, and the feel of an outcome.</summary>
public enum HapticStyle
{
    Selection,
    Light,
    Medium,
    Heavy,
    Success,
    Warning,
    Failure,
}
