namespace Quillmoor.Engine.Animation;

/// <summary>
/// What a clip does to one bone, found by its path of names below the animator's object ("" is that object itself).
/// A missing track leaves that property at the bone's rest pose.
/// </summary>
public sealed record BoneTrack(string Path, KeyTrack? Position, KeyTrack? Rotation, KeyTrack? Scale);
