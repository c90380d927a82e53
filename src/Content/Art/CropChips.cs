using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>What flies off crops as they are picked: single leaves from fruit trees, clods of earth from beds.</summary>
public static class CropChips
{
    public static Mesh Leaf => Sculpt.Mesh("Chip leaf", builder => LeafBlade(builder, size: 0.3f, Palette.CrownTop));

    public static Mesh Clod => Sculpt.Mesh("Chip clod", builder =>
        Carving.Lump(builder, Vector3.Zero, new Vector3(0.13f, 0.1f, 0.12f), CropBedStages.SoilDark,
            CropBedStages.Soil, seed: 73, roughness: 0.25f));

    /// <summary>A pointed leaf lying in the xy plane along x, from its stalk end at the origin.</summary>
    internal static void LeafBlade(ShapeBuilder builder, float size, Color color) =>
        Carving.Slab(builder, Carving.Points(0, 0, size * 0.35f, -size * 0.22f, size, 0, size * 0.35f, size * 0.22f),
            depth: size * 0.08f, color);
}
