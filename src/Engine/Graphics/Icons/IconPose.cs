namespace Quillmoor.Engine.Graphics.Icons;

/// <summary>
/// How a model is held up to the icon camera: turned about its own origin, then seen from a little above. The
/// standard pose turns a model that faces forward three-quarters towards the viewer.
/// </summary>
public sealed record IconPose
{
    public static IconPose Standard { get; } = new();

    /// <summary>The model's turn before it is framed.</summary>
    public Quaternion Turn { get; init; } = Quaternion.FromYaw(200);

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 24;
}
