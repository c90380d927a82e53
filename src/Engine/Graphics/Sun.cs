namespace Quillmoor.Engine.Graphics;

/// <summary>
/// The sun: it shines along its object's forward axis. Its shadow map covers a box that follows the point the main
/// camera looks at. The first running sun lights the frame.
/// </summary>
public class Sun : Component
{
    private static readonly Registry<Sun> Running = new();

    static Sun() => Statics.OnReset(Running.Clear);

    public static Registry<Sun> All => Running;

    public Color Color { get; set; } = SunLight.Default.Color;

    /// <summary>
    /// The width and depth of the shadowed ground, in world units, around a point a little beyond the camera's focus,
    /// since a camera that looks down at a slant sees more ground beyond its focus than before it.
    /// </summary>
    public float ShadowSize { get; set; } = 40;

    /// <summary>How high above and below the ground the shadow box reaches, in world units.</summary>
    public float ShadowHeight { get; set; } = 8;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
