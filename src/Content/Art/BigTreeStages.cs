/*
 * Describes a harvestable tree as a stump mesh plus six removable parts, listed from the last to
 * fall to the first. Everything is drawn in the tree's own space with overlapping joints, so that
 * no gap shows while neighbouring parts still stand. The centre given for a part is separate from
 * its shapes, so moving the trunk means changing both.
 */
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The old giant of the wood, felled in six blows' worth of parts: a cloud of crowns on two heavy boughs over a
/// thick, flared trunk. The top crowns go first, then the boughs with theirs, then the trunk, leaving a wide stump
/// with its roots.
/// </summary>
public static class BigTreeStages
{
    private const string Name = "Big tree";

    /// <summary>
    /// Shared by the stump's top and the trunk's foot, so the two move together.
    /// </summary>
    private const float CutHeight = 0.6f;

    public static HarvestModel Model { get; } = new(Name, Sculpt.Mesh($"{Name} stump", Stump),
    [
        HarvestModel.Part(Name, "trunk", new Vector3(0, 1.6f, 0), Trunk, HarvestChips.Splinter),
        Bough("left bough", new Vector3(-0.9f, 2.7f, 0.2f), lean: -1, seed: 1),
        Bough("right bough", new Vector3(0.95f, 3.0f, -0.25f), lean: 1, seed: 2),
        Crown("low crown", new Vector3(0.1f, 3.3f, 0.75f), new Vector3(1.2f, 0.95f, 1.1f), seed: 3),
        Crown("high crown", new Vector3(-0.2f, 4.3f, -0.1f), new Vector3(1.35f, 1.05f, 1.3f), seed: 4),
        Crown("top crown", new Vector3(0.25f, 5.2f, 0.1f), new Vector3(0.85f, 0.7f, 0.85f), seed: 5),
    ]);

    private static void Stump(ShapeBuilder builder)
    {
        builder.Lathe([new(0.95f, 0), new(0.7f, 0.2f), new(0.55f, CutHeight)], segments: 9, Palette.Bark,
            capEnds: false);
        builder.Lathe([new(0.55f, CutHeight), new(0.5f, CutHeight + 0.05f), new(0, CutHeight + 0.05f)], segments: 9,
            Palette.Plank);
        // The darker ring starts at 0.655, just above the pale cut face at 0.65, so that the two
        // do not share a plane.
        builder.Lathe([new(0.3f, CutHeight + 0.055f), new(0.3f, CutHeight + 0.06f)], segments: 9,
            Palette.Plank.Shaded(0.85f));
        for (var root = 0; root < 5; root++)
        {
            // Five roots, 72 degrees apart. Each starts 0.45 from the middle, buried in the bark,
            // and ends at 1.15, beyond the stump's foot of 0.95.
            var outward = Quaternion.FromYaw(root * 72 + 15) * Vector3.Forward;
            builder.Loft(Sculpt.Round(sides: 5), [
                new LoftRing(outward * 0.45f + new Vector3(0, 0.25f, 0), new Vector2(0.2f)),
                new LoftRing(outward * 1.15f, new Vector2(0.08f)),
            ], Palette.Bark.Shaded(0.92f));
        }
    }

    /// <summary>
    /// Starts 0.05 below the cut and slightly wider than the stump there, 0.56 against 0.55, which
    /// hides the joint and the pale face until the trunk goes.
    /// </summary>
    private static void Trunk(ShapeBuilder builder) =>
        builder.Loft(Sculpt.Round(sides: 8), [
            new LoftRing(new Vector3(0, CutHeight - 0.05f, 0), new Vector2(0.56f), Twist: 5),
            new LoftRing(new Vector3(0.05f, 1.8f, 0), new Vector2(0.42f), Twist: 15),
            new LoftRing(new Vector3(0, 3.1f, 0), new Vector2(0.34f), Twist: 25),
        ], Palette.Bark);

    /// <summary>
    /// The sign of lean must match the side the tip is on: it sets the limb's root inside the trunk
    /// and pushes the crown outwards. For the left bough, a tip at (-0.9, 2.7) puts the crown's
    /// centre at (-1.25, 3.05). Limb and crown are one part, so they fall together.
    /// </summary>
    private static EmitterPartModel Bough(string name, Vector3 tip, float lean, long seed) =>
        HarvestModel.Part(Name, name, tip, builder =>
        {
            builder.Loft(Sculpt.Round(sides: 6), [
                new LoftRing(new Vector3(lean * 0.15f, 2.2f, 0), new Vector2(0.22f)),
                new LoftRing(tip, new Vector2(0.1f)),
            ], Palette.Bark.Shaded(1.05f));
            RoundTree.Crown(builder, tip + new Vector3(lean * 0.35f, 0.35f, 0), new Vector3(0.95f, 0.75f, 0.9f), seed);
        }, HarvestChips.Leaves);

    private static EmitterPartModel Crown(string name, Vector3 centre, Vector3 radii, long seed) =>
        HarvestModel.Part(Name, name, centre, builder => RoundTree.Crown(builder, centre, radii, seed),
            HarvestChips.Leaves);
}
