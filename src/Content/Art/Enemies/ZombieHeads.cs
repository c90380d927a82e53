/*
 * Shapes a zombie's head into a builder that the caller supplies, with the neck joint near the
 * origin and the face towards positive z. Head lays down the neck, skull, eyes and mouth in the
 * colours of the look, then calls Hat, which adds the headgear chosen by look.Hat. The positions
 * are fixed numbers fitted to the skull box, which spans heights 0.09 to 0.75 and ends at z = 0.34
 * in front, so resizing the skull means moving the features and hats too.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A zombie's head: a lumpy block of its skin with one eye bigger than the other, a gaping mouth with a lone tooth,
/// and its own headgear on top.
/// </summary>
internal static class ZombieHeads
{
    private static readonly Color Straw = Color.Hex(0xF2CF6B);
    private static readonly Color HardHat = Color.Hex(0xFFD23F);
    private static readonly Color Lamp = Color.Hex(0xFFF6B0);
    private static readonly Color Bucket = Color.Hex(0x9AA6B8);
    /// <summary>
    /// Also colours the ribbon of the straw hat, so a change here shows on both.
    /// </summary>
    private static readonly Color Bandana = Color.Hex(0xE2413B);
    private static readonly Color Hair = Color.Hex(0x3B2A22);

    public static void Head(ShapeBuilder builder, ZombieLook look)
    {
        builder.BevelledBox(new Vector3(0, 0.04f, 0), new Vector3(0.2f, 0.16f, 0.2f), bevel: 0.05f, look.Skin.Shaded(0.85f));
        var skull = builder.BevelledBox(new Vector3(0, 0.42f, 0.02f), new Vector3(0.74f, 0.66f, 0.64f), bevel: 0.22f,
            look.Skin);
        // The look's size serves as the seed, cut to a whole number: 1.25 gives 1250. Looks of
        // different sizes so get different lumps, while a given size repeats its own. Only the
        // skull is jittered, which keeps the features in place.
        Jitter.Apply(builder, skull, new Vector3(0.025f, 0.02f, 0.02f), seed: (long)(look.Size * 1000));
        Grading.Blend(builder, skull, look.Skin.Shaded(0.82f), look.Skin.Shaded(1.08f));

        // Mismatched eyes: a big staring one and a small droopy one.
        var front = 0.34f;
        builder.Ball(new Vector3(-0.16f, 0.48f, front), new Vector3(0.13f, 0.14f, 0.06f), Palette.White, detail: 0);
        builder.Ball(new Vector3(-0.15f, 0.46f, front + 0.05f), new Vector3(0.05f, 0.05f, 0.02f), Palette.Outline,
            detail: 0);
        // The bandana's eye patch covers this place, so the small eye, its pupil and its lid are
        // left out there and the patch is built in Hat.
        if (look.Hat != ZombieHat.Bandana)
        {
            builder.Ball(new Vector3(0.16f, 0.45f, front), new Vector3(0.09f, 0.07f, 0.05f), Palette.White, detail: 0);
            builder.Ball(new Vector3(0.16f, 0.44f, front + 0.04f), new Vector3(0.04f, 0.035f, 0.02f), Palette.Outline,
                detail: 0);
            builder.BevelledBox(new Vector3(0.16f, 0.52f, front), new Vector3(0.2f, 0.05f, 0.06f), bevel: 0.01f,
                look.Skin.Shaded(0.7f));
        }

        builder.BevelledBox(new Vector3(0, 0.24f, front - 0.02f), new Vector3(0.3f, 0.14f, 0.08f), bevel: 0.04f,
            Color.Hex(0x5A2A3A));
        // The tooth's front is at z = 0.375 and the mouth's at 0.36, so the tooth stands out from
        // the dark box instead of vanishing in it.
        builder.BevelledBox(new Vector3(0.06f, 0.29f, front + 0.02f), new Vector3(0.06f, 0.06f, 0.03f), bevel: 0.01f,
            Palette.White);
        Hat(builder, look);
    }

    private static void Hat(ShapeBuilder builder, ZombieLook look)
    {
        // There is no default case, so a new ZombieHat value leaves the head bare until it gets a
        // case here.
        switch (look.Hat)
        {
            case ZombieHat.Stitches:
                // The skull's top is at 0.75 and the scar reaches 0.775, so it shows as a thin
                // raised line, crossed by four stitches 0.1 apart.
                builder.BevelledBox(new Vector3(0.06f, 0.76f, 0.1f), new Vector3(0.03f, 0.03f, 0.4f), bevel: 0,
                    Palette.Outline);
                foreach (var z in new[] { -0.05f, 0.05f, 0.15f, 0.25f })
                {
                    builder.BevelledBox(new Vector3(0.06f, 0.76f, z), new Vector3(0.12f, 0.03f, 0.025f), bevel: 0,
                        Palette.Outline);
                }

                builder.Ball(new Vector3(-0.14f, 0.76f, -0.06f), new Vector3(0.12f, 0.08f, 0.12f), Hair, detail: 0);
                break;
            case ZombieHat.Straw:
                // The turn pivots at the head's origin, not at the hat, so it also carries the hat
                // backwards. The front of the brim rises to about 0.85 and the back drops to about
                // 0.53, which keeps the face clear.
                builder.Push(new Vector3(0, 0.02f, -0.06f), Sculpt.Turn(x: -18));
                builder.Lathe([new(0.52f, 0.7f), new(0.5f, 0.75f), new(0.3f, 0.78f), new(0.3f, 0.98f), new(0, 1.0f)],
                    segments: 10, Straw);
                // The ribbon is an open ring, 0.01 wider than the crown at 0.3, so that the two
                // surfaces don't coincide.
                builder.Lathe([new(0.31f, 0.8f), new(0.31f, 0.86f)], segments: 10, Bandana, capEnds: false);
                builder.Pop();
                break;
            case ZombieHat.Bandages:
                foreach (var (y, tilt) in new[] { (0.28f, -8f), (0.56f, 10f), (0.7f, -6f) })
                {
                    builder.Push(new Vector3(0, y, 0.02f), Sculpt.Turn(z: tilt));
                    // The strips are 0.06 wider and deeper than the skull, so they stand out 0.03
                    // on each side. They take their colour from the look's trim, unlike the other
                    // headgear, whose colours are fixed.
                    builder.BevelledBox(Vector3.Zero, new Vector3(0.8f, 0.12f, 0.7f), bevel: 0.05f, look.Trim.Shaded(1.2f));
                    builder.Pop();
                }

                break;
            case ZombieHat.HardHat:
                builder.Lathe([new(0.48f, 0.66f), new(0.46f, 0.7f), new(0.4f, 0.72f), new(0.38f, 0.88f),
                    new(0.24f, 0.98f), new(0, 1.0f)], segments: 10, HardHat);
                // The lamp's housing spans z = 0.33 to 0.43, across the hat's wall at about 0.39,
                // so it looks mounted on it.
                builder.BevelledBox(new Vector3(0, 0.82f, 0.38f), new Vector3(0.18f, 0.14f, 0.1f), bevel: 0.03f,
                    Palette.Iron);
                builder.Ball(new Vector3(0, 0.82f, 0.44f), new Vector3(0.08f, 0.08f, 0.03f), Lamp, detail: 0);
                break;
            case ZombieHat.Bandana:
                builder.Lathe([new(0.4f, 0.62f), new(0.39f, 0.76f), new(0.28f, 0.84f), new(0, 0.88f)],
                    segments: 10, Bandana);
                builder.Ball(new Vector3(0.12f, 0.7f, -0.38f), new Vector3(0.1f, 0.08f, 0.08f), Bandana, detail: 0);
                builder.BevelledBox(new Vector3(0.16f, 0.46f, 0.34f), new Vector3(0.18f, 0.14f, 0.05f), bevel: 0.03f,
                    Palette.Outline);
                // Tilted by -20 degrees, the strap falls to about 0.46 at x = 0.16, which is the
                // middle of the patch. Moving one means adjusting the other.
                builder.Push(new Vector3(0, 0.52f, 0.3f), Sculpt.Turn(z: -20));
                builder.BevelledBox(Vector3.Zero, new Vector3(0.78f, 0.03f, 0.1f), bevel: 0, Palette.Outline);
                builder.Pop();
                break;
            case ZombieHat.Bucket:
                builder.Push(new Vector3(0, 0, 0), Sculpt.Turn(z: 8, x: -6));
                builder.Lathe([new(0.4f, 0.6f), new(0.44f, 0.62f), new(0.46f, 1.0f), new(0.4f, 1.02f), new(0, 1.02f)],
                    segments: 10, Bucket);
                // The hoop at 0.47 lies just outside the wall, which is about 0.45 there, and
                // shares the bucket's tilt because it is built before the pop.
                builder.Lathe([new(0.47f, 0.72f), new(0.47f, 0.76f)], segments: 10, Bucket.Shaded(0.75f), capEnds: false);
                builder.Pop();
                break;
        }
    }
}
