/*
 * Builds small meshes around the origin, each property running its Sculpt.Mesh recipe again on
 * every read, so code that needs a chip repeatedly should hold on to the one it got. Leaves and
 * Shard borrow the tree's crown and the boulder's stone.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>The pieces that break off harvestable objects and tumble away: leaves, splinters, shards, fruit.</summary>
public static class HarvestChips
{
    public static Mesh Leaves => Sculpt.Mesh("Chip leaves", builder =>
        RoundTree.Crown(builder, Vector3.Zero, new Vector3(0.22f, 0.16f, 0.22f), seed: 71));

    public static Mesh Needles => Sculpt.Mesh("Chip needles", builder =>
    {
        // The cone spans y -0.1 to 0.2, and its handle lets the blend colour it from foot to top.
        var cone = builder.Lathe([new Vector2(0.2f, -0.1f), new Vector2(0, 0.2f)], segments: 5, Palette.PineTop);
        Grading.Blend(builder, cone, Palette.PineFoot, Palette.PineTop);
    });

    public static Mesh Splinter => Sculpt.Mesh("Chip splinter", builder =>
        builder.BevelledBox(Vector3.Zero, new Vector3(0.28f, 0.09f, 0.12f), bevel: 0.02f, Palette.Plank));

    public static Mesh Shard => Sculpt.Mesh("Chip shard", builder =>
        Boulder.Stone(builder, Vector3.Zero, new Vector3(0.17f, 0.13f, 0.15f), seed: 72, detail: 0));

    public static Mesh Berry => Sculpt.Mesh("Chip berry", builder =>
        builder.Ball(Vector3.Zero, radius: 0.1f, Palette.Fruit, detail: 0));
}
