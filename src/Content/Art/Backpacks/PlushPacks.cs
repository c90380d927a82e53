/*
 * Shapes the three soft backpacks by adding coloured solids to the builder it is given;
 * BackpackSkins picks the method by type and makes the mesh. Unicorn and Panda start from the
 * kit's bag and straps and set their features around its front and top, so a change to the kit's
 * measures moves most of those features too. Heart has no bag: HeartShape makes both its body and
 * its pocket, and only the straps come from the kit. Parts between a Push and its Pop share that
 * placement, so the two must stay paired.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Backpacks;

/// <summary>The soft, cuddly skins: a unicorn's head, a big red heart and a panda's face.</summary>
internal static class PlushPacks
{
    private static readonly Color Pink = Color.Hex(0xFF9CC4);
    private static readonly Color Plush = Color.Hex(0xFFF7FB);
    private static readonly Color Lilac = Color.Hex(0xB48CF0);
    private static readonly Color HeartRed = Color.Hex(0xF0445A);
    private static readonly Color PandaBlack = Color.Hex(0x2F2B3A);

    /// <summary>A white plush bag with a golden horn, pink ears, a rainbow mane and sleepy lashed eyes.</summary>
    public static void Unicorn(ShapeBuilder builder)
    {
        BackpackKit.Bag(builder, Plush, bevel: 0.2f);
        BackpackKit.Straps(builder, Lilac);
        // The horn leans forward by 20 degrees, which lifts the back edge of its 0.1 base by about
        // 0.034. Starting 0.04 below the bag's top keeps that edge sunk in.
        builder.Push(new Vector3(0, BackpackKit.BodyHeight - 0.04f, 0.06f), Sculpt.Turn(x: 20));
        builder.Lathe([new(0.1f, 0), new(0.06f, 0.18f), new(0, 0.34f)], segments: 6, Palette.Gold);
        builder.Pop();
        foreach (var side in new[] { -1f, 1f })
        {
            // The sign of side mirrors the tilt, so the ears lean opposite ways.
            builder.Push(new Vector3(side * 0.26f, BackpackKit.BodyHeight - 0.06f, 0), Sculpt.Turn(z: -side * 20));
            builder.Loft(Sculpt.Round(sides: 3, startAngle: 90), [new LoftRing(0, 0.1f), new LoftRing(0.2f, 0.01f)],
                Plush);
            builder.Pop();

            // Closed eyes: a curve of lashes.
            builder.BevelledBox(new Vector3(side * 0.17f, 0.5f, BackpackKit.Front + 0.01f),
                new Vector3(0.14f, 0.04f, 0.03f), bevel: 0, Palette.Outline);
            // The lash hangs from the outer end of the lid: it spans heights 0.44 to 0.5 and the
            // lid starts at 0.48, so the two overlap.
            builder.BevelledBox(new Vector3(side * 0.23f, 0.47f, BackpackKit.Front + 0.01f),
                new Vector3(0.03f, 0.06f, 0.03f), bevel: 0, Palette.Outline);
            builder.Ball(new Vector3(side * 0.24f, 0.38f, BackpackKit.Front - 0.01f), new Vector3(0.07f, 0.04f,
                0.03f), Palette.Blush, detail: 0);
        }

        Color[] mane = [Pink, Color.Hex(0xFFD36B), Color.Hex(0x8FE08A), Color.Hex(0x7FC8FF), Lilac];
        for (var tuft = 0; tuft < mane.Length; tuft++)
        {
            // The tufts run down the back from height 0.84 to 0.24. Each is 0.2 tall at steps of
            // 0.15, so neighbours overlap and leave no gap. A sixth colour would centre a tuft at
            // 0.09 and push it just below the ground.
            builder.Ball(new Vector3(0, BackpackKit.BodyHeight - 0.02f - tuft * 0.15f, -BackpackKit.Front + 0.02f),
                new Vector3(0.12f, 0.1f, 0.1f), mane[tuft], detail: 0);
        }

        // The pocket's top at 0.31 stays under the cheeks, which end at 0.34.
        BackpackKit.Pocket(builder, height: 0.2f, new Vector2(0.4f, 0.22f), Pink);
    }

    /// <summary>A plump red heart with a shine, a smaller pink heart pocket on its front.</summary>
    public static void Heart(ShapeBuilder builder)
    {
        // At size 1 the lobes reach 1.04 high, above the plain bag's 0.86, while the depth matches
        // the bag's.
        HeartShape(builder, new Vector3(0, 0, 0), size: 1, HeartRed, depth: BackpackKit.Depth / 2);
        // The pocket is centred on the big heart's foremost depth, so about half its thickness
        // stands out; it runs from 0.2 up to about 0.64.
        HeartShape(builder, new Vector3(0, 0.2f, BackpackKit.Front), size: 0.42f, Pink, depth: 0.08f);
        builder.Ball(new Vector3(-0.22f, 0.78f, BackpackKit.Front - 0.04f), new Vector3(0.08f, 0.05f, 0.03f),
            Palette.White, detail: 0);
        BackpackKit.Straps(builder, HeartRed.Shaded(0.75f));
    }

    /// <summary>A heart from two lobes and a point, its point on <paramref name="foot"/>, facing forward.</summary>
    private static void HeartShape(ShapeBuilder builder, Vector3 foot, float size, Color colour, float depth)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The size scales the offset and not the foot, so a heart grows from its point. Depth
            // is passed apart and stays as given. At 0.2 from the middle with a radius of 0.26,
            // the lobes overlap at the centre.
            builder.Ball(foot + new Vector3(side * 0.2f, 0.78f, 0) * size, new Vector3(0.26f * size, 0.26f * size,
                depth), colour, detail: 1);
        }

        // The wedge widens from a near point to just under the lobes' centres, 0.76 against 0.78
        // of the size, so the lobes round off its top. Its depth is a little less than theirs,
        // which leaves them the fullest part.
        builder.Loft(Sculpt.Round(sides: 4), [
            new LoftRing(foot + new Vector3(0, 0.01f, 0), new Vector2(0.02f, 0.02f)),
            new LoftRing(foot + new Vector3(0, 0.76f * size, 0), new Vector2(0.5f * size, depth * 0.95f)),
        ], colour);
    }

    /// <summary>A panda's face: white with black ears, eye patches and nose, and a bamboo sprig tucked in.</summary>
    public static void Panda(ShapeBuilder builder)
    {
        BackpackKit.Bag(builder, Plush, bevel: 0.22f);
        BackpackKit.Straps(builder, PandaBlack);
        foreach (var side in new[] { -1f, 1f })
        {
            // The ears are centred just below the bag's top, so about half of each shows above it.
            builder.Ball(new Vector3(side * 0.3f, BackpackKit.BodyHeight - 0.02f, 0), new Vector3(0.14f, 0.14f,
                0.1f), PandaBlack, detail: 1);
            // The patch is turned through the builder, since a ball takes only a place and radii;
            // the sign of side mirrors the slant.
            builder.Push(new Vector3(side * 0.17f, 0.52f, BackpackKit.Front - 0.02f), Sculpt.Turn(z: side * 30));
            builder.Ball(Vector3.Zero, new Vector3(0.1f, 0.14f, 0.05f), PandaBlack, detail: 1);
            builder.Pop();
            // Placed after the Pop, the eye is in the pack's own coordinates. It reaches 0.055 in
            // front of the bag and the patch only 0.03, so the white shows.
            builder.Ball(new Vector3(side * 0.15f, 0.55f, BackpackKit.Front + 0.02f), 0.035f, Palette.White,
                detail: 0);
        }

        builder.Ball(new Vector3(0, 0.4f, BackpackKit.Front + 0.01f), new Vector3(0.07f, 0.05f, 0.04f), PandaBlack,
            detail: 0);
        BackpackKit.Pocket(builder, height: 0.18f, new Vector2(0.44f, 0.2f), PandaBlack);
        // The stem starts at height 0.56, inside the bag, and with its tilt ends near 1.24, so
        // only the upper part sticks out. The leaf is added before the Pop and leans with it.
        builder.Push(new Vector3(0.3f, BackpackKit.BodyHeight - 0.3f, -0.1f), Sculpt.Turn(z: -15));
        builder.Lathe([new(0.04f, 0), new(0.04f, 0.7f)], segments: 5, Palette.CrownTop);
        builder.Ball(new Vector3(0.06f, 0.62f, 0), new Vector3(0.1f, 0.04f, 0.04f), Palette.CrownFoot, detail: 0);
        builder.Pop();
    }
}
