/*
 * Supplies four harvest models, each a stump mesh plus a list of parts: the whole tree first, then
 * three bunches of fruit. The models are made once, when the class's static members are
 * initialised. Apple and Orange share the Tree helper, while Cherry and Banana put their own parts
 * together. The drawing methods add shapes to the builder they are given, in the tree's own space
 * with the ground at y 0. Scatter and jitter come from fixed seeds, so a change to a seed or to
 * the order of random draws changes the shapes.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The orchard's trees as they are picked: their clusters of fruit pop off one by one, leaving the bare tree, which
/// goes last and leaves a stump that grows back. Each kind has its own outline: the apple tree a wide cloud of
/// three lobes, the orange tree one tall dome, the cherry tree two crowns on a forked trunk, the banana palm a fan
/// of broad arching leaves over a ringed trunk.
/// </summary>
public static class FruitTreeStages
{
    /// <summary>
    /// Keep these colours above the models: static initialisers run from top to bottom, and Orange
    /// reads OrangeSkin while it is being made. Below it, the field would still hold the default
    /// colour.
    /// </summary>
    private static readonly Color OrangeLeafFoot = Color.Hex(0x23804A);
    private static readonly Color OrangeLeafTop = Color.Hex(0x5FBF45);
    private static readonly Color CherryLeafFoot = Color.Hex(0x3A9E4A);
    private static readonly Color CherryLeafTop = Color.Hex(0xB4E35A);
    private static readonly Color OrangeSkin = Color.Hex(0xFF9A1F);
    private static readonly Color CherrySkin = Color.Hex(0xD81F3A);
    private static readonly Color BananaSkin = Color.Hex(0xFFDB3D);
    private static readonly Color Stalk = Color.Hex(0x7A5A2E);
    private static readonly Color PalmBark = Color.Hex(0xB98A55);

    /// <summary>A round-crowned tree whose red apples give the farm's first fruit.</summary>
    public static HarvestModel Apple { get; } = Tree("Apple tree", AppleTree, Palette.Fruit, radius: 0.17f,
        [new(0.95f, 1.75f, -0.35f), new(-0.85f, 1.7f, -0.45f), new(0.1f, 2.35f, -0.7f)]);

    /// <summary>
    /// The three points lie close to the surface of the dome drawn in OrangeTree, at about 1.06,
    /// 1.01 and 0.94 of its radius, so they must move with it if the crown is moved or resized.
    /// </summary>
    public static HarvestModel Orange { get; } = Tree("Orange tree", OrangeTree, OrangeSkin, radius: 0.19f,
        [new(0.55f, 1.7f, -0.78f), new(-0.6f, 2.05f, -0.75f), new(0.2f, 2.6f, -0.72f)]);

    /// <summary>
    /// The bunch needs CherryBunch instead of Cluster and the stump is slimmer, so this model does
    /// not go through Tree.
    /// </summary>
    public static HarvestModel Cherry { get; } = new("Cherry tree", Stump("Cherry tree", foot: 0.3f, top: 0.22f),
    [
        Whole("Cherry tree", CherryTree),
        .. new Vector3[] { new(-0.95f, 1.55f, -0.5f), new(0.85f, 2.05f, -0.5f), new(0.2f, 1.75f, -0.62f) }
            .Select((at, index) => HarvestModel.Part("Cherry tree", $"cherries {index}", at,
                builder => CherryBunch(builder, at, seed: index), CropChips.Leaf)),
    ]);

    public static HarvestModel Banana { get; } = new("Banana palm",
        Sculpt.Mesh("Banana palm stump", PalmStump),
    [
        Whole("Banana palm", BananaPalm),
        .. new[] { 125f, 195f, 265f }.Select((heading, index) =>
        {
            // The yaw leaves the height alone, so each bunch hangs at y 2.05 (2.6 - 0.55), 0.3 out
            // from PalmTop along its heading.
            var at = PalmTop + Quaternion.FromYaw(heading) * new Vector3(0, -0.55f, 0.3f);
            return HarvestModel.Part("Banana palm", $"bananas {index}", at, builder => BananaBunch(builder, at,
                heading), CropChips.Leaf);
        }),
    ]);

    /// <summary>
    /// Computed on each read, not stored: Banana's initialiser above already uses it, and a static
    /// field declared here would still be zero then.
    /// </summary>
    private static Vector3 PalmTop => new(0.1f, 2.6f, 0);

    /// <summary>
    /// The index names each cluster and also seeds it, so clusters on one tree differ, while those
    /// with the same index on Apple and Orange are turned alike.
    /// </summary>
    private static HarvestModel Tree(string name, Action<ShapeBuilder> tree, Color skin, float radius,
        Vector3[] clusters) => new(name, Stump(name, foot: 0.36f, top: 0.26f),
    [
        Whole(name, tree),
        .. clusters.Select((at, index) => HarvestModel.Part(name, $"fruit {index}", at,
            builder => Cluster(builder, at, skin, radius, seed: index), CropChips.Leaf)),
    ]);

    private static EmitterPartModel Whole(string name, Action<ShapeBuilder> tree) =>
        HarvestModel.Part(name, "tree", new Vector3(0, 1.2f, 0), tree, HarvestChips.Leaves);

    private static Mesh Stump(string name, float foot, float top) =>
        Sculpt.Mesh($"{name} stump", builder =>
        {
            RoundTreeStages.Stump(builder, foot, top);
            // The length of the name is a seed that stays the same from run to run. "Apple tree"
            // gives 10; "Orange tree" and "Cherry tree" both give 11, so their leaves fall alike.
            FallenLeaves(builder, seed: name.Length);
        });

    private static void AppleTree(ShapeBuilder builder)
    {
        // The trunk ends inside the main lobe, whose underside is at 1.85 - 0.75 = 1.1, so its top
        // is hidden.
        Trunk(builder, top: 1.45f);
        Crown(builder, new Vector3(0, 1.85f, 0), new Vector3(1.0f, 0.75f, 0.95f), Palette.CrownFoot,
            Palette.CrownTop, seed: 81);
        Crown(builder, new Vector3(0.75f, 1.65f, 0.1f), new Vector3(0.6f, 0.5f, 0.6f), Palette.CrownFoot,
            Palette.CrownTop, seed: 82);
        Crown(builder, new Vector3(-0.7f, 1.6f, 0.05f), new Vector3(0.58f, 0.48f, 0.58f), Palette.CrownFoot,
            Palette.CrownTop, seed: 83);
    }

    private static void OrangeTree(ShapeBuilder builder)
    {
        Trunk(builder, top: 1.3f);
        Crown(builder, new Vector3(0, 2.05f, 0), new Vector3(0.95f, 1.05f, 0.95f), OrangeLeafFoot, OrangeLeafTop,
            seed: 84);
        // The centre and radii must match the crown's above, because the flowers are placed on
        // that ellipsoid.
        Blossoms(builder, new Vector3(0, 2.05f, 0), new Vector3(0.95f, 1.05f, 0.95f), seed: 85);
    }

    private static void CherryTree(ShapeBuilder builder)
    {
        Trunk(builder, top: 1.0f);
        foreach (var (side, height) in new[] { (-1f, 1.55f), (1f, 1.95f) })
        {
            // Both limbs start 0.1 below the trunk's top, so no gap shows at the fork. They end at
            // y 1.35 and 1.75, by the undersides of their crowns at 1.3 and 1.75, so a crown and
            // its limb have to move together.
            builder.Loft(Sculpt.Round(sides: 5), [
                new LoftRing(new Vector3(0, 0.9f, 0), new Vector2(0.16f)),
                new LoftRing(new Vector3(side * 0.55f, height - 0.2f, 0), new Vector2(0.09f)),
            ], Palette.Bark);
        }

        Crown(builder, new Vector3(-0.6f, 1.85f, 0), new Vector3(0.75f, 0.55f, 0.75f), CherryLeafFoot, CherryLeafTop,
            seed: 86);
        Crown(builder, new Vector3(0.55f, 2.3f, 0.05f), new Vector3(0.7f, 0.55f, 0.7f), CherryLeafFoot, CherryLeafTop,
            seed: 87);
    }

    private static void BananaPalm(ShapeBuilder builder)
    {
        // Each point is a radius and a height. The small swellings from 0.26 to 0.27 and from 0.22
        // to 0.23 make the trunk's rings. The foot starts below the cut and is wider than the
        // stump's 0.28 rim, so it covers the cut face.
        var trunk = builder.Lathe([new(0.3f, RoundTreeStages.CutHeight - 0.05f), new(0.26f, 0.9f),
            new(0.27f, 0.95f), new(0.22f, 1.7f), new(0.23f, 1.75f), new(0.17f, PalmTop.Y)], segments: 7, PalmBark);
        Grading.Blend(builder, trunk, PalmBark.Shaded(0.8f), PalmBark.Shaded(1.1f));
        const int Leaves = 5;
        for (var leaf = 0; leaf < Leaves; leaf++)
        {
            // Leaves head to 10, 82, 154, 226 and 298 degrees, tilted by 22 and 32 in turn. With
            // an odd count, the last and first neighbours both get 22.
            builder.Push(PalmTop, Quaternion.FromYaw(leaf * 360f / Leaves + 10) * Sculpt.Turn(x: 22 + leaf % 2 * 10));
            var blade = builder.Loft(Sculpt.Round(sides: 4), [
                new LoftRing(Vector3.Zero, new Vector2(0.04f, 0.03f)),
                new LoftRing(new Vector3(0, 0.5f, 0.15f), new Vector2(0.24f, 0.04f)),
                new LoftRing(new Vector3(0, 0.85f, 0.6f), new Vector2(0.22f, 0.04f)),
                new LoftRing(new Vector3(0, 0.85f, 1.15f), Vector2.Zero),
            ], Palette.CrownTop);
            builder.Pop();
            Grading.Blend(builder, blade, Palette.CrownFoot, Palette.CrownTop);
        }
    }

    /// <summary>
    /// Starting 0.05 below the cut height sinks the trunk into the stump, so no seam opens between
    /// them.
    /// </summary>
    private static void Trunk(ShapeBuilder builder, float top) =>
        builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(new Vector3(0, RoundTreeStages.CutHeight - 0.05f, 0), new Vector2(0.26f), Twist: 10),
            new LoftRing(new Vector3(0, top, 0), new Vector2(0.16f), Twist: 20),
        ], Palette.Bark);

    private static void Crown(ShapeBuilder builder, Vector3 centre, Vector3 radii, Color foot, Color top, long seed)
    {
        var crown = builder.Ball(centre, radii, top, detail: 1);
        // The jitter is 12% of the radius on each axis, so a flattened crown is roughened less in
        // height than in width.
        Jitter.Apply(builder, crown, radii * 0.12f, seed);
        Grading.Blend(builder, crown, foot, top);
    }

    /// <summary>A few white flowers among the leaves, which only the orange tree wears.</summary>
    private static void Blossoms(ShapeBuilder builder, Vector3 centre, Vector3 radii, long seed)
    {
        var random = new RandomSource(seed);
        for (var flower = 0; flower < 4; flower++)
        {
            // Headings fall within 20 degrees of 45, 135, 225 and 315, so neighbouring flowers
            // stay at least 50 degrees apart.
            var heading = flower * 90 + random.Range(-20f, 20f) + 45;
            var direction = Quaternion.FromYaw(heading) * new Vector3(0, random.Range(0.5f, 1.1f), 1);
            // Scaling a unit direction by the radii gives a point on the ellipsoid, and 0.98 sinks
            // the flower slightly. A rise of 1 gives 0.707 * 1.05 * 0.98, about 0.73 above the
            // centre.
            builder.Ball(centre + Vector3.Normalize(direction) * radii * 0.98f, new Vector3(0.11f, 0.05f, 0.11f),
                Palette.Petal, detail: 0);
        }
    }

    /// <summary>Three fruits pressed into the crown round a point on its face, each with a dark stalk tip.</summary>
    private static void Cluster(ShapeBuilder builder, Vector3 at, Color skin, float radius, long seed)
    {
        var random = new RandomSource(seed: 60 + seed);
        for (var fruit = 0; fruit < 3; fruit++)
        {
            var offset = Quaternion.FromYaw(fruit * 120 + random.Range(-20f, 20f)) * new Vector3(radius * 1.3f, 0, 0);
            // A yaw keeps offset.Y at zero, so the three fruits sit 0, 0.05 and 0.1 below the
            // point, which keeps them from lying level.
            var centre = at + offset with { Y = offset.Y - fruit * 0.05f };
            var ball = builder.Ball(centre, radius, skin, detail: 0);
            Grading.Blend(builder, ball, skin.Shaded(0.82f), skin.Shaded(1.08f));
            builder.BevelledBox(centre + new Vector3(0, radius, 0), new Vector3(0.04f, 0.07f, 0.04f), bevel: 0,
                Stalk);
        }
    }

    /// <summary>Pairs of cherries hanging on long stalks from one knot under the crown.</summary>
    private static void CherryBunch(ShapeBuilder builder, Vector3 at, long seed)
    {
        var random = new RandomSource(seed: 70 + seed);
        for (var pair = 0; pair < 2; pair++)
        {
            var heading = pair * 180 + random.Range(-25f, 25f);
            foreach (var side in new[] { -1f, 1f })
            {
                var hang = Quaternion.FromYaw(heading) * new Vector3(side * 0.16f, -0.38f, 0.1f);
                // The knot does not depend on the side, so both cherries of a pair share it; the
                // other pair has its own, roughly opposite.
                var knot = at + Quaternion.FromYaw(heading) * new Vector3(0, 0, 0.1f);
                // The stalk stops 0.1 above the cherry's centre, inside its 0.13 radius, so the
                // two always join.
                builder.Loft(Sculpt.Round(sides: 3), [new LoftRing(knot, new Vector2(0.025f)),
                    new LoftRing(at + hang + new Vector3(0, 0.1f, 0), new Vector2(0.02f))], Stalk);
                var cherry = builder.Ball(at + hang, radius: 0.13f, CherrySkin, detail: 0);
                Grading.Blend(builder, cherry, CherrySkin.Shaded(0.75f), CherrySkin.Shaded(1.15f));
            }
        }
    }

    /// <summary>A hand of bananas hanging under the leaves, tips turned up, from a stalk off the trunk's top.</summary>
    private static void BananaBunch(ShapeBuilder builder, Vector3 at, float heading)
    {
        var knot = PalmTop + Quaternion.FromYaw(heading) * new Vector3(0, -0.3f, 0.12f);
        builder.Loft(Sculpt.Round(sides: 4), [new LoftRing(knot, new Vector2(0.035f)),
            new LoftRing(at + new Vector3(0, 0.12f, 0), new Vector2(0.03f))], Stalk);
        var section = Sculpt.Round(sides: 5, startAngle: 90);
        for (var finger = 0; finger < 4; finger++)
        {
            // Subtracting 1.5 centres the fan on the heading: the fingers turn by -42, -14, 14 and
            // 42 degrees.
            builder.Push(at, Quaternion.FromYaw(heading + (finger - 1.5f) * 28));
            var rings = new List<LoftRing>();
            for (var step = 0; step <= 3; step++)
            {
                var t = step / 3f;
                // The sine runs from 36 to 162 degrees, giving radii of about 0.07, 0.12, 0.10 and
                // 0.04: a thick middle and a narrow tip.
                var thickness = 0.12f * MathF.Sin(MathF.PI * (0.2f + 0.7f * t));
                // The height dips and then rises, about 0.16, 0.08, 0.10 and 0.24, which turns the
                // tip up as the finger reaches outwards.
                rings.Add(new LoftRing(new Vector3(0, 0.16f - 0.42f * t + 0.5f * t * t, 0.06f + 0.42f * t),
                    new Vector2(thickness)));
            }

            var banana = builder.Loft(section, rings, BananaSkin);
            Grading.Blend(builder, banana, BananaSkin.Shaded(0.85f), BananaSkin.Shaded(1.05f));
            builder.Pop();
        }
    }

    /// <summary>A stub of the banana palm's ringed trunk, cut pale and fibrous, with two leaves lying by it.</summary>
    private static void PalmStump(ShapeBuilder builder)
    {
        var stub = builder.Lathe([new(0.36f, 0), new(0.3f, 0.12f), new(0.28f, RoundTreeStages.CutHeight)],
            segments: 7, PalmBark, capEnds: false);
        Grading.Blend(builder, stub, PalmBark.Shaded(0.8f), PalmBark);
        // The cut face starts at the stub's last radius and height with the same seven segments,
        // so the edges meet and the stub needs no cap of its own.
        builder.Lathe([new(0.28f, RoundTreeStages.CutHeight), new(0.24f, RoundTreeStages.CutHeight + 0.04f),
            new(0, RoundTreeStages.CutHeight + 0.04f)], segments: 7, Palette.Plank);
        FallenLeaves(builder, seed: 3);
    }

    /// <summary>A few leaves lying round the foot, so that a picked-bare spot reads as more than a stump.</summary>
    private static void FallenLeaves(ShapeBuilder builder, long seed)
    {
        var random = new RandomSource(seed);
        for (var leaf = 0; leaf < 4; leaf++)
        {
            // The quarter turns with up to 30 degrees of play keep neighbouring leaves at least 30
            // degrees apart.
            var heading = leaf * 90 + random.Range(-30f, 30f);
            // The distance starts at 0.45, outside the palm stub's 0.36 foot, and the 0.02 lift
            // keeps the leaves off the ground plane.
            builder.Push(Quaternion.FromYaw(heading) * new Vector3(0, 0.02f, random.Range(0.45f, 0.75f)),
                Sculpt.Turn(x: 90, y: heading, z: random.Range(0f, 180f)));
            CropChips.LeafBlade(builder, size: 0.22f, leaf % 2 == 0 ? Palette.CrownTop : Palette.CrownFoot);
            builder.Pop();
        }
    }
}
