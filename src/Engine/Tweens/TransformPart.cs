namespace Quillmoor.Engine.Tweens;

/// <summary>The part of a transform that a punch or a shake moves, in the parent's space.</summary>
internal enum TransformPart
{
    Position,
    Scale,

    /// <summary>Offsets are angles in degrees about x, y and z.</summary>
    Rotation,
}
