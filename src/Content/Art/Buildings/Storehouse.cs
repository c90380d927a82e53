using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The storehouse, doors forward: a broad red barn under a grey tiled roof, its wide doors swung open, with a log
/// rack before its front on the left and a stone bin on the right. What it holds shows on them:
/// <see cref="WoodFill"/> and <see cref="StoneFill"/> are the loads that appear one after another as it fills.
/// </summary>
public static class Storehouse
{
    public const string Name = "Storehouse";

    private const float Width = 4.4f;
    private const float Depth = 2.3f;
    private const float Back = -0.55f;
    private const float Front = Back + Depth / 2;
    private const float PlinthHeight = 0.25f;
    private const float WallHeight = 2.2f;
    private const float Rise = 1.5f;
    private const float DoorWidth = 1.6f;
    private const float DoorHeight = 1.9f;
    private const float StoreWidth = 1.15f;
    private const float StoreDepth = 0.85f;
    private const float StoreZ = Front + StoreDepth / 2 + 0.05f;
    private const float RackX = -(DoorWidth / 2 + 0.25f + StoreWidth / 2);
    private const float BinX = -RackX;
    private const float LogLength = 0.8f;
    private const float LogRadius = 0.14f;

    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(5.4f, 4.0f),
    [
        Hall.Plinth(Name),
        BuildingPiece.Of(Name, "walls", Walls),
        Hall.TiledRoof(Name, overhang: 0.3f, colour: Palette.RockFoot.Shaded(1.1f),
            laying: ShingleLaying.SeamedStrips),
        BuildingPiece.Of(Name, "doors", Doors),
        BuildingPiece.Of(Name, "log rack", LogRack),
        BuildingPiece.Of(Name, "stone bin", StoneBin),
    ]);

    /// <summary>
    /// The layers of logs on the rack, from the first to come in, four and three in turn, their cut ends to the front.
    /// </summary>
    public static IReadOnlyList<BuildingPiece> WoodFill { get; } =
    [
        .. Enumerable.Range(0, 5).Select(layer => BuildingPiece.Of(Name, $"logs {layer + 1}", builder =>
        {
            var logs = layer % 2 == 0 ? 4 : 3;
            for (var log = 0; log < logs; log++)
            {
                var x = RackX + (log - (logs - 1) / 2f) * LogRadius * 2;
                var height = 0.12f + LogRadius + layer * LogRadius * 1.72f;
                BuildingKit.Log(builder, new Vector3(x, height, StoreZ), LogLength, LogRadius, yaw: 90);
            }
        })),
    ];

    /// <summary>The stones in the bin, from the first to come in: a heap in each corner, then the middle piled high.</summary>
    public static IReadOnlyList<BuildingPiece> StoneFill { get; } =
    [
        .. new[] { (-0.28f, -0.18f), (0.28f, 0.16f), (0.28f, -0.18f), (-0.28f, 0.16f), (0f, 0f) }.Select((at, load) =>
            BuildingPiece.Of(Name, $"stones {load + 1}", builder => BuildingKit.StoneHeap(builder,
                new Vector3(BinX + at.Item1, 0.1f + load / 4 * 0.25f, StoreZ + at.Item2), size: load < 4 ? 0.45f : 0.6f,
                seed: 80 + load * 3))),
    ];

    /// <summary>
    /// Puts the loads of a fill into a built storehouse, all hidden, and hands them back in order, for a fill view
    /// to show as many as the storehouse holds.
    /// </summary>
    public static IReadOnlyList<SceneObject> AddFill(SceneObject storehouse, IReadOnlyList<BuildingPiece> fill)
    {
        var views = new List<SceneObject>(fill.Count);
        foreach (var load in fill)
        {
            var view = storehouse.AddChild(load.Name, load.Foot);
            view.Add(new ModelRenderer(load.Mesh, ArtMaterials.Lit));
            view.Active = false;
            views.Add(view);
        }

        return views;
    }

    private static void Walls(ShapeBuilder builder)
    {
        var red = Palette.Roof.Shaded(0.92f);
        Hall.Walls(builder, red, red, beam: 0.22f);

        // The dark inside, seen through the open doors, painted on the wall, and the white trim round the doorway.
        Sculpt.Patch(builder, new Vector3(0, PlinthHeight + DoorHeight / 2, Front + 0.01f), new Vector2(DoorWidth,
            DoorHeight), Palette.Outline.Shaded(1.6f));
        builder.BevelledBox(new Vector3(0, PlinthHeight + DoorHeight + 0.08f, Front + 0.03f),
            new Vector3(DoorWidth + 0.3f, 0.16f, 0.08f), bevel: 0, Palette.Wall);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * (DoorWidth / 2 + 0.07f), PlinthHeight + DoorHeight / 2,
                Front + 0.03f), new Vector3(0.14f, DoorHeight, 0.08f), bevel: 0, Palette.Wall);
        }

        // The round vent in the gable: a low six-sided ring on the wall with the dark hole standing out of it, drawn
        // only where they face forward, as the cottage's gable window is.
        builder.Push(new Vector3(0, Hall.Eaves.Y + Rise * 0.4f, Front), Sculpt.Turn(x: 90));
        builder.Lathe([new(0.3f, 0), new(0, 0.06f)], segments: 6, Palette.Wall, capEnds: false);
        builder.Lathe([new(0.2f, 0.04f), new(0, 0.1f)], segments: 6, Palette.Outline.Shaded(1.6f), capEnds: false);
        builder.Pop();
    }

    /// <summary>Two leaves hung at the doorway's sides, swung out square and braced with a white cross.</summary>
    private static void Doors(ShapeBuilder builder)
    {
        const float leaf = DoorWidth / 2;
        foreach (var side in new[] { -1f, 1f })
        {
            // The leaves stand on the plinth; their braces, a few pixels wide, are painted on both faces.
            builder.Push(new Vector3(side * DoorWidth / 2, PlinthHeight, Front + 0.05f), Sculpt.Turn(y: side * 95));
            var middle = new Vector3(-side * leaf / 2, DoorHeight / 2, 0.05f);
            builder.BevelledBox(middle, new Vector3(leaf, DoorHeight, 0.1f), bevel: 0.04f, Palette.Roof.Shaded(0.85f),
                openBelow: true);
            var brace = MathF.Atan2(DoorHeight, leaf) * Maths.ToDegrees;
            foreach (var face in new[] { -1f, 1f })
            {
                foreach (var turn in new[] { brace, -brace })
                {
                    builder.Push(middle + new Vector3(0, 0, face * 0.051f), Sculpt.Turn(y: face < 0 ? 180 : 0, z: turn));
                    Sculpt.Patch(builder, Vector3.Zero, new Vector2(MathF.Sqrt(leaf * leaf + DoorHeight * DoorHeight)
                        - 0.15f, 0.12f), Palette.Wall);
                    builder.Pop();
                }
            }

            builder.Pop();
        }
    }

    /// <summary>A low plank bed between two pairs of posts that hold the logs in at its sides.</summary>
    private static void LogRack(ShapeBuilder builder)
    {
        // The bed lies on the ground; posts this thin show no bevel at the camera's distance.
        builder.BevelledBox(new Vector3(RackX, 0.06f, StoreZ), new Vector3(StoreWidth, 0.12f, StoreDepth), bevel: 0.03f,
            Palette.Bark.Shaded(1.1f), openBelow: true);
        foreach (var x in new[] { -1f, 1f })
        {
            foreach (var z in new[] { -1f, 1f })
            {
                builder.BevelledBox(new Vector3(RackX + x * (StoreWidth / 2 + 0.02f), 0.65f, StoreZ + z * 0.3f),
                    new Vector3(0.12f, 1.3f, 0.12f), bevel: 0, Palette.Bark, openBelow: true);
            }
        }
    }

    /// <summary>A low open box of boards.</summary>
    private static void StoneBin(ShapeBuilder builder)
    {
        const float height = 0.45f;
        builder.BevelledBox(new Vector3(BinX, 0.05f, StoreZ), new Vector3(StoreWidth, 0.1f, StoreDepth), bevel: 0,
            Palette.Bark);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(BinX + side * StoreWidth / 2, height / 2, StoreZ), new Vector3(0.12f, height,
                StoreDepth), bevel: 0, Palette.Plank);
            builder.BevelledBox(new Vector3(BinX, height / 2, StoreZ + side * StoreDepth / 2), new Vector3(
                StoreWidth + 0.12f, height, 0.12f), bevel: 0, Palette.Plank.Shaded(1.05f));
        }
    }
}
