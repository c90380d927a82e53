using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The jewellery shop, front forward: a lilac shop under a purple roof, a striped awning over a window of gems;
/// before it a stone pedestal on which a big cut gem turns and glints while the jeweller works.
/// </summary>
public static class JewelryShop
{
    public const string Name = "Jewelry shop";

    private const float PlinthHeight = 0.25f;
    private const float Width = 2.6f;
    private const float Depth = 2.0f;
    private const float Back = -0.4f;
    private const float Front = Back + Depth / 2;
    private const float WallHeight = 1.9f;
    private const float Rise = 0.9f;
    private const float WindowX = 0.45f;
    private const string GemName = "gem";

    private static readonly Color Lilac = Color.Hex(0xDCCBF2);
    private static readonly Color Purple = Color.Hex(0x7A4FB5);
    private static readonly Vector3 GemAt = new(-1.45f, 1.05f, Front + 0.6f);
    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.0f, 3.4f),
    [
        Hall.Plinth(Name),
        BuildingPiece.Of(Name, "walls", Walls),
        Hall.ShingledRoof(Name, overhang: 0.3f, Purple, rows: 4, perRow: 5, laying: ShingleLaying.Strips),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(-0.65f, PlinthHeight, Front),
            new Vector2(0.7f, 1.3f), Purple.Shaded(0.8f), step: 0)),
        BuildingPiece.Of(Name, "display", Display),
        BuildingPiece.Of(Name, "awning", Awning),
        BuildingPiece.Of(Name, "pedestal", Pedestal),
        BuildingPiece.Moving(Name, GemName, GemAt, builder => MachineKit.Goods(builder,
            gem => Minerals.Diamond(gem, plain: true), GemAt, scale: 0.85f)),
    ])
    {
        Motions = [PieceMotion.Spin(GemName, Vector3.UnitY, turns: 1)],
    };

    private static void Walls(ShapeBuilder builder)
    {
        Hall.Walls(builder, Lilac, Lilac.Shaded(0.95f));
        // A gold boss on the gable, six-sided and drawn only where it faces forward.
        builder.Push(new Vector3(0, Hall.Eaves.Y + Rise * 0.4f, Front), Sculpt.Turn(x: 90));
        builder.Lathe([new(0.2f, 0), new(0, 0.08f)], segments: 6, Palette.Gold, capEnds: false);
        builder.Pop();
    }

    /// <summary>A wide window with a velvet shelf of small gems and gold behind it.</summary>
    private static void Display(ShapeBuilder builder)
    {
        var middle = new Vector3(WindowX, PlinthHeight + 1.05f, Front + 0.04f);
        // The frame is set into the wall and the glass painted on it; nobody looks up under the shelves.
        Sculpt.Inset(builder, middle, new Vector3(1.15f, 0.8f, 0.1f), cut: 0.03f, Palette.Gold.Shaded(0.85f));
        Sculpt.Patch(builder, middle + new Vector3(0, 0, 0.07f), new Vector2(1.0f, 0.66f),
            Palette.Outline.Shaded(1.7f));
        builder.BevelledBox(middle + new Vector3(0, -0.25f, 0.1f), new Vector3(1.0f, 0.12f, 0.16f), bevel: 0,
            Purple.Shaded(0.75f), openBelow: true);
        // The gems on the shelf are a pixel or two under the awning: each is a spot of colour, turned up to the
        // camera.
        foreach (var (x, colour) in new[] { (-0.3f, Palette.Gem), (0f, Palette.Petal), (0.3f, Palette.Fruit) })
        {
            builder.Push(middle + new Vector3(x, -0.1f, 0.12f), Sculpt.Turn(x: -40));
            Sculpt.Patch(builder, Vector3.Zero, new Vector2(0.15f), colour);
            builder.Pop();
        }

        builder.BevelledBox(middle + new Vector3(0, -0.46f, 0.1f), new Vector3(1.25f, 0.08f, 0.16f), bevel: 0,
            Palette.White, openBelow: true);
    }

    /// <summary>Purple and white stripes over the window, scalloped along their front.</summary>
    private static void Awning(ShapeBuilder builder)
    {
        const int stripes = 5;
        const float depth = 0.55f;
        const float width = 1.4f;
        builder.Push(new Vector3(WindowX, PlinthHeight + 1.62f, Front + 0.1f + depth / 2), Sculpt.Turn(x: 30));
        var stripe = width / stripes;
        for (var index = 0; index < stripes; index++)
        {
            var colour = index % 2 == 0 ? Purple : Palette.White;
            var x = -width / 2 + stripe * (index + 0.5f);
            Stripe(builder, new Vector2(x - stripe / 2, x + stripe / 2), new Vector2(0.08f, depth), colour,
                outerSide: index == 0 ? -1 : index == stripes - 1 ? 1 : 0);

            // The scallop is a pixel or two deep on the screen: a flat half round in the stripe's colour, hung from
            // its top edge over its front and standing a little out from it, reads as the rounded lobe it was.
            var hem = new Vector3(x, 0.04f, (depth / 2) + 0.005f);
            Vector3 Rim(int step) => hem + new Vector3(MathF.Cos(step * MathF.PI / 4) * stripe / 2, 0, 0)
                + (MathF.Sin(step * MathF.PI / 4) * new Vector3(0, -0.1f, 0.05f));
            for (var step = 1; step < 4; step++)
            {
                builder.TriangleFacing(Rim(0), Rim(step), Rim(step + 1), new Vector3(0, 0.3f, 1), colour);
            }
        }

        builder.Pop();
    }

    /// <summary>
    /// One stripe of the awning from one side to the other along x, a thickness and a depth along z: its top, its
    /// front and, at an end of the awning, its outer side (-1 or 1). The stripes beside it hide its other sides, the
    /// wall its back, and nobody looks up under it.
    /// </summary>
    private static void Stripe(ShapeBuilder builder, Vector2 sides, Vector2 size, Color colour, int outerSide)
    {
        var start = builder.VertexCount;
        var (left, right, y, z) = (sides.X, sides.Y, size.X / 2, size.Y / 2);
        builder.QuadFacing(new Vector3(left, y, -z), new Vector3(right, y, -z), new Vector3(right, y, z),
            new Vector3(left, y, z), Vector3.UnitY, colour);
        builder.QuadFacing(new Vector3(left, -y, z), new Vector3(right, -y, z), new Vector3(right, y, z),
            new Vector3(left, y, z), Vector3.UnitZ, colour);
        if (outerSide != 0)
        {
            var x = outerSide < 0 ? left : right;
            builder.QuadFacing(new Vector3(x, -y, -z), new Vector3(x, y, -z), new Vector3(x, y, z),
                new Vector3(x, -y, z), new Vector3(outerSide, 0, 0), colour);
        }

        builder.Finish(start);
    }

    /// <summary>A fluted stone column with a gold cushion on top.</summary>
    private static void Pedestal(ShapeBuilder builder)
    {
        builder.Push(GemAt with { Y = 0 });
        // It stands on the ground and the cushion on the column, so neither needs the floor it would have. It is a
        // few pixels across: turned on six sides, its base and capital each one sloping band.
        var column = builder.Lathe([new(0.34f, 0), new(0.3f, 0.2f), new(0.2f, 0.24f), new(0.2f, 0.8f),
            new(0.3f, 0.95f)], segments: 6, Palette.Stone);
        builder.Drop(column, point => point.Y < 0.001f);
        var cushion = builder.Lathe([new(0.26f, 0.95f), new(0.22f, 1.05f), new(0, 1.06f)], segments: 6, Purple);
        builder.Drop(cushion, point => point.Y < 0.951f);
        builder.Pop();
    }
}
