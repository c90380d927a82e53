/*
 * Describes the building as one static model whose pieces are drawn by callbacks, some supplied by
 * the shared hall and some by the methods below. Positions used in more than one place are fields:
 * GearCentre both draws the gear and anchors its movement, and ChimneyFoot sets both the stack and
 * the point given for its smoke. Model's initialiser uses Hall at once, so the fields above it
 * must stay above it. The crucible and table are placed from Front, and follow the hall if its
 * depth changes.
 */
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The gold foundry, front forward: a white hall under a deep blue roof, a gold gear on its gable that turns while
/// it works and a chimney that smokes; before it a crucible of molten gold on a brazier and a table of bars.
/// </summary>
public static class GoldFactory
{
    public const string Name = "Gold factory";

    private const float PlinthHeight = 0.25f;
    private const float Width = 2.6f;
    private const float Depth = 2.0f;
    /// <summary>
    /// Marks the middle of the hall's depth, so the walls stand at z = 0.65 in front and -1.35
    /// behind.
    /// </summary>
    private const float Back = -0.35f;
    private const float Front = Back + Depth / 2;
    private const float WallHeight = 1.8f;
    private const float Rise = 1.0f;
    private const float ChimneyHeight = 1.3f;
    /// <summary>
    /// Links the moving piece to its motion, so both must use this same name.
    /// </summary>
    private const string GearName = "gear";

    private static readonly Color RoofBlue = Color.Hex(0x3E5BA8);
    private static readonly Color Molten = Color.Hex(0xFFC23A);
    /// <summary>
    /// Starts below the roof's surface, which at x = 0.75 is 1.0 * (1 - 0.75 / 1.3), about 0.42,
    /// above the walls against the foot's 0.2.
    /// </summary>
    private static readonly Vector3 ChimneyFoot = new(0.75f, PlinthHeight + WallHeight + 0.2f, Back - 0.35f);
    /// <summary>
    /// Held 0.12 in front of the gable, 0.4 of the way up its rise, where the gable is still 0.78
    /// wide to each side and the gear's radius of 0.46 fits.
    /// </summary>
    private static readonly Vector3 GearCentre = new(0, PlinthHeight + WallHeight + Rise * 0.4f, Front + 0.12f);
    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.2f, 3.4f),
    [
        Hall.Plinth(Name),
        BuildingPiece.Of(Name, "walls", Walls),
        BuildingPiece.Of(Name, "chimney", builder => MachineKit.Chimney(builder, ChimneyFoot, ChimneyHeight,
            width: 0.45f, Palette.Stone.Shaded(0.9f))),
        Hall.ShingledRoof(Name, overhang: 0.3f, RoofBlue, rows: 4, perRow: 5, laying: ShingleLaying.Strips),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(0, PlinthHeight, Front),
            new Vector2(0.8f, 1.3f), Palette.Bark.Shaded(1.2f), step: 0)),
        BuildingPiece.Moving(Name, GearName, GearCentre, builder => MachineKit.Gear(builder, GearCentre,
            radius: 0.46f, teeth: 10, Palette.Gold)),
        BuildingPiece.Of(Name, "crucible", Crucible),
        BuildingPiece.Of(Name, "bar table", Table),
    ])
    {
        // The gear lies flat against the gable, so Z is its axle and it turns in place.
        Motions = [PieceMotion.Spin(GearName, Vector3.UnitZ, turns: 1)],
        Chimneys = [MachineKit.ChimneyTop(ChimneyFoot, ChimneyHeight)],
    };

    private static void Walls(ShapeBuilder builder)
    {
        Hall.Walls(builder, Palette.White.Shaded(0.97f), Palette.White.Shaded(0.94f));
        // At 0.55 wide the windows begin 0.575 from the middle, clear of the door's edge at 0.4.
        foreach (var x in new[] { -0.85f, 0.85f })
        {
            BuildingKit.Window(builder, new Vector3(x, PlinthHeight + 1.1f, Front + 0.04f), Quaternion.Identity,
                size: 0.55f);
        }

        // A gold band under the eaves marks the house that casts the bars.
        builder.BevelledBox(new Vector3(0, Hall.Eaves.Y - 0.32f, Front + 0.1f),
            new Vector3(Width - 0.2f, 0.1f, 0.06f), bevel: 0, Palette.Gold);
    }

    /// <summary>An iron brazier of glowing coals on three legs, an iron pot of molten gold on it.</summary>
    private static void Crucible(ShapeBuilder builder)
    {
        var at = new Vector3(-1.45f, 0, Front + 0.5f);
        for (var leg = 0; leg < 3; leg++)
        {
            // Spreads the legs 120 degrees apart, the first pointing straight forward; each leans
            // inward, from 0.3 out at the ground to 0.2 at the top.
            var (sin, cos) = MathF.SinCos(leg * MathF.Tau / 3);
            MachineKit.Beam(builder, at + new Vector3(sin * 0.3f, 0.04f, cos * 0.3f), at + new Vector3(sin * 0.2f,
                0.5f, cos * 0.2f), thickness: 0.06f, Palette.Iron);
        }

        // Heights in the profiles below count from 0.45 above the ground, and each point is a
        // radius and a height.
        builder.Push(at + new Vector3(0, 0.45f, 0));
        builder.Lathe([new(0.1f, 0), new(0.34f, 0.12f), new(0.36f, 0.16f)], segments: 8, Palette.Iron,
            capEnds: false);
        // A flat disc of coals just under the brazier's rim, at 0.13 against 0.16.
        builder.Lathe([new(0.32f, 0.13f), new(0, 0.13f)], segments: 8, Palette.Roof);
        // The pot starts at 0.1, below the coals' surface, so it sits in them and not on top.
        builder.Lathe([new(0.18f, 0.1f), new(0.24f, 0.42f), new(0.27f, 0.46f)], segments: 8,
            Palette.Iron.Shaded(0.8f), capEnds: false);
        // The gold lies 0.06 below the pot's rim, and its radius of 0.22 stays just inside the
        // wall, about 0.236 there.
        builder.Lathe([new(0.22f, 0.4f), new(0, 0.4f)], segments: 8, Molten);
        builder.Pop();
    }

    private static void Table(ShapeBuilder builder)
    {
        var at = new Vector3(1.4f, 0, Front + 0.45f);
        builder.BevelledBox(at + new Vector3(0, 0.62f, 0), new Vector3(1.05f, 0.1f, 0.7f), bevel: 0.03f,
            Palette.Plank);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            // The legs reach 0.58 and the top's underside is at 0.57, so they overlap slightly and
            // leave no gap.
            MachineKit.Post(builder, at + new Vector3(x * 0.43f, 0, z * 0.27f), 0.58f, thickness: 0.07f, Palette.Bark);
        }

        // The height of 0.67 is the table's upper face, 0.62 plus half its thickness of 0.1;
        // change them together.
        MachineKit.Goods(builder, Valuables.GoldBar, at + new Vector3(-0.15f, 0.67f, 0), scale: 0.7f, yaw: 10);
        MachineKit.Goods(builder, Valuables.GoldBar, at + new Vector3(0.3f, 0.67f, 0.05f), scale: 0.5f, yaw: -20);
    }
}
