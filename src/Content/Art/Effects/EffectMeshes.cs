using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// The little meshes that effects throw about, each about one unit across and built in white, so that the particle's
/// colour paints it. Every kind of debris has its own outline, as the look asks of two kinds of a thing.
/// </summary>
public static class EffectMeshes
{
    private static Mesh? _flat;

    static EffectMeshes() => Statics.OnReset(() => _flat = null);

    /// <summary>A leaf: a flat lens that shows a broad face as it tumbles.</summary>
    public static Mesh Leaf => Sculpt.Mesh("Effect leaf", builder =>
        Lumpy(builder, builder.Ball(Vector3.Zero, new Vector3(0.5f, 0.13f, 0.34f), Palette.White, detail: 0), 0.04f,
            seed: 1));

    /// <summary>A sprig of pine needles: a thin spindle, pointed at both ends.</summary>
    public static Mesh Needles => Sculpt.Mesh("Effect needles", builder =>
        builder.Ball(Vector3.Zero, new Vector3(0.17f, 0.12f, 0.5f), Palette.White, detail: 0));

    /// <summary>A chip of stone: a knobbly lump with flat faces.</summary>
    public static Mesh RockChip => Sculpt.Mesh("Effect rock chip", builder =>
        Lumpy(builder, builder.Ball(Vector3.Zero, new Vector3(0.5f, 0.42f, 0.46f), Palette.White, detail: 0), 0.12f,
            seed: 2));

    /// <summary>A flake of iron: a thin, sharp-cornered wedge.</summary>
    public static Mesh IronFlake => Sculpt.Mesh("Effect iron flake", builder =>
        Lumpy(builder, builder.Extrusion(Outlines.Regular(sides: 3, radius: 0.55f), bottom: -0.12f, height: 0.24f,
            Palette.White), 0.06f, seed: 3));

    /// <summary>A gold nugget: rounder and smoother than a rock chip.</summary>
    public static Mesh Nugget => Sculpt.Mesh("Effect nugget", builder =>
        Lumpy(builder, builder.Ball(Vector3.Zero, new Vector3(0.5f, 0.4f, 0.44f), Palette.White, detail: 1), 0.05f,
            seed: 4));

    /// <summary>A crystal: a six-sided prism with a point at each end, long and slim.</summary>
    public static Mesh Crystal => Sculpt.Mesh("Effect crystal", builder => builder.Lathe(
        [new(0, -0.55f), new(0.27f, -0.2f), new(0.27f, 0.25f), new(0, 0.6f)], segments: 6, Palette.White));

    /// <summary>A stalk of straw: a long thin bevelled stick.</summary>
    public static Mesh Straw => Sculpt.Mesh("Effect straw", builder =>
        builder.BevelledBox(Vector3.Zero, new Vector3(0.18f, 0.18f, 1), bevel: 0.05f, Palette.White));

    /// <summary>A clod of earth: a soft, squat lump.</summary>
    public static Mesh Clod => Sculpt.Mesh("Effect clod", builder =>
        Lumpy(builder, builder.Ball(Vector3.Zero, new Vector3(0.5f, 0.36f, 0.5f), Palette.White, detail: 0), 0.1f,
            seed: 5));

    /// <summary>A block of ice: a bevelled cube knocked slightly out of true.</summary>
    public static Mesh IceBlock => Sculpt.Mesh("Effect ice block", builder =>
        Lumpy(builder, builder.BevelledBox(Vector3.Zero, new Vector3(0.9f, 0.75f, 0.8f), bevel: 0.12f, Palette.White),
            0.08f, seed: 6));

    /// <summary>A round puff of cloud, smoke or dust.</summary>
    public static Mesh PuffBall => Sculpt.Mesh("Effect puff ball", builder =>
        builder.Ball(Vector3.Zero, radius: 0.5f, Palette.White, detail: 1));

    /// <summary>A flat square on the ground, one unit wide, facing up, for sprites laid down as rings and shadows.</summary>
    public static Mesh Flat => _flat ??= MakeFlat();

    private static Part Lumpy(ShapeBuilder builder, Part part, float amount, long seed)
    {
        Jitter.Apply(builder, part, amount, seed);
        return part;
    }

    private static Mesh MakeFlat()
    {
        var mesh = new Mesh("Effect flat")
        {
            Positions = [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f)],
            Normals = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
            Colors = [new(255, 255, 255), new(255, 255, 255), new(255, 255, 255), new(255, 255, 255)],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Indices = [0, 2, 1, 0, 3, 2],
        };
        mesh.Changed();
        return mesh;
    }
}
