namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>The kinds of info bubble, each with its own template.</summary>
public enum MessageInfoType
{
    /// <summary>A text, and an icon when there is one.</summary>
    Base = 0,

    /// <summary>An icon alone.</summary>
    Icon = 1,

    /// <summary>A text, an icon and a button.</summary>
    BaseButton = 2,
}
