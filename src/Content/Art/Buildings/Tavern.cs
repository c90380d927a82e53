using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The tavern, front forward: a wide inn of two storeys, stone below and framed plaster above under a brick-red
/// roof, a fat chimney smoking while the soup cooks; a sign with a bowl of fish soup swings from a bracket by the
/// door, and barrels and a bench stand out front.
/// </summary>
public static class Tavern
{
    public const string Name = "Tavern";

    private const float Width = 3.0f;
    private const float Depth = 2.1f;
    private const float Back = -0.3f;
    private const float Front = Back + Depth / 2;
    private const float GroundStorey = 1.25f;
    private const float UpperStorey = 1.15f;
    private const float Rise = 1.0f;
    private const float ChimneyHeight = 1.5f;
    private const string SignName = "sign";

    private static readonly Color RoofRed = Color.Hex(0xB24A3A);
    private static readonly Vector3 ChimneyFoot = new(-0.85f, GroundStorey + UpperStorey + 0.1f, Back - 0.2f);
    private static readonly Vector3 SignHinge = new(1.05f, 1.85f, Front + 0.62f);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.2f, 3.5f),
    [
        BuildingPiece.Of(Name, "ground storey", Ground),
        BuildingPiece.Of(Name, "upper storey", Upper),
        BuildingPiece.Of(Name, "chimney", builder => MachineKit.Chimney(builder, ChimneyFoot, ChimneyHeight,
            width: 0.55f, Palette.Stone.Shaded(0.85f))),
        BuildingPiece.Of(Name, "roof", builder => BuildingKit.ShingledRoof(builder, Eaves, Width, Depth, Rise,
            overhang: 0.3f, RoofRed, rows: 4, perRow: 5, laying: ShingleLaying.Strips)),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(0.3f, 0.06f, Front),
            new Vector2(0.8f, 1.1f), Palette.Bark.Shaded(1.25f), step: 0)),
        BuildingPiece.Of(Name, "bracket", builder => MachineKit.Beam(builder, SignHinge with { Z = Front },
            SignHinge + new Vector3(0, 0.04f, 0.1f), thickness: 0.08f, Palette.Iron)),
        BuildingPiece.Moving(Name, SignName, SignHinge, Sign),
        BuildingPiece.Of(Name, "barrels", Barrels),
    ])
    {
        Motions = [PieceMotion.Rock(SignName, Vector3.UnitX, degrees: 12)],
        Chimneys = [MachineKit.ChimneyTop(ChimneyFoot, ChimneyHeight)],
    };

    private static Vector3 Eaves => new(0, GroundStorey + UpperStorey, Back);

    private static void Ground(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, GroundStorey / 2, Back), new Vector3(Width, GroundStorey, Depth),
            bevel: 0.08f, Palette.Stone);
        foreach (var x in new[] { -0.85f })
        {
            BuildingKit.Window(builder, new Vector3(x, 0.7f, Front + 0.04f), Quaternion.Identity, size: 0.6f);
        }
    }

    /// <summary>The upper storey, jutting a little over the lower, with its gables and two windows.</summary>
    private static void Upper(ShapeBuilder builder)
    {
        BuildingKit.FramedWalls(builder, new Vector3(0, GroundStorey, Back), new Vector3(Width + 0.1f, UpperStorey,
            Depth + 0.1f), Palette.Wall);
        BuildingKit.Gables(builder, Eaves, Width + 0.1f, Depth + 0.1f, Rise, Palette.Wall.Shaded(0.96f));
        foreach (var x in new[] { -0.75f, 0.75f })
        {
            BuildingKit.Window(builder, new Vector3(x, GroundStorey + 0.55f, Front + 0.1f), Quaternion.Identity,
                size: 0.55f);
        }
    }

    /// <summary>A board hung by two rings, a steaming bowl of soup on it.</summary>
    private static void Sign(ShapeBuilder builder)
    {
        var board = SignHinge + new Vector3(0, -0.38f, 0.02f);
        foreach (var x in new[] { -0.2f, 0.2f })
        {
            builder.BevelledBox(SignHinge + new Vector3(x, -0.1f, 0), new Vector3(0.03f, 0.2f, 0.03f), bevel: 0,
                Palette.Iron);
        }

        builder.BevelledBox(board, new Vector3(0.6f, 0.42f, 0.07f), bevel: 0.03f, Palette.Plank);
        MachineKit.Goods(builder, Provisions.FishSoup, board + new Vector3(0, -0.16f, 0.06f), scale: 0.45f);
    }

    private static void Barrels(ShapeBuilder builder)
    {
        Barrel.Add(builder, new Vector3(-1.75f, 0, 0.95f), scale: 0.75f);
        Barrel.Add(builder, new Vector3(-1.65f, 0, 0.2f), scale: 0.7f);
        // A bench under the window.
        builder.BevelledBox(new Vector3(-0.7f, 0.42f, Front + 0.4f), new Vector3(1.0f, 0.1f, 0.34f), bevel: 0.03f,
            Palette.Plank);
        foreach (var x in new[] { -1.1f, -0.3f })
        {
            MachineKit.Post(builder, new Vector3(x, 0, Front + 0.4f), 0.37f, thickness: 0.08f, Palette.Bark);
        }
    }
}
