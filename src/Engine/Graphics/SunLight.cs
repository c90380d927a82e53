namespace Quillmoor.Engine.Graphics;

/// <summary>The one directional light of a frame, and the shadow it casts.</summary>
public record struct SunLight(Vector3 Direction, Color Color, Color Ambient)
{
    /// <summary>The world box that the shadow map covers; things outside it cast no shadow.</summary>
    public Bounds ShadowBox { get; set; }
}
