/*
 * Builds models of fish, meat and shells from simple solids, added piece by piece to the
 * ShapeBuilder that the caller passes in. The three fish go through the same private helpers for
 * body, tail, fins and eyes, so a change to a helper reshapes them all. Solids made between a Push
 * and its Pop take that placement, and every Push is popped before its method ends, so none is
 * left on the builder. What a solid's call returns is kept where Grading.Blend or Carving.Flatten
 * must work on that piece afterwards. Pieces are sunk into one another to look joined.
 */
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Resources;

/// <summary>
/// What the sea and the hunt give: three fish of different outlines, a joint of meat and four kinds of shell.
/// Fish stand on their bellies, side on to the camera, and look along x.
/// </summary>
internal static class Catch
{
    /// <summary>
    /// Belly and Back, like Foot and Top further down, are the lower and upper colours of one
    /// blend; change them as a pair.
    /// </summary>
    private static readonly Color FishBack = Color.Hex(0x3F8EDB);
    private static readonly Color FishBelly = Color.Hex(0xCDEFFF);
    private static readonly Color AngelBack = Color.Hex(0xFF9A1F);
    private static readonly Color AngelBelly = Color.Hex(0xFFE07A);
    private static readonly Color SalmonBack = Color.Hex(0x7B8FA8);
    private static readonly Color SalmonBelly = Color.Hex(0xFFB3A0);
    private static readonly Color Flesh = Color.Hex(0xD9574A);
    private static readonly Color FleshTop = Color.Hex(0xF07E62);
    private static readonly Color Bone = Color.Hex(0xFFF6E3);
    private static readonly Color ScallopFoot = Color.Hex(0xF07D6B);
    private static readonly Color ScallopTop = Color.Hex(0xFFD9C2);
    private static readonly Color ConchFoot = Color.Hex(0xE3B98C);
    private static readonly Color ConchTop = Color.Hex(0xFFF0DA);
    private static readonly Color ConchLip = Color.Hex(0xFF9EB0);
    private static readonly Color CoralFoot = Color.Hex(0xE8435A);
    private static readonly Color CoralTop = Color.Hex(0xFF9C8A);
    private static readonly Color StarFoot = Color.Hex(0xF26A2E);
    private static readonly Color StarTop = Color.Hex(0xFFB14D);

    /// <summary>A plump blue fish with a fan tail, a back fin and a big eye.</summary>
    public static void Fish(ShapeBuilder builder)
    {
        Body(builder, new Vector3(0.05f, 0.26f, 0), new Vector3(0.36f, 0.24f, 0.15f), FishBelly, FishBack);
        Tail(builder, new Vector3(-0.28f, 0.27f, 0), Carving.Points(0, 0, -0.25f, 0.2f, -0.2f, 0, -0.25f, -0.2f),
            FishBack);
        // The two lower corners lie inside the body, so no gap shows under the fin: at x -0.1 the
        // body's top is near y 0.48 and the corner is at 0.45.
        Fin(builder, Carving.Points(-0.1f, 0.45f, 0.12f, 0.47f, -0.14f, 0.58f), FishBack);
        Eyes(builder, new Vector3(0.24f, 0.3f, 0), radius: 0.055f, across: 0.11f);
    }

    /// <summary>A tall, flat orange fish banded in white, with long swept fins above and below.</summary>
    public static void Fish2(ShapeBuilder builder)
    {
        var centre = new Vector3(0.02f, 0.4f, 0);
        Body(builder, centre, new Vector3(0.26f, 0.3f, 0.12f), AngelBelly, AngelBack);

        // A band around the body: a short lathe about x, squashed to the body's thickness.
        builder.Push(centre, Sculpt.Turn(z: 90), new Vector3(1, 1, 0.42f));
        // The quarter turn lays the lathe's axis along x, so the profile heights -0.01 to 0.07
        // become the band's width. Its radius of 0.3 squashed by 0.42 gives 0.126 across, just
        // clear of the body's 0.12; a smaller factor would sink the white into the orange.
        var band = builder.Lathe([new(0.292f, -0.01f), new(0.3f, 0.03f), new(0.292f, 0.07f)], segments: 12,
            Palette.White, capEnds: false);
        builder.Pop();
        // This is the same floor Body works out for this fish, 0.4 - 0.276 = 0.124. Change the 0.3
        // or the 0.92 in one place and the band no longer ends level with the belly.
        Carving.Flatten(builder, band, floor: centre.Y - 0.3f * 0.92f);
        Fin(builder, Carving.Points(-0.15f, 0.6f, 0.12f, 0.66f, -0.3f, 0.9f), AngelBack);
        Fin(builder, Carving.Points(-0.15f, 0.2f, -0.3f, -0.05f, 0.1f, 0.15f), AngelBack);
        Tail(builder, new Vector3(-0.2f, 0.4f, 0), Carving.Points(0, 0, -0.16f, 0.12f, -0.16f, -0.12f), AngelBack);
        Eyes(builder, new Vector3(0.17f, 0.47f, 0), radius: 0.05f, across: 0.075f);
    }

    /// <summary>A long, slim salmon with a forked tail and a pink belly.</summary>
    public static void Fish3(ShapeBuilder builder)
    {
        Body(builder, new Vector3(0.08f, 0.17f, 0), new Vector3(0.42f, 0.15f, 0.11f), SalmonBelly, SalmonBack);
        // The fork is two separate lobes whose level inner edges lie at 0.19 and 0.17, so the
        // notch between them runs right in to the body.
        Tail(builder, new Vector3(-0.32f, 0.19f, 0), Carving.Points(0, 0, -0.2f, 0.16f, -0.12f, 0), SalmonBack);
        Tail(builder, new Vector3(-0.32f, 0.17f, 0), Carving.Points(0, 0, -0.12f, 0, -0.2f, -0.14f), SalmonBack);
        Fin(builder, Carving.Points(-0.05f, 0.29f, 0.12f, 0.3f, -0.08f, 0.4f), SalmonBack);
        Eyes(builder, new Vector3(0.36f, 0.2f, 0), radius: 0.04f, across: 0.065f);
    }

    /// <summary>A cartoon joint of meat: a fat seared lump with a knuckled bone through it.</summary>
    public static void Meat(ShapeBuilder builder)
    {
        var lump = Carving.Lump(builder, new Vector3(-0.08f, 0.25f, 0), new Vector3(0.34f, 0.25f, 0.27f), Flesh,
            FleshTop, seed: 300, detail: 1, roughness: 0.08f);
        Carving.Flatten(builder, lump, floor: 0.01f);
        // The bone starts inside the lump and, tipped 80 degrees, ends near (0.42, 0.31), where
        // the two knuckles overlap it. Both open ends are hidden that way, so it needs no caps; a
        // longer bone needs its knuckles moved too.
        builder.Push(new Vector3(0.2f, 0.27f, 0), Sculpt.Turn(z: -80));
        builder.Lathe([new(0.06f, 0), new(0.05f, 0.22f)], segments: 6, Bone, capEnds: false);
        builder.Pop();
        foreach (var z in new[] { -0.06f, 0.06f })
        {
            builder.Ball(new Vector3(0.44f, 0.31f, z), new Vector3(0.08f), Bone, detail: 0);
        }
    }

    /// <summary>A scallop: a ribbed fan rising from a hinge with two small ears.</summary>
    public static void Shell(ShapeBuilder builder)
    {
        var hinge = new Vector3(0, 0.04f, -0.3f);
        var rim = new List<Vector3> { hinge };
        const int ribs = 12;
        // The bound is inclusive: 12 steps of 12.5 degrees give 13 rim points from -75 to 75, and
        // both outermost points are long, raised ones because 0 and 12 are even.
        for (var i = 0; i <= ribs; i++)
        {
            var angle = (-75 + 150f * i / ribs) * Maths.ToRadians;
            var (sin, cos) = MathF.SinCos(angle);
            var reach = i % 2 == 0 ? 0.62f : 0.58f;
            // Taking hinge.Y off cancels the one added with the hinge, so 0.16 and 0.04 are
            // heights above the ground. Even points are ridges, odd ones the grooves between.
            rim.Add(hinge + new Vector3(sin * reach, (i % 2 == 0 ? 0.16f : 0.04f) - hinge.Y, cos * reach));
        }

        var fan = Carving.Fan(builder, rim, new Vector3(0, 0.46f, 0), ScallopTop);
        Grading.Blend(builder, fan, ScallopFoot, ScallopTop);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Push(hinge + new Vector3(side * 0.08f, 0, 0.02f), Sculpt.Turn(y: side * 20));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.14f, 0.08f, 0.1f), bevel: 0.02f, ScallopFoot);
            builder.Pop();
        }
    }

    /// <summary>A conch lying on its side: a stepped spire winding to a point and a flared pink lip.</summary>
    public static void ShellConch(ShapeBuilder builder)
    {
        builder.Push(new Vector3(-0.1f, 0.24f, 0), Sculpt.Turn(z: -75));
        // The spire's steps come from uneven narrowing: over equal heights of 0.06 the radius
        // drops by 0.02, then by 0.06. The closing radius of 0 brings it to a point.
        var shell = builder.Lathe([new(0.05f, -0.22f), new(0.2f, -0.12f), new(0.25f, 0.05f), new(0.18f, 0.14f),
            new(0.16f, 0.2f), new(0.1f, 0.26f), new(0.09f, 0.32f), new(0.04f, 0.38f), new(0, 0.46f)], segments: 7,
            ConchTop);
        builder.Pop();
        Grading.Blend(builder, shell, ConchFoot, ConchTop);
        for (var i = 0; i < 4; i++)
        {
            // This repeats the placement of the shell itself, so that the inner push can count its
            // height along the spire and its turn around it. Move the shell and this line must
            // follow.
            builder.Push(new Vector3(-0.1f, 0.24f, 0), Sculpt.Turn(z: -75));
            builder.Push(new Vector3(0, 0.02f + i * 0.1f, 0), Sculpt.Turn(y: i * 90 + 20));
            builder.Loft(Sculpt.Round(sides: 3), [new LoftRing(0, 0.05f),
                new LoftRing(new Vector3(0.24f - i * 0.04f, 0, 0), new Vector2(0))], ConchTop, capEnds: true);
            builder.Pop();
            builder.Pop();
        }

        builder.Push(new Vector3(-0.18f, 0.16f, 0.12f), Sculpt.Turn(x: -60, z: -75));
        builder.Ball(Vector3.Zero, new Vector3(0.18f, 0.12f, 0.06f), ConchLip, detail: 0);
        builder.Pop();
    }

    /// <summary>A branching stick of red coral on a knobbly foot, every branch ending in a round tip.</summary>
    public static void ShellCoral(ShapeBuilder builder)
    {
        Carving.Lump(builder, new Vector3(0, 0.06f, 0), new Vector3(0.2f, 0.08f, 0.18f), CoralFoot, CoralFoot,
            seed: 320);
        (Vector3 Foot, float Lean, float Turn, float Length)[] branches =
        [
            (new(0, 0.05f, 0), 5, 0, 0.75f), (new(0, 0.3f, 0), 40, 10, 0.4f), (new(0, 0.22f, 0), 45, 190, 0.36f),
            (new(0, 0.45f, 0), 35, 110, 0.3f), (new(0, 0.15f, 0), 55, 280, 0.3f),
        ];
        // The first entry is the trunk and the rest grow from x = 0 at various heights. They start
        // inside it only because it leans a mere 5 degrees: at y 0.45 its middle is about 0.035
        // off, within its radius of 0.057.
        foreach (var (foot, lean, turn, length) in branches)
        {
            // The lean has to act before the turn about y. Turned while still upright, a round
            // branch would only spin in place, and all would lean the same way.
            builder.Push(foot, Sculpt.Turn(y: turn) * Sculpt.Turn(z: -lean));
            var branch = builder.Loft(Sculpt.Round(sides: 5), [new LoftRing(0, 0.07f), new LoftRing(length, 0.045f)],
                CoralTop);
            // Still in the branch's frame, so the ball sits at its end whatever the lean; its
            // radius of 0.06 covers the end ring of 0.045.
            builder.Ball(new Vector3(0, length, 0), new Vector3(0.06f), CoralTop, detail: 0);
            builder.Pop();
            Grading.Blend(builder, branch, CoralFoot, CoralTop);
        }
    }

    /// <summary>A plump five-armed starfish, dotted along its arms.</summary>
    public static void ShellStar(ShapeBuilder builder)
    {
        var rim = new List<Vector3>();
        for (var i = 0; i < 10; i++)
        {
            var (sin, cos) = MathF.SinCos((i * 36 + 90) * Maths.ToRadians);
            // Ten points 36 degrees apart alternate between low arm tips at 0.5 and higher notches
            // at 0.2, which makes five arms.
            var (reach, height) = i % 2 == 0 ? (0.5f, 0.05f) : (0.2f, 0.1f);
            rim.Add(new Vector3(cos * reach, height, sin * reach));
        }

        var star = Carving.Fan(builder, rim, new Vector3(0, 0.2f, 0), StarTop);
        Grading.Blend(builder, star, StarFoot, StarTop);
        for (var i = 0; i < 5; i++)
        {
            // Steps of 72 degrees from the same 90 hit the even rim points, so each dot lies on an
            // arm. There the ridge from centre to tip is near y 0.12, and a ball of radius 0.04 at
            // 0.14 stands partly out of it.
            var (sin, cos) = MathF.SinCos((i * 72 + 90) * Maths.ToRadians);
            builder.Ball(new Vector3(cos * 0.26f, 0.14f, sin * 0.26f), new Vector3(0.04f), Palette.Wall, detail: 0);
        }
    }

    /// <summary>
    /// The floor lies at 0.92 of the vertical radius below the centre, so only the lowest sliver is
    /// flattened. For the salmon that is 0.17 - 0.138 = 0.032, against a lowest point of 0.02.
    /// </summary>
    private static void Body(ShapeBuilder builder, Vector3 centre, Vector3 radii, Color belly, Color back)
    {
        var body = builder.Ball(centre, radii, back, detail: 1);
        Grading.Blend(builder, body, belly, back);
        Carving.Flatten(builder, body, floor: centre.Y - radii.Y * 0.92f);
    }

    /// <summary>
    /// The outline is relative to the root, with (0, 0) where the tail meets the body. Outlines for
    /// slabs run counter-clockwise in x and y throughout; keep that order in new ones.
    /// </summary>
    private static void Tail(ShapeBuilder builder, Vector3 root, Vector2[] outline, Color color)
    {
        builder.Push(root);
        Carving.Slab(builder, outline, depth: 0.05f, color);
        builder.Pop();
    }

    /// <summary>
    /// Unlike a tail, a fin has no root: its outline is in the model's own coordinates and must be
    /// redrawn if the body moves.
    /// </summary>
    private static void Fin(ShapeBuilder builder, Vector2[] outline, Color color) =>
        Carving.Slab(builder, outline, depth: 0.04f, color);

    /// <summary>
    /// The offset across is half the distance between the eyes. It has to stay near the body's
    /// surface: the blue fish is about 0.125 thick there, so an eye of radius 0.055 centred at 0.11
    /// bulges out.
    /// </summary>
    private static void Eyes(ShapeBuilder builder, Vector3 at, float radius, float across)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            Carving.Eye(builder, at + new Vector3(0, 0, side * across), radius, side);
        }
    }
}
