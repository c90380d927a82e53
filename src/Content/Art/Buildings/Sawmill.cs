using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The sawmill, front forward: a plank deck, its back half under a shingled lean-to roof on four posts, its open
/// front half holding a bench with a big round saw blade standing through it, which spins while the mill works,
/// and a log on its way in; a ramp of logs rolls down on its left and a stack of sawn planks stands on its right.
/// </summary>
public static class Sawmill
{
    public const string Name = "Sawmill";

    private const float Width = 3.6f;
    private const float Depth = 2.8f;
    private const float Back = 0;
    private const float DeckHeight = 0.3f;
    private const float BackPostHeight = 2.7f;
    private const float FrontPostHeight = 2.2f;
    private const float ShedBack = Back - Depth / 2 + 0.15f;
    private const float ShedFront = Back + 0.15f;
    private const float BenchZ = Back + Depth / 2 - 0.6f;
    private const float BenchHeight = 0.9f;
    private const float BladeRadius = 0.7f;
    private const string BladeName = "saw blade";
    private static readonly Vector3 BladeCentre = new(0.3f, DeckHeight + BenchHeight + 0.05f, BenchZ);

    /// <summary>Weathered cedar, warmer and redder than the posts it rests on.</summary>
    private static Color ShingleColour => Color.Mix(Palette.Bark, Palette.Roof, 0.2f).Shaded(1.35f);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(5.6f, 3.6f),
    [
        BuildingPiece.Of(Name, "deck", Deck),
        BuildingPiece.Of(Name, "posts", Posts),
        BuildingPiece.Of(Name, "roof", Roof),
        BuildingPiece.Of(Name, "saw bench", Bench),
        BuildingPiece.Moving(Name, BladeName, BladeCentre, Blade),
        BuildingPiece.Of(Name, "log ramp", LogRamp),
        BuildingPiece.Of(Name, "plank stack", builder => BuildingKit.PlankStack(builder, new Vector3(2.3f, 0, 0.5f),
            planks: 6, new Vector3(0.42f, 0.13f, 1.7f))),
    ])
    {
        Motions = [PieceMotion.Spin(BladeName, Vector3.UnitZ, turns: 3)],
    };

    private static void Deck(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, DeckHeight / 2, Back), new Vector3(Width + 0.2f, DeckHeight, Depth + 0.2f),
            bevel: 0.07f, Palette.Plank.Shaded(0.9f));
        // The seams between the boards are painted on the deck.
        for (var board = 1; board < 6; board++)
        {
            builder.Push(new Vector3(-Width / 2 + board * Width / 6, DeckHeight + 0.01f, Back), Sculpt.Turn(x: -90));
            Sculpt.Patch(builder, Vector3.Zero, new Vector2(0.05f, Depth + 0.1f), Palette.Bark.Shaded(1.2f));
            builder.Pop();
        }
    }

    private static void Posts(ShapeBuilder builder)
    {
        foreach (var (z, height) in new[] { (ShedBack, BackPostHeight), (ShedFront, FrontPostHeight) })
        {
            foreach (var x in new[] { -1f, 1f })
            {
                builder.BevelledBox(new Vector3(x * (Width / 2 - 0.1f), DeckHeight + height / 2, z),
                    new Vector3(0.22f, height, 0.22f), bevel: 0.05f, Palette.Bark, openBelow: true);
            }

            // The beam rests on the posts' tops, and nobody looks up under it.
            builder.BevelledBox(new Vector3(0, DeckHeight + height - 0.1f, z), new Vector3(Width, 0.2f, 0.2f),
                bevel: 0.05f, Palette.Bark, openBelow: true);
        }
    }

    /// <summary>Staggered rows of shingles on one slope, falling from the back posts to the front ones, capped
    /// along the top by a board.</summary>
    private static void Roof(ShapeBuilder builder)
    {
        const float overhang = 0.3f;
        const float reach = Width + 0.5f;
        var (run, fall) = (ShedFront - ShedBack, BackPostHeight - FrontPostHeight);
        var slope = MathF.Atan2(fall, run) * Maths.ToDegrees;
        var length = MathF.Sqrt(run * run + fall * fall) + 2 * overhang;
        var middle = new Vector3(0, DeckHeight + (BackPostHeight + FrontPostHeight) / 2 + 0.06f,
            (ShedBack + ShedFront) / 2);
        builder.Push(middle, Sculpt.Turn(x: slope));
        builder.BevelledBox(new Vector3(0, -0.04f, 0), new Vector3(reach - 0.1f, 0.08f, length - 0.1f), bevel: 0,
            Palette.Bark.Shaded(0.8f));
        builder.Push(new Vector3(0, 0.04f, -length / 2));
        BuildingKit.Shingles(builder, reach, length, rows: 5, perRow: 7, ShingleColour,
            laying: ShingleLaying.SeamedStrips);
        builder.Pop();
        builder.BevelledBox(new Vector3(0, 0.1f, -length / 2 + 0.1f), new Vector3(reach + 0.08f, 0.14f, 0.26f),
            bevel: 0.04f, Palette.Bark);
        builder.Pop();
    }

    /// <summary>A long table across the deck, a log lying on it towards the blade.</summary>
    private static void Bench(ShapeBuilder builder)
    {
        var top = DeckHeight + BenchHeight;
        // The top rests on the legs and the legs on the deck; nobody looks up under the table.
        builder.BevelledBox(new Vector3(0, top - 0.08f, BenchZ), new Vector3(2.6f, 0.16f, 0.8f), bevel: 0.04f,
            Palette.Plank, openBelow: true);
        foreach (var x in new[] { -1.15f, 1.15f })
        {
            builder.BevelledBox(new Vector3(x, DeckHeight + (BenchHeight - 0.16f) / 2, BenchZ),
                new Vector3(0.18f, BenchHeight - 0.16f, 0.65f), bevel: 0.03f, Palette.Bark.Shaded(1.1f),
                openBelow: true);
        }

        BuildingKit.Log(builder, new Vector3(-0.75f, top + 0.2f, BenchZ), length: 1.1f, radius: 0.2f);
    }

    /// <summary>A toothed steel disc standing up through the bench, on a dark hub, facing forward.</summary>
    private static void Blade(ShapeBuilder builder)
    {
        const int teeth = 12;
        var centre = BladeCentre;
        builder.Push(centre, Sculpt.Turn(x: 90));
        builder.Lathe([new(0, -0.04f), new(BladeRadius, -0.04f), new(BladeRadius, 0.04f), new(0, 0.04f)],
            segments: teeth, Palette.Metal);
        builder.Lathe([new(0, -0.1f), new(0.16f, -0.1f), new(0.16f, 0.1f), new(0, 0.1f)], segments: 6, Palette.Iron);
        builder.Pop();
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            var angle = (tooth + 0.5f) * 360f / teeth;
            builder.Push(centre, Sculpt.Turn(z: angle));
            builder.Loft(Outlines.Regular(sides: 3, radius: 0.05f), [
                new LoftRing(new Vector3(0, BladeRadius - 0.04f, 0), new Vector2(2.2f, 1)),
                new LoftRing(new Vector3(0.05f, BladeRadius + 0.12f, 0), new Vector2(0.2f)),
            ], Palette.Metal.Shaded(1.05f));
            builder.Pop();
        }
    }

    /// <summary>Two rails sloping from the deck's left edge down to the ground, with logs resting on them.</summary>
    private static void LogRamp(ShapeBuilder builder)
    {
        const float radius = 0.2f;
        const float rail = 0.14f;
        var (top, foot) = (new Vector2(-Width / 2 - 0.05f, DeckHeight + 0.05f), new Vector2(-2.6f, rail / 2 + 0.03f));
        var slope = MathF.Atan2(top.Y - foot.Y, top.X - foot.X) * Maths.ToDegrees;
        var middle = (top + foot) / 2;
        foreach (var z in new[] { -0.7f, 0.7f })
        {
            builder.Push(new Vector3(middle.X, middle.Y, Back + z), Sculpt.Turn(z: slope));
            // Seen from above, a rail shows nothing of its underside.
            builder.BevelledBox(Vector3.Zero, new Vector3(Vector2.Distance(top, foot) + 0.2f, rail, 0.16f),
                bevel: 0.03f, Palette.Bark, openBelow: true);
            builder.Pop();
        }

        foreach (var along in new[] { 0.3f, 0.72f })
        {
            var on = Vector2.Lerp(top, foot, along);
            BuildingKit.Log(builder, new Vector3(on.X, on.Y + rail / 2 + radius, Back), length: 1.8f, radius, yaw: 90);
        }
    }
}
