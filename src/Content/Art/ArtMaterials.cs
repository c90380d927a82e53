using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art;

/// <summary>The few materials that all models share, so that the renderer can merge and instance them.</summary>
public static class ArtMaterials
{
    private static Material? _lit;
    private static Material? _ground;
    private static Material? _sea;

    static ArtMaterials() => Statics.OnReset(() => (_lit, _ground, _sea) = (null, null, null));

    /// <summary>Vertex colours under the sun.</summary>
    public static Material Lit => _lit ??= new Material("World");

    /// <summary>
    /// Vertex colours under the sun, for the land and what lies flat on it: it takes shadows but casts none, which
    /// saves drawing it twice.
    /// </summary>
    public static Material Ground => _ground ??= new Material("Ground") { CastsShadows = false };

    /// <summary>The sea surface, which reads its distance from the coast from the vertex colours' alpha.</summary>
    // Drawn after the land and what stands on it, so that the depth test spares the sea wherever land covers it.
    public static Material Sea => _sea ??= new Material("Sea", ShaderKind.Sea) { CastsShadows = false, Order = 1 };
}
