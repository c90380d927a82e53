using Quillmoor.Engine.Graphics;

namespace Mivek;

// The materials: one shared per atlas for opaque texts, a private copy for a text that fades.
public sealed partial class MivekText
{
    private void UpdateMaterial()
    {
        var current = Renderer.Material;
        var alpha = _color.A;
        if (alpha == 1)
        {
            // A named material of another font's atlas would draw the old font's glyphs after a change of font.
            if (!ContainMaterial(current) || !IsOfFont(current))
            {
                Renderer.Material = FindMaterial(_font) ?? CreateMaterial(_font!, addToCache: true);
            }

            return;
        }

        if (alpha < 1 && (ContainMaterial(current) || !IsOfFont(current)))
        {
            Renderer.Material = CreateMaterial(_font!, addToCache: false);
        }

        Renderer.Material.Tint = Renderer.Material.Tint with { A = alpha };
    }

    private static Material? FindMaterial(MivekFont? font)
    {
        if (font is null)
        {
            return null;
        }

        foreach (var material in MaterialsCache)
        {
            if (material.Texture == font.Material.Texture)
            {
                return material;
            }
        }

        return null;
    }

    /// <summary>A copy of the font's material: shared ones carry the font's name, private ones none.</summary>
    private static Material CreateMaterial(MivekFont font, bool addToCache)
    {
        var source = font.Material;
        var material = new Material(addToCache ? font.Name : "", ShaderKind.Sprite)
        {
            Texture = source.Texture,
            Tint = source.Tint,
            Transparent = true,
            TwoSided = true,
            CastsShadows = false,
            ReceivesShadows = false,
            Order = source.Order,
        };
        if (addToCache)
        {
            MaterialsCache.Add(material);
        }

        return material;
    }

    /// <summary>Whether a material is shared or set in the scene, rather than a text's private copy.</summary>
    private static bool ContainMaterial(Material? material) => material is { Name.Length: > 0 };

    private bool IsOfFont(Material material) => material.Texture == _font?.Material.Texture;
}
