using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Particles;

/// <summary>
/// The materials that emitters and trails use unless given their own, shared so that they draw together.
/// </summary>
public static class ParticleMaterials
{
    /// <summary>Soft quads and ribbons: vertex colours, blended, unlit.</summary>
    public static Material Sprite { get; } = new("Particles", ShaderKind.Sprite)
    {
        Transparent = true,
        CastsShadows = false,
        ReceivesShadows = false,
        TwoSided = true,
    };

    /// <summary>Chunky debris drawn as little meshes: lit like the world, without shadows of its own.</summary>
    public static Material Chunks { get; } = new("Particle chunks", ShaderKind.Lit) { CastsShadows = false };
}
