using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The bamboo paper works, front forward: a hut of green bamboo poles under a deep straw thatch; at its right a
/// long bamboo beater rocks on a post, its heavy head pounding pulp in a vat while it works, and rolls of tissue
/// stand stacked at its left.
/// </summary>
public static class BambooFactory
{
    public const string Name = "Bamboo factory";

    private const float PlinthHeight = 0.2f;
    private const float Width = 2.2f;
    private const float Depth = 1.9f;
    private const float Back = -0.2f;
    private const float Front = Back + Depth / 2;
    private const float WallHeight = 1.6f;
    private const float Rise = 1.2f;
    private const string BeaterName = "beater";

    private static readonly Color Bamboo = Color.Hex(0x7DC44A);
    private static readonly Color Thatch = Color.Hex(0xE2BE6A);
    private static readonly Vector3 Pivot = new(1.5f, 0.75f, 0.15f);
    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.0f, 3.4f),
    [
        Hall.Plinth(Name),
        BuildingPiece.Of(Name, "walls", Walls),
        Hall.TiledRoof(Name, overhang: 0.45f, Thatch, name: "thatch"),
        BuildingPiece.Of(Name, "vat", Vat),
        BuildingPiece.Moving(Name, BeaterName, Pivot, Beater),
        BuildingPiece.Of(Name, "tissue rolls", builder =>
        {
            foreach (var (x, z, y) in new[] { (-1.5f, 0.55f, 0f), (-1.5f, 1.05f, 0f), (-1.5f, 0.8f, 0.32f) })
            {
                MachineKit.Goods(builder, Provisions.BambooTissue, new Vector3(x, y, z), scale: 0.6f, yaw: 90);
            }
        }),
    ])
    {
        Motions = [PieceMotion.Rock(BeaterName, Vector3.UnitX, degrees: 14, cycles: 3)],
    };

    /// <summary>Walls of upright poles, each with its knots, round a dark open doorway.</summary>
    private static void Walls(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, PlinthHeight + WallHeight / 2, Back), new Vector3(Width - 0.1f,
            WallHeight, Depth - 0.1f), bevel: 0, Bamboo.Shaded(0.8f));
        BuildingKit.Gables(builder, Hall.Eaves, Width - 0.1f, Depth - 0.1f, Rise, Bamboo.Shaded(0.9f));
        const int poles = 9;
        for (var pole = 0; pole < poles; pole++)
        {
            var x = -Width / 2 + (pole + 0.5f) * Width / poles;
            if (MathF.Abs(x) < 0.4f)
            {
                continue;
            }

            builder.BevelledBox(new Vector3(x, PlinthHeight + WallHeight / 2, Front), new Vector3(Width / poles - 0.03f,
                WallHeight, 0.1f), bevel: 0, Bamboo.Shaded(1 + pole % 2 * 0.08f));
            builder.BevelledBox(new Vector3(x, PlinthHeight + 0.8f + pole % 3 * 0.15f, Front + 0.05f),
                new Vector3(Width / poles, 0.05f, 0.04f), bevel: 0, Bamboo.Shaded(0.75f));
        }

        builder.BevelledBox(new Vector3(0, PlinthHeight + 0.6f, Front), new Vector3(0.8f, 1.2f, 0.06f), bevel: 0,
            Palette.Outline.Shaded(1.6f));
        builder.BevelledBox(new Vector3(0, PlinthHeight + 1.25f, Front + 0.06f), new Vector3(0.95f, 0.1f, 0.1f),
            bevel: 0, Bamboo.Shaded(0.9f));
    }

    /// <summary>A wooden vat of pale pulp at the beater's head, and the post it rocks on.</summary>
    private static void Vat(ShapeBuilder builder)
    {
        var vat = new Vector3(Pivot.X, 0, Pivot.Z + 0.85f);
        builder.Push(vat);
        builder.Lathe([new(0.3f, 0), new(0.34f, 0.4f), new(0.3f, 0.42f)], segments: 8, Palette.Plank.Shaded(0.9f),
            capEnds: false);
        builder.Lathe([new(0.31f, 0.36f), new(0, 0.36f)], segments: 8, Palette.White.Shaded(0.92f));
        builder.Pop();
        MachineKit.Post(builder, Pivot with { Y = 0 }, Pivot.Y, thickness: 0.14f, Palette.Bark);
    }

    /// <summary>A long pole across the post, weighted at its back, a heavy head at its front over the vat.</summary>
    private static void Beater(ShapeBuilder builder)
    {
        builder.Push(Pivot + new Vector3(0, 0.06f, 0), MachineKit.AxleAlongZ);
        builder.Lathe([new(0.06f, -0.85f), new(0.06f, 0.85f)], segments: 6, Bamboo.Shaded(0.95f));
        builder.Pop();
        builder.BevelledBox(Pivot + new Vector3(0, -0.02f, 0.85f), new Vector3(0.22f, 0.3f, 0.22f), bevel: 0.04f,
            Palette.Bark.Shaded(1.1f));
        builder.BevelledBox(Pivot + new Vector3(0, 0.06f, -0.82f), new Vector3(0.2f, 0.2f, 0.2f), bevel: 0.03f,
            Palette.Stone.Shaded(0.9f));
    }
}
