using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The broad-leaved tree as it is felled: its top crown goes first, then its side crown, thinning it, then the big
/// crown, leaving a bare trunk, and last the trunk, leaving a pale-cut stump.
/// </summary>
public static class RoundTreeStages
{
    private const string Name = "Round tree";

    /// <summary>The big crown, that the side and top crowns grow out of.</summary>
    private static readonly (Vector3 Centre, Vector3 Radii) Main = (new Vector3(0, 1.95f, 0), new Vector3(1.05f, 0.85f, 1.05f));

    public static HarvestModel Model { get; } = new(Name, Sculpt.Mesh($"{Name} stump", Stump),
    [
        HarvestModel.Part(Name, "trunk", new Vector3(0, 1, 0), Trunk, HarvestChips.Splinter),
        Crown("crown", Main.Centre, Main.Radii, seed: 1),
        Crown("side crown", new Vector3(0.55f, 1.75f, -0.2f), new Vector3(0.6f, 0.5f, 0.6f), seed: 2, sunkInto: Main),
        Crown("top crown", new Vector3(-0.1f, 2.7f, 0.1f), new Vector3(0.65f, 0.5f, 0.65f), seed: 3, sunkInto: Main),
    ]);

    /// <summary>The stump's height, where the trunk was cut.</summary>
    internal const float CutHeight = 0.45f;

    /// <summary>A bark drum with a root flare and a ringed cut face, the foot of any felled trunk.</summary>
    internal static void Stump(ShapeBuilder builder) => Stump(builder, foot: 0.36f, top: 0.26f);

    internal static void Stump(ShapeBuilder builder, float foot, float top, Color? bark = null)
    {
        builder.Lathe([new(foot * 1.3f, 0), new(foot, 0.12f), new(top, CutHeight)], segments: 7, bark ?? Palette.Bark,
            capEnds: false);
        builder.Lathe([new(top, CutHeight), new(top * 0.9f, CutHeight + 0.04f), new(0, CutHeight + 0.04f)],
            segments: 7, Palette.Plank);
        // The inner ring is painted on the cut: raised, its rim was only a sliver.
        var ring = Outlines.Regular(sides: 7, radius: top * 0.55f)
            .Select(corner => new Vector3(corner.X, CutHeight + 0.045f, corner.Y)).ToArray();
        for (var corner = 1; corner < ring.Length - 1; corner++)
        {
            builder.TriangleFacing(ring[0], ring[corner], ring[corner + 1], Vector3.UnitY, Palette.Plank.Shaded(0.85f));
        }
    }

    /// <param name="sunkInto">The big crown, which falls last: while this one stands, that one hides its inside.</param>
    private static EmitterPartModel Crown(string name, Vector3 centre, Vector3 radii, long seed,
        (Vector3 Centre, Vector3 Radii)? sunkInto = null) =>
        HarvestModel.Part(Name, name, centre, builder => RoundTree.Crown(builder, centre, radii, seed, sunkInto),
            HarvestChips.Leaves);

    private static void Trunk(ShapeBuilder builder) =>
        builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(new Vector3(0, CutHeight - 0.05f, 0), new Vector2(0.27f), Twist: 10),
            new LoftRing(new Vector3(0.03f, 1.5f, 0), new Vector2(0.17f), Twist: 20),
        ], Palette.Bark);
}
