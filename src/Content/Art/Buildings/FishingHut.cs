using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The fishing hut, front forward: a hut of sea-green boards on a plank deck raised on stilts, a ladder up to its
/// door; at its front right a net hung out on poles, studded with floats; on its left a drying rack of fish that sway in
/// the breeze, and before it a tub of sea water where a float bobs while fish are being caught.
/// </summary>
public static class FishingHut
{
    public const string Name = "Fishing hut";

    private const float DeckHeight = 0.95f;
    private const float DeckWidth = 2.9f;
    private const float DeckDepth = 2.5f;
    private const float DeckZ = -0.55f;
    private const float HutWidth = 2.1f;
    private const float HutDepth = 1.5f;
    private const float HutZ = DeckZ - 0.35f;
    private const float WallHeight = 1.6f;
    private const float Rise = 0.8f;
    private const string FishName = "drying fish";
    private const string FloatName = "float";

    private static readonly Color Boards = Color.Hex(0x5FB8A6);
    private static readonly Color Slate = Color.Hex(0x5E7FA8);
    private static readonly Color Net = Color.Hex(0xE9DEC2);
    private static readonly Color FloatRed = Color.Hex(0xF0563C);
    private static readonly Vector3 RackBar = new(-1.55f, 1.55f, 0.95f);
    private static readonly Vector3 TubFoot = new(0.6f, 0, 1.5f);
    private static readonly Vector3 FloatAt = TubFoot + new Vector3(0.08f, 0.56f, 0);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.4f, 4.0f),
    [
        BuildingPiece.Of(Name, "stilts", Stilts),
        BuildingPiece.Of(Name, "deck", Deck),
        BuildingPiece.Of(Name, "walls", Walls),
        BuildingPiece.Of(Name, "roof", builder => BuildingKit.TiledRoof(builder, Eaves, HutWidth, HutDepth, Rise,
            overhang: 0.3f, rows: 2, tilesPerRow: 2, Slate,
            laying: ShingleLaying.SeamedStrips)),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(0, DeckHeight,
            HutZ + HutDepth / 2), new Vector2(0.7f, 1.2f), Palette.Door.Shaded(1.1f), step: 0)),
        BuildingPiece.Of(Name, "net", Nets),
        BuildingPiece.Of(Name, "drying rack", Rack),
        BuildingPiece.Moving(Name, FishName, RackBar, HangingFish),
        BuildingPiece.Of(Name, "tub", Tub),
        BuildingPiece.Moving(Name, FloatName, FloatAt, Float),
    ])
    {
        Motions =
        [
            PieceMotion.Rock(FishName, Vector3.UnitX, degrees: 9, cycles: 2),
            PieceMotion.Bob(FloatName, Vector3.UnitY, height: 0.12f, cycles: 3),
        ],
    };

    private static Vector3 Eaves => new(0, DeckHeight + WallHeight, HutZ);

    /// <summary>Six stilts under the deck, braced across in pairs.</summary>
    private static void Stilts(ShapeBuilder builder)
    {
        foreach (var z in new[] { DeckZ - DeckDepth / 2 + 0.2f, DeckZ + DeckDepth / 2 - 0.2f })
        {
            foreach (var x in new[] { -1f, 0f, 1f })
            {
                MachineKit.Post(builder, new Vector3(x * (DeckWidth / 2 - 0.2f), 0, z), DeckHeight, thickness: 0.2f,
                    Palette.Bark.Shaded(0.9f));
            }

            MachineKit.Beam(builder, new Vector3(-DeckWidth / 2 + 0.2f, 0.15f, z + 0.11f), new Vector3(0,
                DeckHeight - 0.1f, z + 0.11f), thickness: 0.07f, Palette.Bark);
            MachineKit.Beam(builder, new Vector3(DeckWidth / 2 - 0.2f, 0.15f, z + 0.11f), new Vector3(0,
                DeckHeight - 0.1f, z + 0.11f), thickness: 0.07f, Palette.Bark);
        }
    }

    /// <summary>The plank deck, a rail round its back half, and a ladder down from its front edge.</summary>
    private static void Deck(ShapeBuilder builder)
    {
        // Nobody looks up under the deck, and the seams between its boards are painted on it.
        builder.BevelledBox(new Vector3(0, DeckHeight - 0.08f, DeckZ), new Vector3(DeckWidth, 0.16f, DeckDepth),
            bevel: 0.05f, Palette.Plank.Shaded(0.95f), openBelow: true);
        for (var board = 1; board < 7; board++)
        {
            builder.Push(new Vector3(-DeckWidth / 2 + board * DeckWidth / 7, DeckHeight + 0.004f, DeckZ),
                Sculpt.Turn(x: -90));
            Sculpt.Patch(builder, Vector3.Zero, new Vector2(0.04f, DeckDepth - 0.05f), Palette.Bark.Shaded(1.2f));
            builder.Pop();
        }

        var front = DeckZ + DeckDepth / 2;
        foreach (var side in new[] { -1f, 1f })
        {
            MachineKit.Beam(builder, new Vector3(side * 0.32f, 0.06f, front + 0.55f), new Vector3(side * 0.32f,
                DeckHeight, front), thickness: 0.1f, Palette.Bark);
        }

        for (var rung = 1; rung < 4; rung++)
        {
            var along = rung / 4f;
            builder.BevelledBox(new Vector3(0, DeckHeight * along, front + 0.55f * (1 - along)),
                new Vector3(0.7f, 0.06f, 0.12f), bevel: 0, Palette.Plank);
        }
    }

    private static void Walls(ShapeBuilder builder)
    {
        BuildingKit.FramedWalls(builder, new Vector3(0, DeckHeight, HutZ), new Vector3(HutWidth, WallHeight, HutDepth),
            Boards, beam: 0.18f);
        BuildingKit.Gables(builder, Eaves, HutWidth, HutDepth, Rise, Boards.Shaded(1.08f));
        // A porthole by the door, and board lines painted across the front.
        var front = HutZ + HutDepth / 2;
        for (var line = 1; line < 5; line++)
        {
            Sculpt.Patch(builder, new Vector3(0, DeckHeight + line * WallHeight / 5, front + 0.005f),
                new Vector2(HutWidth - 0.2f, 0.03f), Boards.Shaded(0.85f));
        }

        builder.Push(new Vector3(0.68f, DeckHeight + 1.0f, front + 0.02f), MachineKit.AxleAlongZ);
        builder.Lathe([new(0, -0.04f), new(0.22f, -0.04f), new(0.22f, 0.06f), new(0, 0.06f)], segments: 8,
            Palette.Bark.Shaded(1.1f));
        builder.Lathe([new(0, 0.06f), new(0.15f, 0.06f), new(0.15f, 0.08f), new(0, 0.08f)], segments: 8,
            Palette.Glass);
        builder.Pop();
    }

    /// <summary>A net slung between two poles at the front right, sagging, with red floats along its top.</summary>
    private static void Nets(ShapeBuilder builder)
    {
        const float left = 1.15f;
        const float right = 2.12f;
        const float z = 1.2f;
        const float top = 1.5f;
        const float bottom = 0.35f;
        const float sagging = 0.28f;
        const int strands = 5;
        foreach (var x in new[] { left, right })
        {
            MachineKit.Post(builder, new Vector3(x, 0, z), top + 0.2f, thickness: 0.12f, Palette.Bark);
        }

        float Sag(int strand, int row) => sagging * MathF.Sin(strand * MathF.PI / strands) * (1 - row * 0.15f);
        float X(int strand) => left + strand * (right - left) / strands;
        for (var strand = 1; strand < strands; strand++)
        {
            builder.BevelledBox(new Vector3(X(strand), (top - Sag(strand, 0) + bottom) / 2, z),
                new Vector3(0.03f, top - Sag(strand, 0) - bottom, 0.03f), bevel: 0, Net);
        }

        const int rows = 3;
        for (var row = 0; row < rows; row++)
        {
            var height = top - row * (top - bottom) / (rows - 1);
            for (var bay = 0; bay < strands; bay++)
            {
                MachineKit.Beam(builder, new Vector3(X(bay), height - Sag(bay, row), z),
                    new Vector3(X(bay + 1), height - Sag(bay + 1, row), z), thickness: 0.03f, Net);
                if (row == 0 && bay > 0)
                {
                    builder.Ball(new Vector3(X(bay), height - Sag(bay, row), z + 0.03f), radius: 0.08f, FloatRed,
                        detail: 0);
                }
            }
        }
    }

    /// <summary>Two crossed legs each end holding a bar across the front left, for the fish to hang from.</summary>
    private static void Rack(ShapeBuilder builder)
    {
        foreach (var x in new[] { RackBar.X - 0.5f, RackBar.X + 0.5f })
        {
            foreach (var lean in new[] { -1f, 1f })
            {
                var top = new Vector3(x, RackBar.Y + 0.12f, RackBar.Z);
                MachineKit.Beam(builder, new Vector3(x, 0.05f, RackBar.Z + lean * 0.3f), top, thickness: 0.07f,
                    Palette.Bark.Shaded(1.1f));
            }
        }

        builder.Push(RackBar + new Vector3(0, 0.06f, 0), MachineKit.AxleAlongX);
        builder.Lathe([new(0.05f, -0.62f), new(0.05f, 0.62f)], segments: 6, Palette.Bark);
        builder.Pop();
    }

    /// <summary>Three fish hung head down by their tails from the rack's bar, each of another kind.</summary>
    private static void HangingFish(ShapeBuilder builder)
    {
        foreach (var (x, belly, back) in new[]
                 {
                     (-0.38f, Palette.SeaShallow, Palette.SeaDeep), (0f, Palette.PetalPink, Palette.Roof),
                     (0.38f, Palette.Stone, Palette.Iron),
                 })
        {
            var mouth = RackBar + new Vector3(x, -0.72f, 0);
            builder.BevelledBox(RackBar + new Vector3(x, -0.08f, 0), new Vector3(0.02f, 0.16f, 0.02f), bevel: 0, Net);
            var body = builder.Ball(mouth + new Vector3(0, 0.26f, 0), new Vector3(0.13f, 0.27f, 0.06f), back,
                detail: 0);
            Grading.Blend(builder, body, belly, back);
            builder.Push(mouth + new Vector3(0, 0.5f, 0), MachineKit.AxleAlongZ);
            builder.Extrusion([new(0, 0), new(0.14f, -0.16f), new(-0.14f, -0.16f)], bottom: -0.02f, height: 0.04f,
                back);
            builder.Pop();
            builder.Ball(mouth + new Vector3(0.05f, 0.1f, 0.05f), radius: 0.03f, Palette.Outline, detail: 0);
        }
    }

    /// <summary>A half barrel of sea water before the hut, a rod leaning on it.</summary>
    private static void Tub(ShapeBuilder builder)
    {
        builder.Push(TubFoot);
        builder.Lathe([new(0.36f, 0), new(0.42f, 0.3f), new(0.44f, 0.5f), new(0.4f, 0.52f), new(0.38f, 0.52f)],
            segments: 10, Palette.Plank.Shaded(0.95f), capEnds: false);
        builder.Lathe([new(0, 0.02f), new(0.37f, 0.02f)], segments: 10, Palette.Plank.Shaded(0.8f));
        foreach (var height in new[] { 0.12f, 0.42f })
        {
            builder.Lathe([new(0.41f + height * 0.08f, height - 0.03f), new(0.42f + height * 0.08f, height + 0.03f)],
                segments: 10, Palette.Iron, capEnds: false);
        }

        builder.Lathe([new(0.39f, 0.46f), new(0, 0.46f)], segments: 10, Palette.SeaShallow);
        MachineKit.Beam(builder, new Vector3(-0.5f, 0.04f, 0.1f), new Vector3(0.1f, 1.5f, -0.05f), thickness: 0.05f,
            Palette.Bark);
        builder.Pop();
    }

    /// <summary>A red and white float on the water in the tub, its line up to the rod's tip.</summary>
    private static void Float(ShapeBuilder builder)
    {
        builder.Ball(FloatAt, new Vector3(0.1f, 0.08f, 0.1f), FloatRed, detail: 0);
        builder.Ball(FloatAt + new Vector3(0, 0.06f, 0), new Vector3(0.07f, 0.05f, 0.07f), Palette.White, detail: 0);
        builder.BevelledBox(FloatAt + new Vector3(0, 0.16f, 0), new Vector3(0.02f, 0.14f, 0.02f), bevel: 0,
            Palette.White);
    }
}
