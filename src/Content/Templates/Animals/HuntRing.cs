using Quillmoor.Content.Art;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Templates.Animals;

/// <summary>
/// A soft ring lying on the ground, see-through, that marks a reach: where a hunter raises the tool round a boar,
/// and the hunter's own reach while it touches one.
/// </summary>
public static class HuntRing
{
    private const float Band = 0.12f;
    private const float Lift = 0.04f;

    private static Material? _material;

    static HuntRing() => Statics.OnReset(() => _material = null);

    /// <summary>Blended, lit by nothing but its colour, and casting no shadow.</summary>
    public static Material Material => _material ??= new Material("Hunt ring")
    {
        Transparent = true,
        CastsShadows = false,
        ReceivesShadows = false,
        TwoSided = true,
    };

    /// <summary>A ring of a radius, its colour's alpha as its opacity.</summary>
    public static SceneObject Build(float radius, Color color)
    {
        var mesh = Sculpt.Mesh($"Hunt ring {radius:0.##}", builder =>
            builder.Lathe([new(radius + Band, Lift), new(radius - Band, Lift)], segments: 40, Palette.White,
                capEnds: false));
        var ring = new SceneObject("Ring");
        ring.Add(new ModelRenderer(mesh, Material) { IsStatic = false, Values = ShaderValues.None with { Tint = color } });
        return ring;
    }
}
