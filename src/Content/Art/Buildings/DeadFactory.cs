/*
 * Builds the model once, as a list of named pieces that each draw themselves through a callback
 * taking a ShapeBuilder. Walls and roof both go through Leaning, so they tilt as one body, while
 * the plinth, chimney, post and planks are placed without that tilt. The lantern is a moving
 * piece, and its rocking motion finds it by name. Static initialisers run in textual order, so
 * Hall and the shared positions must stay above Model.
 */
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The deadwood workshop, front forward: a crooked shack of grey boards leaning under a dark patched roof, its
/// windows glowing green and its bent chimney smoking while it works; a green lantern swings from a gallows post at
/// its door and pale planks of dead wood lie stacked beside it.
/// </summary>
public static class DeadFactory
{
    public const string Name = "Dead factory";

    private const float PlinthHeight = 0.2f;
    private const float Width = 2.4f;
    private const float Depth = 1.9f;
    /// <summary>
    /// The z of the hall's middle, not of its rear wall: with a depth of 1.9 the front wall stands
    /// at -0.35 + 0.95 = 0.6 and the rear one at -1.3.
    /// </summary>
    private const float Back = -0.35f;
    private const float Front = Back + Depth / 2;
    private const float WallHeight = 1.8f;
    private const float Rise = 1.2f;
    private const float Lean = 6;
    private const float ChimneyHeight = 1.2f;
    private const string LanternName = "lantern";

    private static readonly Color Boards = Color.Hex(0x7D7485);
    private static readonly Color RoofDark = Color.Hex(0x4A4458);
    private static readonly Color Ghostly = Color.Hex(0x9CF07A);
    /// <summary>
    /// Sunk in the roof so that no gap shows: at x = -0.65 the untilted slope is 1.2 * (1 - 0.65 /
    /// 1.2) = 0.55 above the walls, and the foot only 0.35.
    /// </summary>
    private static readonly Vector3 ChimneyFoot = new(-0.65f, PlinthHeight + WallHeight + 0.35f, Back - 0.3f);
    /// <summary>
    /// Shared by the lantern and both beams of the gallows, so moving it here keeps them joined.
    /// </summary>
    private static readonly Vector3 LanternHook = new(1.35f, 1.9f, Front + 0.55f);
    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.0f, 3.4f),
    [
        Hall.Plinth(Name),
        BuildingPiece.Of(Name, "walls", builder => Leaning(builder, Walls)),
        BuildingPiece.Of(Name, "chimney", builder => MachineKit.Chimney(builder, ChimneyFoot, ChimneyHeight,
            width: 0.4f, Palette.Stone.Shaded(0.7f))),
        BuildingPiece.Of(Name, "roof", builder => Leaning(builder, inner => BuildingKit.ShingledRoof(inner,
            Hall.Eaves, Width, Depth, Rise, overhang: 0.3f, RoofDark, rows: 4, perRow: 4,
            laying: ShingleLaying.Strips))),
        BuildingPiece.Of(Name, "gallows post", Gallows),
        BuildingPiece.Moving(Name, LanternName, LanternHook, builder => MachineKit.Lantern(builder,
            LanternHook - new Vector3(0, 0.3f, 0), Ghostly, size: 0.26f)),
        BuildingPiece.Of(Name, "dead planks", Planks),
    ])
    {
        // Rocking about X swings the lantern towards and away from the front, not sideways along
        // the arm.
        Motions = [PieceMotion.Rock(LanternName, Vector3.UnitX, degrees: 16)],
        Chimneys = [MachineKit.ChimneyTop(ChimneyFoot, ChimneyHeight)],
    };

    /// <summary>Draws a part of the shack tipped a little to one side, as a shack of dead wood stands.</summary>
    private static void Leaning(ShapeBuilder builder, Action<ShapeBuilder> part)
    {
        // The two pushes together turn the part about the middle of the plinth's top: the first
        // moves there and tilts, the second moves back, so parts keep using plain building
        // coordinates. The base stays put while the top of the walls, 1.8 higher, shifts about 1.8
        // * sin 6° = 0.19 sideways.
        builder.Push(new Vector3(0, PlinthHeight, Back), Sculpt.Turn(z: Lean));
        builder.Push(new Vector3(0, -PlinthHeight, -Back));
        part(builder);
        // One pop for each push, or the tilt would carry over into whatever is drawn next.
        builder.Pop();
        builder.Pop();
    }

    private static void Walls(ShapeBuilder builder)
    {
        Hall.Walls(builder, Boards, Boards.Shaded(0.92f), beam: 0.2f);
        var front = Front + 0.03f;
        builder.BevelledBox(new Vector3(-0.35f, PlinthHeight + 0.62f, front), new Vector3(0.75f, 1.2f, 0.06f),
            bevel: 0.03f, Palette.Outline.Shaded(1.5f));
        // One window beside the door and one in the gable, 0.35 of the way up the roof's rise.
        foreach (var (x, y) in new[] { (0.6f, 1.25f), (0f, WallHeight + Rise * 0.35f) })
        {
            builder.BevelledBox(new Vector3(x, PlinthHeight + y, front), new Vector3(0.42f, 0.42f, 0.08f),
                bevel: 0.03f, Palette.Bark.Shaded(0.8f));
            // The pane's face lies at front + 0.06 and the frame's at front + 0.04, so the glow
            // stands clear of the wood.
            builder.BevelledBox(new Vector3(x, PlinthHeight + y, front + 0.03f), new Vector3(0.32f, 0.32f, 0.06f),
                bevel: 0, Ghostly);
        }

        // Boards nailed across, askew.
        builder.Push(new Vector3(0.6f, PlinthHeight + 1.25f, front + 0.08f), Sculpt.Turn(z: 25));
        builder.BevelledBox(Vector3.Zero, new Vector3(0.55f, 0.08f, 0.03f), bevel: 0, Palette.Bark);
        builder.Pop();
    }

    /// <summary>A crooked post with an arm out over the path, for the lantern.</summary>
    private static void Gallows(ShapeBuilder builder)
    {
        MachineKit.Beam(builder, new Vector3(1.65f, 0.05f, LanternHook.Z), new Vector3(1.6f, LanternHook.Y + 0.15f,
            LanternHook.Z), thickness: 0.14f, Palette.Bark.Shaded(0.8f));
        // The arm ends 0.05 beyond the hook and 0.06 above it, so the lantern hangs from just
        // inside its tip.
        MachineKit.Beam(builder, new Vector3(1.65f, LanternHook.Y + 0.1f, LanternHook.Z),
            LanternHook + new Vector3(-0.05f, 0.06f, 0), thickness: 0.09f, Palette.Bark.Shaded(0.8f));
    }

    private static void Planks(ShapeBuilder builder)
    {
        var at = new Vector3(-1.55f, 0, 0.75f);
        MachineKit.Goods(builder, Timber.DeadPlank, at, scale: 0.9f, yaw: 80);
        // Laid on the first plank and turned 15 degrees from it, so the pile looks carelessly
        // stacked.
        MachineKit.Goods(builder, Timber.DeadPlank, at + new Vector3(0, 0.25f, 0.05f), scale: 0.9f, yaw: 95);
        MachineKit.Goods(builder, Timber.DeadPlank, at + new Vector3(0.1f, 0, -0.95f), scale: 0.9f, yaw: 100);
    }
}
