/*
 * Adds the shapes of four backpack skins to a builder the caller owns; nothing is returned or kept
 * between calls. Three skins start from the kit's shared bag and one builds its own body, then
 * each layers details over it. Later parts are placed by the kit's measures, chiefly its front
 * plane, with small forward offsets that stack one layer over another. Wherever a method pushes a
 * transform it pops it again, so the caller's placing still holds when it returns.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Backpacks;

/// <summary>
/// The skins of the road: a checkered racer's pack, a forester's canvas pack, a hipster's vintage satchel and a
/// tourist's big trekking pack.
/// </summary>
internal static class TravelPacks
{
    /// <summary>
    /// Squares along each side of the grid. Their size and centring both follow from it, so it can
    /// change alone.
    /// </summary>
    private const int Checks = 4;

    /// <summary>
    /// Ink is used by three of the packs and Tan by two, so retinting either one changes more than
    /// a single skin.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x2F2B3A);
    private static readonly Color Canvas = Color.Hex(0x5E9C4A);
    private static readonly Color Mustard = Color.Hex(0xD9A63A);
    private static readonly Color Tan = Color.Hex(0x9A6238);
    private static readonly Color Trek = Color.Hex(0xFF7A3D);
    private static readonly Color Mat = Color.Hex(0x3D9DF2);

    /// <summary>A bag of black and white checks under a red flap, with a red lightning badge.</summary>
    public static void Chacker(ShapeBuilder builder)
    {
        BackpackKit.Bag(builder, Palette.White, bevel: 0.12f);
        // The margins leave a rim of plain bag: the grid spans the width less 0.1, and runs from
        // 0.08 up to 0.18 below the body's top.
        var size = new Vector2(BackpackKit.Width - 0.1f, BackpackKit.BodyHeight - 0.26f) / Checks;
        for (var row = 0; row < Checks; row++)
        {
            for (var column = 0; column < Checks; column++)
            {
                // Only the dark squares are built. Where row and column add up to an odd number
                // the white bag shows through, which leaves 8 boxes out of 16.
                if ((row + column) % 2 == 1)
                {
                    continue;
                }

                // Columns are centred on the pack: less 1.5 they become -1.5, -0.5, 0.5 and 1.5
                // widths. The 2f matters, as whole-number division would give 1 and shift the grid
                // sideways. Rows count up from the bottom margin instead.
                var at = new Vector3((column - (Checks - 1) / 2f) * size.X, 0.08f + (row + 0.5f) * size.Y,
                    BackpackKit.Front + 0.005f);
                builder.BevelledBox(at, new Vector3(size.X, size.Y, 0.02f), bevel: 0, Ink);
            }
        }

        BackpackKit.Flap(builder, Palette.Fruit);
        BackpackKit.Straps(builder, Ink);
        builder.Push(new Vector3(0.22f, BackpackKit.BodyHeight - 0.12f, BackpackKit.Front + 0.06f));
        builder.Extrusion([new(0.04f, 0.1f), new(-0.06f, -0.02f), new(0.06f, 0.02f)], bottom: 0, height: 0.02f,
            Palette.Gold);
        builder.Pop();
    }

    /// <summary>A green canvas pack with a brown roll, a little hatchet strapped on and a pine badge.</summary>
    public static void Forester(ShapeBuilder builder)
    {
        BackpackKit.Bag(builder, Canvas);
        BackpackKit.Flap(builder, Canvas.Shaded(0.82f));
        BackpackKit.Pocket(builder, height: 0.3f, new Vector2(0.56f, 0.36f), Canvas.Shaded(1.08f));
        BackpackKit.Buckle(builder, BackpackKit.BodyHeight - 0.24f, Palette.Metal);
        BackpackKit.Straps(builder, Tan);
        BackpackKit.Roll(builder, radius: 0.15f, Tan, Palette.LeatherDark);
        // A loft rises along Y, so the quarter turn about X makes this thin three-sided plate face
        // forward, out from the pocket.
        builder.Push(new Vector3(0, 0.34f, BackpackKit.Front + 0.14f), Sculpt.Turn(x: 90));
        builder.Loft(Sculpt.Round(sides: 3, startAngle: 90), [new LoftRing(0, 0.09f), new LoftRing(0.02f, 0.09f)],
            Palette.PineTop);
        builder.Pop();

        // The hatchet rides on the right side, head up.
        builder.Push(new Vector3(BackpackKit.Width / 2 + 0.08f, 0.12f, 0.05f), Sculpt.Turn(z: 8) * Sculpt.Turn(y: 90),
            new Vector3(0.45f));
        // The axe's own mesh is copied in at 0.45 of its size, so a change to that mesh shows on
        // this pack too.
        Sculpt.Stamp(builder, Axe.Mesh());
        builder.Pop();
    }

    /// <summary>A mustard satchel with tan leather straps, two buckles, a moustache patch and round specs.</summary>
    public static void Hipster(ShapeBuilder builder)
    {
        BackpackKit.Bag(builder, Mustard, bevel: 0.1f);
        // This flap is a box of its own: 0.06 wider than the bag, with its top 0.01 above the
        // body's and its lower edge 0.41 below it.
        builder.BevelledBox(new Vector3(0, BackpackKit.BodyHeight - 0.2f, 0.03f), new Vector3(BackpackKit.Width + 0.06f,
            0.42f, BackpackKit.Depth + 0.04f), bevel: 0.08f, Tan);
        // Both halves come from one pass each: side flips the sign of every X and of the roll, so
        // a detail moved here stays symmetrical.
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * 0.2f, 0.5f, BackpackKit.Front + 0.03f), new Vector3(0.07f, 0.4f,
                0.04f), bevel: 0.01f, Tan.Shaded(0.8f));
            // The buckle's face lies at Front + 0.065 and the strap's at Front + 0.05, so the gold
            // stands 0.015 proud.
            builder.BevelledBox(new Vector3(side * 0.2f, 0.42f, BackpackKit.Front + 0.05f), new Vector3(0.11f, 0.09f,
                0.03f), bevel: 0.01f, Palette.Gold);
            // The roll of 15 degrees is mirrored too, so the outer end of each half droops.
            builder.Push(new Vector3(side * 0.1f, 0.22f, BackpackKit.Front + 0.02f), Sculpt.Turn(z: side * -15));
            builder.Ball(Vector3.Zero, new Vector3(0.1f, 0.04f, 0.03f), Ink, detail: 0);
            builder.Pop();
            // Centres 0.2 apart with a radius of 0.07 leave a gap of 0.06 between the two lenses.
            BackpackKit.Badge(builder, new Vector3(side * 0.1f, BackpackKit.BodyHeight - 0.22f,
                BackpackKit.Front + 0.06f), radius: 0.07f, Ink, Palette.Glass);
        }

        BackpackKit.Straps(builder, Tan.Shaded(0.8f));
    }

    /// <summary>A tall orange trekking pack with a blue mat on top, a pocket map, stickers and a pennant.</summary>
    public static void Tourist(ShapeBuilder builder)
    {
        // The body stands from 0 to 0.92 by its own numbers, not the kit's. The pocket, map and
        // stickers still go by the kit, so check them if this depth changes.
        builder.BevelledBox(new Vector3(0, 0.46f, 0), new Vector3(0.78f, 0.92f, 0.5f), bevel: 0.16f, Trek);
        builder.BevelledBox(new Vector3(0, 0.88f, 0.02f), new Vector3(0.72f, 0.16f, 0.5f), bevel: 0.06f,
            Trek.Shaded(0.82f));
        BackpackKit.Pocket(builder, height: 0.34f, new Vector2(0.52f, 0.4f), Trek.Shaded(1.08f));
        builder.BevelledBox(new Vector3(0.05f, 0.5f, BackpackKit.Front + 0.14f), new Vector3(0.3f, 0.2f, 0.02f),
            bevel: 0, Palette.Path);
        // Centred on the map's front face, the stripe is half sunk and stands out by 0.005, which
        // keeps the two faces from sharing a plane.
        builder.BevelledBox(new Vector3(0.05f, 0.5f, BackpackKit.Front + 0.15f), new Vector3(0.04f, 0.18f, 0.01f),
            bevel: 0, Palette.Cap);
        BackpackKit.Badge(builder, new Vector3(-0.22f, 0.2f, BackpackKit.Front + 0.12f), radius: 0.07f,
            Palette.White, Palette.Fruit);
        BackpackKit.Badge(builder, new Vector3(0.22f, 0.18f, BackpackKit.Front + 0.12f), radius: 0.06f,
            Palette.White, Palette.CrownTop);
        BackpackKit.Straps(builder, Ink);
        BackpackKit.Roll(builder, radius: 0.14f, Mat, Ink);
        builder.Push(new Vector3(-0.34f, 0.7f, -0.18f));
        builder.Lathe([new(0.015f, 0), new(0.015f, 0.6f)], segments: 4, Palette.Bark);
        // Pushed inside the pole's transform, so the pennant is measured from the pole's foot and
        // moves with it. Both pops below are needed to undo the pair.
        builder.Push(new Vector3(0, 0.5f, 0), Sculpt.Turn(x: 90));
        builder.Extrusion([new(0, 0), new(-0.22f, -0.05f), new(0, -0.1f)], bottom: -0.01f, height: 0.02f,
            Palette.Gold);
        builder.Pop();
        builder.Pop();
    }
}
