/*
 * Assembles the mill's model once, when the class is initialised, as a list of named pieces, each
 * drawn by a callback that puts its shapes into a ShapeBuilder. The pieces are placed in one
 * shared space with the ground at y = 0, and their sizes derive from the constants at the top, so
 * a change to the plinth or the ground storey carries up through the upper storey and its roof.
 * Only the wheel is a moving piece, and its name ties it to the motion that turns it.
 */
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The blossom-wood mill, front forward: a white workshop on red posts under two tiers of pink roof, a paddle wheel
/// at its left that turns while it works, and pink planks stacked at its right.
/// </summary>
public static class SakuraFactory
{
    public const string Name = "Sakura factory";

    private const float PlinthHeight = 0.25f;
    private const float Width = 2.4f;
    private const float Depth = 1.9f;
    private const float Back = -0.3f;
    private const float Front = Back + Depth / 2;
    private const float GroundHeight = 1.45f;
    private const float UpperHeight = 0.8f;
    private const float UpperWidth = 1.5f;
    private const string WheelName = "paddle wheel";

    private static readonly Color Blossom = Color.Hex(0xF4A6C0);
    private static readonly Color Lacquer = Color.Hex(0xC23B3B);
    /// <summary>
    /// With Front at -0.3 + 0.95 = 0.65, the wheel stands at z = 1.0, clear of the front wall. The
    /// wheel's shape, its pivot and its stand all take their place from here.
    /// </summary>
    private static readonly Vector3 WheelCentre = new(-1.25f, 0.85f, Front + 0.35f);

    // The ground storey is the hall, under the lower roof; the upper storey stands on its ridge.
    private static readonly BuildingHall Hall = new(Width, Depth, GroundHeight, Rise: 0.45f, Back, PlinthHeight);

    /// <summary>
    /// Static initialisers run in the order they are written, and this one reads Hall, Blossom and
    /// WheelCentre at once, so it must stay below them.
    /// </summary>
    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.2f, 3.4f),
    [
        Hall.Plinth(Name),
        BuildingPiece.Of(Name, "walls", Walls),
        Hall.ShingledRoof(Name, overhang: 0.4f, Blossom, rows: 3, perRow: 5, name: "lower roof",
            laying: ShingleLaying.SeamedStrips),
        BuildingPiece.Of(Name, "upper storey", Upper),
        BuildingPiece.Of(Name, "upper roof", builder => BuildingKit.ShingledRoof(builder, UpperEaves, UpperWidth,
            Depth - 0.5f, rise: 0.7f, overhang: 0.3f, Blossom.Shaded(1.05f), rows: 3, perRow: 4,
            laying: ShingleLaying.Strips)),
        BuildingPiece.Of(Name, "wheel stand", Stand),
        BuildingPiece.Moving(Name, WheelName, WheelCentre, builder => MachineKit.Wheel(builder, WheelCentre,
            MachineKit.AxleAlongZ, radius: 0.75f, width: 0.22f, spokes: 3, Lacquer.Shaded(0.85f), paddles: true)),
        BuildingPiece.Of(Name, "plank stack", Planks),
    ])
    {
        // Whole turns bring the wheel back to its starting angle at the end of a round, so the
        // loop shows no jump.
        Motions = [PieceMotion.Spin(WheelName, -Vector3.UnitZ, turns: 1)],
    };

    /// <summary>
    /// At 0.25 + 1.45 + 0.35 + 0.8 = 2.85. The 0.35 is repeated in Upper's floor and is less than
    /// the lower roof's rise of 0.45, which sinks the storey 0.1 below the ridge and leaves no gap
    /// under it.
    /// </summary>
    private static Vector3 UpperEaves => new(0, PlinthHeight + GroundHeight + 0.35f + UpperHeight, Back);

    private static void Walls(ShapeBuilder builder)
    {
        BuildingKit.FramedWalls(builder, Hall.Floor, new Vector3(Width, GroundHeight, Depth), Palette.White,
            beam: 0.2f);
        var front = Front + 0.02f;
        // Red lacquered posts across the front, and a sliding door of paper panes.
        foreach (var x in new[] { -0.95f, 0.95f })
        {
            MachineKit.Post(builder, new Vector3(x, PlinthHeight, front + 0.05f), GroundHeight, thickness: 0.16f,
                Lacquer);
        }

        builder.BevelledBox(new Vector3(0.2f, PlinthHeight + 0.62f, front), new Vector3(0.9f, 1.15f, 0.06f),
            bevel: 0.02f, Palette.Bark);
        // Two columns by three rows: the remainder picks the column and the whole division the
        // row, so pane 5 lands at x = 0.4 and y = 1.24.
        for (var pane = 0; pane < 6; pane++)
        {
            builder.BevelledBox(new Vector3(0.2f + (pane % 2 - 0.5f) * 0.4f, PlinthHeight + 0.27f + pane / 2 * 0.36f,
                front + 0.04f), new Vector3(0.36f, 0.32f, 0.03f), bevel: 0, Palette.Wall);
        }
    }

    private static void Upper(ShapeBuilder builder)
    {
        var floor = new Vector3(0, PlinthHeight + GroundHeight + 0.35f, Back);
        BuildingKit.FramedWalls(builder, floor, new Vector3(UpperWidth, UpperHeight, Depth - 0.5f), Palette.White,
            beam: 0.16f);
        // The 0.7 must equal the rise given to the upper roof in Model, or the gables and the
        // slopes part.
        BuildingKit.Gables(builder, UpperEaves, UpperWidth, Depth - 0.5f, 0.7f, Palette.White.Shaded(0.95f));
        builder.Ball(new Vector3(0, floor.Y + 0.42f, Back + (Depth - 0.5f) / 2 + 0.02f),
            new Vector3(0.2f, 0.2f, 0.05f), Lacquer, detail: 0);
    }

    /// <summary>A trough of water under the wheel, and the two posts that hold its axle.</summary>
    private static void Stand(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(WheelCentre.X, 0.12f, WheelCentre.Z), new Vector3(0.55f, 0.24f, 0.7f),
            bevel: 0.04f, Palette.Stone);
        // The water's top, at 0.265, lies just above the trough's at 0.24, so it is not hidden
        // inside the stone; the wheel's rim reaches down to 0.1 and dips into it.
        builder.BevelledBox(new Vector3(WheelCentre.X, 0.25f, WheelCentre.Z), new Vector3(0.42f, 0.03f, 0.58f),
            bevel: 0, Palette.SeaShallow);
        // The posts' inner faces are 0.18 from the wheel's middle and the wheel is 0.11 to a side,
        // which leaves 0.07 for it to turn freely.
        foreach (var z in new[] { WheelCentre.Z - 0.24f, WheelCentre.Z + 0.24f })
        {
            MachineKit.Post(builder, new Vector3(WheelCentre.X, 0.2f, z), WheelCentre.Y - 0.1f, thickness: 0.12f,
                Lacquer);
        }
    }

    private static void Planks(ShapeBuilder builder)
    {
        var at = new Vector3(1.55f, 0, 0.5f);
        MachineKit.Goods(builder, Timber.SakuraPlank, at, scale: 0.9f, yaw: 90);
    }
}
