using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art;

/// <summary>The few materials that all models share, so that the renderer can merge and instance them.</summary>
public static class ArtMaterials
{
    private static Material? _lit;
    private static Material? _sea;

    static ArtMaterials() => Statics.OnReset(() => (_lit, _sea) = (null, null));

    /// <summary>Vertex colours under the sun.</summary>
    public static Material Lit => _lit ??= new Material("World");

    /// <summary>The sea surface, which reads its distance from the coast from the vertex colours' alpha.</summary>
    public static Material Sea => _sea ??= new Material("Sea", ShaderKind.Sea) { CastsShadows = false };
}
