using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The bakery, front forward: a rosy hall under a chocolate roof, the sails of a little mill on its gable that
/// turn while it bakes; a domed brick oven at its left smokes from its flue, a sign with a loaf hangs at its right
/// and sacks of grain wait by the door.
/// </summary>
public static class Bakery
{
    public const string Name = "Bakery";

    private const float PlinthHeight = 0.25f;
    private const float Width = 2.4f;
    private const float Depth = 2.0f;
    private const float Back = -0.35f;
    private const float Front = Back + Depth / 2;
    private const float WallHeight = 1.85f;
    private const float Rise = 1.0f;
    private const float OvenX = -1.45f;
    private const float OvenRadius = 0.58f;
    private const float FlueHeight = 0.7f;
    private const string SailsName = "sails";

    private static readonly Color Rosy = Color.Hex(0xF7D6C4);
    private static readonly Color Chocolate = Color.Hex(0x8A5236);
    private static readonly Color Brick = Color.Hex(0xC4683F);
    private static readonly Color Sackcloth = Color.Hex(0xE6D3A3);
    private static readonly Color CrustFoot = Color.Hex(0xB86A2C);
    private static readonly Color CrustTop = Color.Hex(0xF2B45C);
    private static readonly Color Crumb = Color.Hex(0xFFE3A8);
    private static readonly Vector3 HubAt = new(0, PlinthHeight + WallHeight + Rise * 0.42f, Front + 0.42f);
    private static readonly Vector3 FlueFoot = new(OvenX, 0.2f + OvenRadius * 1.55f, Back + 0.1f);
    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.2f, 3.4f),
    [
        Hall.Plinth(Name),
        BuildingPiece.Of(Name, "walls", Walls),
        Hall.ShingledRoof(Name, overhang: 0.3f, Chocolate, rows: 4, perRow: 5, laying: ShingleLaying.Strips),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(0.35f, PlinthHeight, Front),
            new Vector2(0.7f, 1.25f), Palette.Banknote.Shaded(0.9f), step: 0)),
        BuildingPiece.Of(Name, "oven", Oven),
        BuildingPiece.Moving(Name, SailsName, HubAt, Sails),
        BuildingPiece.Of(Name, "sign", Sign),
        BuildingPiece.Of(Name, "sacks", Sacks),
    ])
    {
        Motions = [PieceMotion.Spin(SailsName, Vector3.UnitZ, turns: 1)],
        Chimneys = [MachineKit.ChimneyTop(FlueFoot, FlueHeight)],
    };

    private static void Walls(ShapeBuilder builder)
    {
        Hall.Walls(builder, Rosy, Rosy.Shaded(0.96f));
        BuildingKit.Window(builder, new Vector3(-0.55f, PlinthHeight + 1.05f, Front + 0.04f), Quaternion.Identity,
            size: 0.6f, painted: true);
    }

    /// <summary>A brick dome on a low base against the left wall, its mouth glowing, a short flue on top.</summary>
    private static void Oven(ShapeBuilder builder)
    {
        // The oven stands half into the wall, which hides whatever of it lies within.
        static bool InWall(Vector3 point) => point.X > -Width / 2 + 0.01f;
        var foot = new Vector3(OvenX, 0, Back + 0.1f);
        var slab = builder.BevelledBox(foot + new Vector3(0, 0.2f, 0), new Vector3(OvenRadius * 2 + 0.1f, 0.4f,
            OvenRadius * 2 + 0.1f), bevel: 0.05f, Palette.Stone.Shaded(0.95f), openBelow: true);
        builder.Drop(slab, InWall);
        // The dome is turned on ten sides in two tiers, as round as the top half of a ball at half its faces.
        builder.Push(foot + new Vector3(0, 0.4f, 0));
        var dome = builder.Lathe([new(OvenRadius, 0), new(OvenRadius * 0.8f, OvenRadius * 0.7f),
            new(0, OvenRadius * 1.1f)], segments: 10, Brick, capEnds: false);
        builder.Pop();
        dome = builder.Drop(dome, InWall);
        Grading.Blend(builder, dome, Brick.Shaded(0.85f), Brick.Shaded(1.12f));
        // Its mouth and the glow in it are painted on the dome's front, leaning back with it: at the oven's few
        // pixels a mouth set in would show its rim only as a sliver of its own dark colour.
        builder.Push(foot + new Vector3(0, 0.62f, OvenRadius * 0.9f), Sculpt.Turn(x: -15));
        Sculpt.Patch(builder, Vector3.Zero, new Vector2(0.42f, 0.32f), Palette.Outline.Shaded(1.4f), cut: 0.04f);
        Sculpt.Patch(builder, new Vector3(0, -0.06f, 0.015f), new Vector2(0.3f, 0.14f), Palette.PetalYellow);
        builder.Pop();
        // The flue is short, and a few pixels across: three courses show it banded.
        MachineKit.Chimney(builder, FlueFoot, FlueHeight, width: 0.3f, Brick.Shaded(0.9f), courses: 3);
    }

    /// <summary>
    /// Four cloth sails on a cross of spars, round a hub on the gable. The cloth is stretched so thin over the spars
    /// that its edges would never show, and it is only seen, and lit, from the front: it is one flat sheet, and so is
    /// each spar, whose sides would be slivers. The spars and the axle are too thin for a bevel to show.
    /// </summary>
    private static void Sails(ShapeBuilder builder)
    {
        for (var sail = 0; sail < 4; sail++)
        {
            builder.Push(HubAt, Sculpt.Turn(z: sail * 90 + 45));
            Sculpt.Patch(builder, new Vector3(0, 0.55f, 0.03f), new Vector2(0.08f, 1.1f), Palette.Bark);
            Sculpt.Patch(builder, new Vector3(0.15f, 0.68f, 0.035f), new Vector2(0.28f, 0.8f),
                Palette.White.Shaded(0.97f - sail % 2 * 0.04f));
            builder.Pop();
        }

        builder.Ball(HubAt + new Vector3(0, 0, 0.06f), radius: 0.13f, Palette.Bark.Shaded(1.1f), detail: 0);
        builder.BevelledBox(HubAt with { Z = (HubAt.Z + Front) / 2 }, new Vector3(0.08f, 0.08f, HubAt.Z - Front),
            bevel: 0, Palette.Bark);
    }

    /// <summary>A board on a bracket out from the right corner, a loaf on it; both too thin for a bevel to show.</summary>
    private static void Sign(ShapeBuilder builder)
    {
        var corner = new Vector3(Width / 2 + 0.1f, PlinthHeight + 1.55f, Front - 0.1f);
        builder.BevelledBox(corner + new Vector3(0.3f, 0, 0), new Vector3(0.6f, 0.08f, 0.08f), bevel: 0,
            Palette.Iron);
        var board = corner + new Vector3(0.4f, -0.35f, 0);
        builder.BevelledBox(board, new Vector3(0.55f, 0.45f, 0.07f), bevel: 0, Palette.Plank);
        SignLoaf(builder, board + new Vector3(0, -0.05f, 0.035f), new Vector2(0.5f, 0.26f));
    }

    /// <summary>
    /// A loaf on a board facing +z, half sunk into it: a crust that browns to its foot, slashed three times; at a
    /// sign's few pixels its slashes need not stand out of it, and the coarsest ball is as round.
    /// </summary>
    private static void SignLoaf(ShapeBuilder builder, Vector3 centre, Vector2 size)
    {
        var loaf = builder.Ball(centre, new Vector3(size.X / 2, size.Y / 2, 0.13f), CrustTop, detail: 0);
        loaf = builder.Drop(loaf, point => point.Z < centre.Z + 0.005f);
        Grading.Blend(builder, loaf, Color.Mix(CrustFoot, CrustTop, 0.5f), CrustTop);
        foreach (var x in new[] { -0.26f, 0, 0.26f })
        {
            builder.Push(centre + new Vector3(x * size.X, size.Y * (0.15f - MathF.Abs(x) * 0.3f), 0.125f),
                Sculpt.Turn(z: -55));
            Sculpt.Patch(builder, Vector3.Zero, new Vector2(size.Y * 0.7f, size.X * 0.14f), Crumb);
            builder.Pop();
        }
    }

    // Two sacks, each a few pixels across: a belly turned on six sides in two tiers, as full as a ball at the sack's
    // size, sitting on the ground and gathered at the top into a low cone of a darker cloth, the neck its tie holds.
    private static void Sacks(ShapeBuilder builder)
    {
        const int sides = 6;
        foreach (var (x, z, size) in new[] { (1.15f, 1.15f, 0.3f), (1.55f, 1.0f, 0.26f) })
        {
            builder.Push(new Vector3(x, 0, z), Sculpt.Turn(y: x * 40), new Vector3(size));
            builder.Lathe([new(0.68f, 0.07f), new(1, 0.9f), new(0.62f, 1.8f)], sides, Sackcloth, capEnds: false);
            builder.Lathe([new(0.62f, 1.8f), new(0, 2.2f)], sides, Sackcloth.Shaded(0.85f), capEnds: false);
            builder.Pop();
        }
    }
}
