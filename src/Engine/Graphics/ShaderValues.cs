namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Values that one renderer passes to its shader on top of the shared material: a tint, a flash towards white,
/// and a fade. Being a value, it costs nothing to set every frame.
/// </summary>
public record struct ShaderValues
{
    public ShaderValues()
    {
    }

    public static ShaderValues None => new();

    /// <summary>Multiplies the material's tint.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0, none, to 1, all white: the flash of a hit.</summary>
    public float Flash { get; set; }

    /// <summary>Multiplies alpha; below 1 the draw is blended.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// A free value, as the shader reads it: the lit shader sways a renderer by it in the wind, more the higher a
    /// vertex stands above the renderer's origin (1 sways a tree's crown gently).
    /// </summary>
    public float Wave { get; set; }
}
