/*
 * Builds models of vegetables, fruit, grain and a cactus by adding solids to the ShapeBuilder it
 * is given. Each public method makes one model standing near y = 0, usually the main body first
 * and then stalks, leaves or seeds placed by numbers that depend on that body's size. Apple and
 * orange share StalkAndLeaf; the other methods stand alone. Placements are pushed, sometimes two
 * deep, and popped again before a method returns. Blending and flattening of a pushed piece wait
 * until after the Pop, so a floor is a height in the model and not in the tilted frame.
 */
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Resources;

/// <summary>What grows in fields and on trees: vegetables, fruit, grain and a cactus.</summary>
internal static class Produce
{
    private static readonly Color Leaf = Color.Hex(0x4FB43C);
    private static readonly Color LeafLight = Color.Hex(0x8FDB4F);
    private static readonly Color Stem = Color.Hex(0x7A5A2E);
    private static readonly Color CarrotColor = Color.Hex(0xFF8A2A);
    private static readonly Color TomatoColor = Color.Hex(0xF2402F);
    private static readonly Color TurnipPurple = Color.Hex(0xA6468F);
    private static readonly Color TurnipWhite = Color.Hex(0xFFF4EE);
    private static readonly Color BananaColor = Color.Hex(0xFFDB3D);
    private static readonly Color CherryColor = Color.Hex(0xD81F3A);
    private static readonly Color OrangeColor = Color.Hex(0xFF9A1F);
    internal static readonly Color Rind = Color.Hex(0x2F8F3A);
    internal static readonly Color RindPale = Color.Hex(0xD8F0A8);
    private static readonly Color Flesh = Color.Hex(0xFF4F5E);
    private static readonly Color CabbageFoot = Color.Hex(0x6FC04A);
    private static readonly Color CabbageTop = Color.Hex(0xD2F28E);
    internal static readonly Color CactusFoot = Color.Hex(0x2E8C4A);
    internal static readonly Color CactusTop = Color.Hex(0x6CCB5A);
    private static readonly Color Wheat = Color.Hex(0xF2C251);
    private static readonly Color Straw = Color.Hex(0xD9A441);

    /// <summary>A head of broccoli: a pale stalk under a cluster of dark green florets.</summary>
    public static void Vegetable(ShapeBuilder builder)
    {
        // The stalk ends at 0.38, inside the crown floret, which reaches down to about 0.33, so
        // its top is never seen.
        builder.Lathe([new(0.14f, 0), new(0.1f, 0.25f), new(0.16f, 0.38f)], segments: 6, LeafLight);
        Vector3[] florets = [new(0, 0.55f, 0), new(0.2f, 0.45f, 0.08f), new(-0.2f, 0.46f, 0.05f), new(0, 0.44f, -0.2f),
            new(0.02f, 0.44f, 0.2f)];
        for (var i = 0; i < florets.Length; i++)
        {
            // The first floret is the crown and is larger than those around it. Adding i gives
            // each lump its own seed, so that the florets do not all get the same bumps.
            Carving.Lump(builder, florets[i], new Vector3(i == 0 ? 0.22f : 0.17f), Leaf.Shaded(0.75f), Leaf,
                seed: 200 + i, roughness: 0.2f);
        }
    }

    /// <summary>A red apple with a dimpled top, a stalk and one leaf.</summary>
    public static void Fruit(ShapeBuilder builder)
    {
        // Lathe points are radius, then height. Starting and ending at radius 0 closes the skin,
        // and the ends at 0.02 and 0.48 lie inside the neighbouring 0 and 0.54, which makes the
        // dimples.
        builder.Lathe([new(0, 0.02f), new(0.18f, 0), new(0.32f, 0.12f), new(0.36f, 0.3f), new(0.3f, 0.5f),
            new(0.12f, 0.54f), new(0, 0.48f)], segments: 9, Palette.Fruit);
        // The stalk starts at 0.47, just under the dimple's floor of 0.48; raise the apple's top
        // and this must rise with it.
        StalkAndLeaf(builder, new Vector3(0, 0.47f, 0), height: 0.2f);
    }

    /// <summary>A fat orange carrot lying down, ridged along its length, with a tuft of leaves.</summary>
    public static void Carrot(ShapeBuilder builder)
    {
        // The root is lifted by 0.17, its widest radius, so that it lies on the ground without
        // sinking in.
        builder.Push(new Vector3(0.15f, 0.17f, 0), Sculpt.Turn(z: -90));
        builder.Lathe([new(0, -0.12f), new(0.12f, -0.09f), new(0.17f, 0), new(0.14f, 0.25f), new(0.09f, 0.45f),
            new(0.04f, 0.6f), new(0, 0.68f)], segments: 7, CarrotColor);
        builder.Pop();
        for (var i = 0; i < 3; i++)
        {
            builder.Push(new Vector3(0.24f, 0.2f, (i - 1) * 0.05f), Sculpt.Turn(x: (i - 1) * 35, z: 50 - i * 5));
            Carving.Slab(builder, Carving.Points(0, -0.03f, 0.25f, -0.07f, 0.45f, 0, 0.25f, 0.07f, 0, 0.03f),
                depth: 0.025f, i == 1 ? LeafLight : Leaf);
            builder.Pop();
        }
    }

    /// <summary>A squat red tomato under a green star of sepals.</summary>
    public static void Tomato(ShapeBuilder builder)
    {
        var tomato = builder.Ball(new Vector3(0, 0.28f, 0), new Vector3(0.4f, 0.3f, 0.4f), TomatoColor, detail: 1);
        Carving.Flatten(builder, tomato, floor: 0.02f);
        for (var i = 0; i < 5; i++)
        {
            // The 12 degree tip makes the sepals follow the fruit: 0.2 out from the middle a sepal
            // has dropped by 0.04 to about 0.53, close to the skin at 0.54. Five turns of 72
            // degrees complete the star.
            builder.Push(new Vector3(0, 0.57f, 0), Sculpt.Turn(y: i * 72, z: -12));
            builder.BevelledBox(new Vector3(0.1f, 0, 0), new Vector3(0.2f, 0.04f, 0.07f), bevel: 0.015f, Leaf);
            builder.Pop();
        }

        builder.Lathe([new(0.04f, 0.55f), new(0.03f, 0.7f), new(0.05f, 0.72f)], segments: 4, Leaf.Shaded(0.8f));
    }

    /// <summary>A turnip root, white below and purple above, tapering to a tail, with two big leaves.</summary>
    public static void Turnip(ShapeBuilder builder)
    {
        var root = builder.Lathe([new(0, 0), new(0.08f, 0.08f), new(0.28f, 0.2f), new(0.34f, 0.34f),
            new(0.26f, 0.5f), new(0.08f, 0.56f), new(0, 0.56f)], segments: 8, TurnipWhite);
        Grading.Blend(builder, root, TurnipWhite, TurnipPurple);
        // Three leaves are made: two lean in the plane of x, at -35 and 35 degrees, and the third
        // is turned a quarter round. As its side is 0, it would stand bolt upright without the
        // extra 15.
        foreach (var (side, turn) in new[] { (-1f, 0f), (1f, 0f), (0f, 90f) })
        {
            builder.Push(new Vector3(side * 0.04f, 0.54f, 0), Sculpt.Turn(y: turn, z: side * 35 + (turn > 0 ? 15 : 0)));
            Carving.Slab(builder, Carving.Points(-0.03f, 0, 0.03f, 0, 0.1f, 0.3f, 0, 0.42f, -0.1f, 0.3f), depth: 0.04f,
                Leaf);
            builder.Pop();
        }
    }

    /// <summary>A hand of three curved bananas joined at a brown stalk.</summary>
    public static void Banana(ShapeBuilder builder)
    {
        var section = Sculpt.Round(sides: 5, startAngle: 90);
        for (var i = 0; i < 3; i++)
        {
            // The middle banana lies 0.1 higher than its neighbours, and the outer two are swung
            // 18 degrees opposite ways, so the hand spreads from the stalk.
            builder.Push(new Vector3(-0.35f, 0.12f + (i == 1 ? 0.1f : 0), (i - 1) * 0.17f),
                Sculpt.Turn(y: (i - 1) * 18, z: -80));
            var rings = new List<LoftRing>();
            for (var step = 0; step <= 5; step++)
            {
                // Six rings run from t = 0 to 1. The sine never reaches 0 in that range, so the
                // ends stay blunt: the radius starts at 0.05, peaks at 0.11 just before the middle
                // and ends at 0.034.
                var t = step / 5f;
                var thickness = 0.11f * MathF.Sin(MathF.PI * (0.15f + 0.75f * t));
                // The sideways shift is 0 at both ends and -0.0625 halfway, which bends the fruit.
                // With the banana laid over by 80 degrees, that bow points upward.
                rings.Add(new LoftRing(new Vector3(0.25f * t * t - 0.25f * t, 0.8f * t, 0),
                    new Vector2(thickness)));
            }

            builder.Loft(section, rings, BananaColor);
            // Placed from the last ring and inside the banana's own frame, so the brown tip stays
            // on the end if the curve or the length changes.
            builder.Push(rings[^1].Centre);
            builder.Lathe([new(0.03f, 0), new(0.02f, 0.05f)], segments: 4, Stem);
            builder.Pop();
            builder.Pop();
        }

        // The block is sized to swallow all three starting ends: 0.36 deep for roots at z -0.17 to
        // 0.17, and from y 0.12 to 0.22, the heights of the low and the raised ones.
        builder.BevelledBox(new Vector3(-0.38f, 0.17f, 0), new Vector3(0.1f, 0.1f, 0.36f), bevel: 0.02f, Stem);
    }

    /// <summary>Two cherries on stalks that meet at one leafy knot.</summary>
    public static void Cherry(ShapeBuilder builder)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Ball(new Vector3(side * 0.2f, 0.2f, side * 0.04f), new Vector3(0.2f), CherryColor, detail: 1);
            // The stalk starts inside the cherry, whose top is at 0.4. Over its 0.42 it climbs to
            // y 0.70 and runs 0.24 inward, past x = 0, so the two cross just below the leaf.
            builder.Push(new Vector3(side * 0.18f, 0.36f, side * 0.03f), Sculpt.Turn(z: side * 35));
            builder.Loft(Sculpt.Round(sides: 4), [new LoftRing(0, 0.025f), new LoftRing(0.42f, 0.018f)], Stem);
            builder.Pop();
        }

        builder.Push(new Vector3(0.02f, 0.7f, 0), Sculpt.Turn(z: -30));
        Carving.Slab(builder, Carving.Points(0, 0, 0.12f, -0.05f, 0.3f, 0, 0.12f, 0.07f), depth: 0.03f, Leaf);
        builder.Pop();
    }

    /// <summary>A round orange with a knobbly skin, a stalk and a leaf.</summary>
    public static void Orange(ShapeBuilder builder)
    {
        var orange = Carving.Lump(builder, new Vector3(0, 0.34f, 0), new Vector3(0.36f, 0.34f, 0.36f),
            OrangeColor.Shaded(0.85f), OrangeColor.Shaded(1.08f), seed: 240, detail: 1, roughness: 0.05f);
        Carving.Flatten(builder, orange, floor: 0.02f);
        StalkAndLeaf(builder, new Vector3(0, 0.66f, 0), height: 0.1f);
    }

    /// <summary>A half-round slice of watermelon standing on its rind: red flesh, a pale band, dark seeds.</summary>
    public static void Watermelon(ShapeBuilder builder)
    {
        // Each layer's cut face sits a hair below the next one's, so that they do not flicker through each other.
        foreach (var (radius, depth, color, drop) in new[] { (0.5f, 0.2f, Rind, 0.012f), (0.45f, 0.22f, RindPale, 0.006f),
            (0.41f, 0.24f, Flesh, 0f) })
        {
            // Keeps the upper half of the polygon. The small tolerance saves corners on the cut
            // line itself, which rounding may leave just below 0; losing one would skew the half
            // circle.
            var outline = Outlines.Regular(sides: 18, radius).Where(corner => corner.Y >= -1e-4f).ToArray();
            builder.Push(new Vector3(0, 0.5f - drop, 0), Sculpt.Turn(x: 90));
            // Extrusion starts at 0, so half the depth is taken off first to centre the slice on z
            // = 0.
            builder.Push(new Vector3(0, -depth / 2, 0));
            builder.Extrusion(outline, bottom: 0, height: depth, color);
            builder.Pop();
            builder.Pop();
        }
        foreach (var (x, y) in new[] { (-0.2f, 0.35f), (0, 0.25f), (0.2f, 0.35f), (-0.1f, 0.17f), (0.1f, 0.17f) })
        {
            // The flesh ends at z 0.12 either way; seeds 0.01 thick centred at 0.121 are half sunk
            // and show by 0.006. Deepen the flesh and they vanish.
            foreach (var z in new[] { -0.121f, 0.121f })
            {
                builder.BevelledBox(new Vector3(x, y, z), new Vector3(0.04f, 0.07f, 0.01f), bevel: 0, Palette.Outline);
            }
        }
    }

    /// <summary>A round cabbage: a pale heart wrapped in big cupped outer leaves.</summary>
    public static void Cabbage(ShapeBuilder builder)
    {
        var heart = Carving.Lump(builder, new Vector3(0, 0.33f, 0), new Vector3(0.3f), CabbageFoot, CabbageTop,
            seed: 260, detail: 1, roughness: 0.06f);
        Carving.Flatten(builder, heart, floor: 0.02f);
        for (var i = 0; i < 5; i++)
        {
            // Two pushes are needed: the first picks the direction around the heart, the second
            // moves out along it by 0.26 and tilts the leaf away from the middle.
            builder.Push(new Vector3(0, 0.02f, 0), Sculpt.Turn(y: i * 72 + 10));
            builder.Push(new Vector3(0, 0, 0.26f), Sculpt.Turn(x: 18));
            var leaf = builder.Ball(new Vector3(0, 0.22f, 0), new Vector3(0.26f, 0.24f, 0.08f), Leaf, detail: 0);
            builder.Pop();
            builder.Pop();
            Grading.Blend(builder, leaf, Leaf.Shaded(0.85f), LeafLight);
            Carving.Flatten(builder, leaf, floor: 0.01f);
        }
    }

    /// <summary>A ribbed cactus with one raised arm and a pink flower on its crown.</summary>
    public static void Cactus(ShapeBuilder builder)
    {
        // Every other corner is pulled in to 0.8, giving four ribs and four grooves. The outline
        // has radius 1 so that a ring's size is the real radius: at 0.2 the ribs reach 0.2 and the
        // grooves 0.16.
        var ribs = Outlines.Regular(sides: 8, radius: 1).Select((corner, i) => corner * (i % 2 == 0 ? 1 : 0.8f))
            .ToArray();
        var body = builder.Loft(ribs, [new LoftRing(0, 0.2f), new LoftRing(0.6f, 0.21f), new LoftRing(0.78f, 0.15f),
            new LoftRing(0.84f, 0.04f)], CactusTop);
        Grading.Blend(builder, body, CactusFoot, CactusTop);
        // The arm's elbow runs level from inside the body to x 0.32, the middle line of the
        // upright part, which hides its far end. Moving the arm means changing both.
        builder.Push(new Vector3(0.16f, 0.32f, 0), Sculpt.Turn(z: -90));
        builder.Loft(ribs, [new LoftRing(0, 0.09f), new LoftRing(0.16f, 0.09f)], CactusTop.Shaded(0.9f));
        builder.Pop();
        var arm = builder.Loft(ribs, [new LoftRing(new Vector3(0.32f, 0.24f, 0), new Vector2(0.09f)),
            new LoftRing(new Vector3(0.32f, 0.56f, 0), new Vector2(0.09f)),
            new LoftRing(new Vector3(0.32f, 0.62f, 0), new Vector2(0.04f))], CactusTop);
        Grading.Blend(builder, arm, CactusFoot, CactusTop);
        for (var i = 0; i < 5; i++)
        {
            builder.Push(new Vector3(0, 0.83f, 0), Sculpt.Turn(y: i * 72, z: -25));
            builder.Ball(new Vector3(0.06f, 0.02f, 0), new Vector3(0.07f, 0.03f, 0.05f), Palette.PetalPink, detail: 0);
            builder.Pop();
        }
    }

    /// <summary>A sheaf of wheat: straw stalks tied in the middle, heavy ears fanning out at the top.</summary>
    public static void Grain(ShapeBuilder builder)
    {
        for (var i = 0; i < 5; i++)
        {
            var lean = (i - 2) * 10f;
            // Feet and leans spread the same way, from -0.08 and -20 degrees to 0.08 and 20, so
            // the stalks fan out. The depth alternates between -0.025 and 0.025 to keep them from
            // lying in one plane.
            builder.Push(new Vector3((i - 2) * 0.04f, 0, (i % 2) * 0.05f - 0.025f), Sculpt.Turn(z: -lean));
            builder.BevelledBox(new Vector3(0, 0.3f, 0), new Vector3(0.04f, 0.6f, 0.04f), bevel: 0, Straw);
            // Made in the stalk's frame so that it leans along. The ear reaches down to about 0.54
            // and the stalk up to 0.6, which hides the joint.
            Carving.Lump(builder, new Vector3(0, 0.7f, 0), new Vector3(0.07f, 0.16f, 0.07f), Straw, Wheat,
                seed: 280 + i, roughness: 0.1f);
            builder.Pop();
        }

        builder.Lathe([new(0.16f, 0.26f), new(0.16f, 0.34f)], segments: 6, Stem, capEnds: false);
    }

    /// <summary>
    /// Expects a point slightly inside the fruit, so that the stalk's foot is buried. The leaf is
    /// placed apart from the leaning stalk, 0.6 of the way up and 0.02 aside: at height 0.2 the 10
    /// degree lean has moved the stalk by that same 0.02, and at 0.1 the leaf still starts within
    /// its thickness.
    /// </summary>
    private static void StalkAndLeaf(ShapeBuilder builder, Vector3 at, float height)
    {
        builder.Push(at, Sculpt.Turn(z: -10));
        builder.Loft(Sculpt.Round(sides: 4), [new LoftRing(0, 0.03f), new LoftRing(height, 0.025f)], Stem);
        builder.Pop();
        builder.Push(at + new Vector3(0.02f, height * 0.6f, 0), Sculpt.Turn(y: 20, z: 25));
        Carving.Slab(builder, Carving.Points(0, 0, 0.12f, -0.05f, 0.28f, 0, 0.12f, 0.06f), depth: 0.03f, Leaf);
        builder.Pop();
    }
}
