namespace Quillmoor.Engine.Graphics;

/// <summary>
/// The one directional light of a frame, and the shadow it casts. A surface takes the sky's colour where it faces
/// up, the ground's where it faces down, a warm glow where it faces the camera, and the sun's colour where the sun
/// reaches it.
/// </summary>
public record struct SunLight(Vector3 Direction, Color Color, Color Ambient)
{
    /// <summary>The look's light, with the sun high, to the left and behind a camera that looks along +z.</summary>
    public static SunLight Default => new(
        Vector3.Normalize(new Vector3(x: 0.45f, y: -1, z: 0.55f)),
        new Color(0.37f, 0.31f, 0.19f),
        new Color(0.70f, 0.74f, 0.82f));

    /// <summary>The light on faces that look down; <see cref="Ambient"/> is the light on faces that look up.</summary>
    public Color Ground { get; set; } = new(0.70f, 0.64f, 0.66f);

    /// <summary>The light added to faces that look at the camera.</summary>
    public Color Facing { get; set; } = new(0.20f, 0.17f, 0.12f);

    /// <summary>The world box that the shadow map covers; things outside it cast no shadow.</summary>
    public Bounds ShadowBox { get; set; }

    /// <summary>
    /// The matrix from world space to the shadow map's clip space, looking along the light at the shadow box. Its
    /// centre is snapped to whole shadow-map pixels so that shadow edges hold still while the box follows the camera.
    /// </summary>
    public readonly Matrix4x4 ShadowMatrix(int resolution)
    {
        var forward = Direction.Normalized == Vector3.Zero ? Vector3.Down : Direction.Normalized;
        var rotation = Quaternion.Facing(forward, MathF.Abs(forward.Y) > 0.99f ? Vector3.Forward : Vector3.Up);
        var toLight = Matrix4x4.CreateFromQuaternion(rotation.Inverted);
        var half = ShadowBox.Size.Length() / 2;
        var center = Vector3.Transform(ShadowBox.Center, toLight);
        var texel = 2 * half / Math.Max(1, resolution);
        center.X = MathF.Round(center.X / texel) * texel;
        center.Y = MathF.Round(center.Y / texel) * texel;
        var projection = Projections.Orthographic(
            left: center.X - half, right: center.X + half, bottom: center.Y - half, top: center.Y + half,
            near: center.Z - half, far: center.Z + half);
        return toLight * projection;
    }
}
