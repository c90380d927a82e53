namespace Quillmoor.Engine.Graphics;

/// <summary>
/// The one directional light of a frame, and the shadow it casts. A surface takes the sky's colour where it faces
/// up, the ground's where it faces down, a warm glow where it faces the camera, and the sun's colour where the sun
/// reaches it.
/// </summary>
public record struct SunLight(Vector3 Direction, Color Color, Color Ambient)
{
    /// <summary>
    /// The look's light: the sun to the left of and behind a camera that looks along +z, some 25 degrees up, so that
    /// shadows fall long to the right.
    /// </summary>
    public static SunLight Default => new(
        Vector3.Normalize(new Vector3(x: 0.85f, y: -0.42f, z: 0.33f)),
        new Color(0.37f, 0.31f, 0.19f),
        new Color(0.70f, 0.74f, 0.82f));

    /// <summary>The light on faces that look down; <see cref="Ambient"/> is the light on faces that look up.</summary>
    public Color Ground { get; set; } = new(0.70f, 0.64f, 0.66f);

    /// <summary>The light added to faces that look at the camera.</summary>
    public Color Facing { get; set; } = new(0.20f, 0.17f, 0.12f);

    /// <summary>The world box that the shadow map covers; things outside it cast no shadow.</summary>
    public Bounds ShadowBox { get; set; }

    /// <summary>
    /// The matrix from world space to the shadow map's clip space, looking along the light and fitted to the shadow
    /// box. Its fit depends only on the box's size and the light, and its centre is snapped to whole shadow-map
    /// pixels, so that shadow edges hold still while the box follows the camera.
    /// </summary>
    public readonly Matrix4x4 ShadowMatrix(int resolution)
    {
        var (toLight, reach) = Fit(resolution);
        var center = Vector3.Transform(ShadowBox.Center, toLight);
        var texel = 2 * new Vector2(reach.X, reach.Y) / Math.Max(resolution, 4);
        if (texel.X > 0 && texel.Y > 0)
        {
            center.X = MathF.Round(center.X / texel.X) * texel.X;
            center.Y = MathF.Round(center.Y / texel.Y) * texel.Y;
        }

        var projection = Projections.Orthographic(
            left: center.X - reach.X, right: center.X + reach.X, bottom: center.Y - reach.Y, top: center.Y + reach.Y,
            near: center.Z - reach.Z, far: center.Z + reach.Z);
        return toLight * projection;
    }

    /// <summary>The width in world units that one shadow-map pixel covers, at the coarser of its two axes.</summary>
    public readonly float ShadowTexel(int resolution)
    {
        var reach = Fit(resolution).Reach;
        return 2 * MathF.Max(reach.X, reach.Y) / Math.Max(resolution, 4);
    }

    /// <summary>
    /// The turn into the light's view, and half the size of the shadow box seen that way, with a pixel to spare on
    /// each side for the snapping.
    /// </summary>
    private readonly (Matrix4x4 ToLight, Vector3 Reach) Fit(int resolution)
    {
        resolution = Math.Max(resolution, 4);
        var forward = Direction.Normalized == Vector3.Zero ? Vector3.Down : Direction.Normalized;
        var rotation = Quaternion.Facing(forward, MathF.Abs(forward.Y) > 0.99f ? Vector3.Forward : Vector3.Up);
        var toLight = Matrix4x4.CreateFromQuaternion(rotation.Inverted);
        var reach = Bounds.Around(Vector3.Zero, ShadowBox.Size).Transformed(toLight).Size / 2;
        var spare = resolution / (resolution - 2f);
        return (toLight, reach * new Vector3(spare, spare, 1));
    }
}
