/*
 * Builds models of food and workshop goods by adding solids to the ShapeBuilder it is given, one
 * model to a public method, with no helpers between them. Thin details such as labels and stripes
 * are made a hair larger than the surface they lie on, so their sizes must change along with it.
 * Pushes are popped before a method returns. FishSoup also switches the builder's Grading for one
 * piece and sets it to standard again afterwards, so its steps cannot be freely reordered.
 */
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Resources;

/// <summary>What is cooked or made in the workshops: bread, fish soup, a cactus potion and bamboo tissues.</summary>
internal static class Provisions
{
    private static readonly Color CrustFoot = Color.Hex(0xB86A2C);
    private static readonly Color CrustTop = Color.Hex(0xF2B45C);
    private static readonly Color Crumb = Color.Hex(0xFFE3A8);
    private static readonly Color Bowl = Color.Hex(0xF4F7FF);
    private static readonly Color BowlRim = Color.Hex(0x3D9DF2);
    private static readonly Color Soup = Color.Hex(0xFFC466);
    private static readonly Color TailColor = Color.Hex(0x3F8EDB);
    private static readonly Color Potion = Color.Hex(0x6BDB5A);
    private static readonly Color Label = Color.Hex(0xFFF3D9);
    private static readonly Color Box = Color.Hex(0x9FD67A);
    private static readonly Color BoxStripe = Color.Hex(0x4E9E3A);
    private static readonly Color Tissue = Color.Hex(0xFFFFFF);

    /// <summary>A long loaf with a flat foot, its crust risen into three diagonal crests between scored cuts.</summary>
    public static void Bread(ShapeBuilder builder)
    {
        var loaf = builder.Ball(new Vector3(0, 0.14f, 0), new Vector3(0.5f, 0.26f, 0.3f), CrustTop, detail: 1);
        // Flattened before the blend, so that the colours are laid over the loaf in its final
        // form.
        Carving.Flatten(builder, loaf);
        Grading.Blend(builder, loaf, CrustFoot, CrustTop);
        foreach (var x in new[] { -0.26f, 0, 0.26f })
        {
            // Crests away from the middle sit lower, as the loaf falls off towards its ends: 0.32
            // at the centre, 0.32 - 0.078 = 0.242 at the outer two.
            builder.Push(new Vector3(x, 0.32f - MathF.Abs(x) * 0.3f, 0), Sculpt.Turn(y: 35));
            var crest = builder.Ball(Vector3.Zero, new Vector3(0.13f, 0.1f, 0.25f), Crumb, detail: 1);
            builder.Pop();
            Grading.Blend(builder, crest, CrustTop, Crumb);
        }
    }

    /// <summary>A white bowl with a blue rim, full of orange soup, a fish tail sticking out.</summary>
    public static void FishSoup(ShapeBuilder builder)
    {
        builder.Lathe([new(0, 0), new(0.2f, 0), new(0.26f, 0.04f), new(0.42f, 0.22f), new(0.48f, 0.34f)],
            segments: 10, Bowl, capEnds: false);
        // The rim begins at the bowl's last point, radius 0.48 at height 0.34, and has the same 10
        // segments. Both must stay equal or a gap opens between them.
        builder.Lathe([new(0.48f, 0.34f), new(0.5f, 0.38f), new(0.44f, 0.4f), new(0.41f, 0.35f)], segments: 10,
            BowlRim, capEnds: false);
        // Grading is a setting on the builder that holds for the pieces added after it. The soup
        // is a flat disc and is drawn without it; the standard one must be back before the tail
        // and the chunks are added.
        builder.Grading = Grading.None;
        // The disc stops at 0.42, just past the rim's inner edge of 0.41, so its border is hidden
        // from above.
        builder.Lathe([new(0.42f, 0.33f), new(0, 0.33f)], segments: 10, Soup, capEnds: false);
        builder.Grading = Grading.Standard;
        builder.Push(new Vector3(0.08f, 0.3f, 0.02f), Sculpt.Turn(y: 20, z: 20), new Vector3(1.3f));
        Carving.Slab(builder, Carving.Points(-0.03f, -0.05f, 0.03f, -0.05f, 0.03f, 0.1f, -0.03f, 0.1f), depth: 0.05f,
            TailColor);
        // The lobes are thinner than the stem, 0.03 against 0.05, so where they overlap their
        // faces do not fall in the same plane.
        Carving.Slab(builder, Carving.Points(0, 0.08f, 0.16f, 0.26f, 0.03f, 0.24f), depth: 0.03f, TailColor);
        Carving.Slab(builder, Carving.Points(0, 0.08f, -0.03f, 0.24f, -0.16f, 0.26f), depth: 0.03f, TailColor);
        builder.Pop();
        foreach (var (x, z) in new[] { (-0.2f, 0.1f), (-0.1f, -0.2f), (0.22f, -0.12f) })
        {
            // With the soup at 0.33, a chunk from 0.32 to 0.36 looks afloat.
            builder.BevelledBox(new Vector3(x, 0.34f, z), new Vector3(0.08f, 0.04f, 0.08f), bevel: 0.01f,
                Color.Hex(0xFF8A2A));
        }
    }

    /// <summary>A round green potion flask with a long neck, a cork and a paper label.</summary>
    public static void CactusPotion(ShapeBuilder builder)
    {
        var flask = builder.Lathe([new(0.2f, 0), new(0.3f, 0.05f), new(0.34f, 0.2f), new(0.3f, 0.38f),
            new(0.12f, 0.48f), new(0.1f, 0.62f), new(0.13f, 0.66f), new(0.13f, 0.68f), new(0, 0.68f)], segments: 9,
            Potion);
        Grading.Blend(builder, flask, Potion.Shaded(0.75f), Potion.Shaded(1.25f));
        // The cork starts at 0.66, below the flask's closed top at 0.68, so no gap shows around
        // its foot.
        builder.Lathe([new(0.09f, 0.66f), new(0.1f, 0.8f), new(0, 0.82f)], segments: 6, Palette.Plank);
        // The label is a bare ring of radius 0.35 around a flask at most 0.34 wide, with the same
        // 9 segments so that its flat faces line up with the glass.
        builder.Lathe([new(0.35f, 0.16f), new(0.35f, 0.28f)], segments: 9, Label, capEnds: false);
        builder.Lathe([new(0.11f, 0.5f), new(0.11f, 0.6f)], segments: 9, Palette.Glass, capEnds: false);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Push(new Vector3(side * 0.2f, 0.36f, 0.25f), Sculpt.Turn(z: side * -50));
            builder.Loft(Sculpt.Round(sides: 4), [new LoftRing(0, 0.02f), new LoftRing(0.08f, 0)], Palette.White);
            builder.Pop();
        }
    }

    /// <summary>A green box of bamboo tissues, striped like a stalk, a white tissue puffing out of its top.</summary>
    public static void BambooTissue(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, 0.2f, 0), new Vector3(0.75f, 0.4f, 0.5f), bevel: 0.06f, Box);
        foreach (var x in new[] { -0.2f, 0.2f })
        {
            // Each stripe is a slab right through the box, 0.01 larger in height and depth, so it
            // shows by 0.005 on the top, front and back.
            builder.BevelledBox(new Vector3(x, 0.2f, 0), new Vector3(0.05f, 0.41f, 0.51f), bevel: 0.01f, BoxStripe);
        }

        builder.BevelledBox(new Vector3(0, 0.4f, 0), new Vector3(0.3f, 0.02f, 0.12f), bevel: 0, BoxStripe.Shaded(0.7f));
        // The lump reaches down to about 0.37, below the slot at 0.4, so the tissue seems to come
        // out of the box; the sheet after it starts inside the lump.
        Carving.Lump(builder, new Vector3(0, 0.5f, 0), new Vector3(0.16f, 0.13f, 0.1f), Tissue.Shaded(0.85f), Tissue,
            seed: 400, roughness: 0.3f);
        builder.Push(new Vector3(0, 0.55f, 0), Sculpt.Turn(z: 12));
        Carving.Slab(builder, Carving.Points(-0.1f, 0, 0.1f, 0, 0.05f, 0.2f, -0.06f, 0.22f), depth: 0.02f, Tissue);
        builder.Pop();
    }
}
