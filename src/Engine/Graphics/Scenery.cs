namespace Quillmoor.Engine.Graphics;

/// <summary>The air and water of a place: fog, the light from the sky and the ground, and the sea's colours.</summary>
public class Scenery : Component
{
    private static readonly Registry<Scenery> Running = new();

    static Scenery() => Statics.OnReset(Running.Clear);

    /// <summary>The first running one sets the frame's scenery; with none, the look's defaults hold.</summary>
    public static Registry<Scenery> All => Running;

    public Fog Fog { get; set; } = Fog.None;

    /// <summary>The light on faces that look up.</summary>
    public Color Sky { get; set; } = SunLight.Default.Ambient;

    /// <summary>The light on faces that look down.</summary>
    public Color Ground { get; set; } = SunLight.Default.Ground;

    /// <summary>The light added to faces that look at the camera.</summary>
    public Color Facing { get; set; } = SunLight.Default.Facing;

    public SeaLook Sea { get; set; } = SeaLook.Default;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
