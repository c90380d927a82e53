namespace Quillmoor.Engine.Animation;

/// <summary>A name that a clip sends to its animator's listeners when its time passes, such as a footfall.</summary>
public readonly record struct ClipEvent(float Time, string Name);
