using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Workers;

/// <summary>
/// The hunter's hut at the edge of the deep wood, door forward: a little plank cabin under a brown roof with a
/// round target on its wall and a rack of hides, where the hunting tool is bought.
/// </summary>
public static class HunterHut
{
    public const string Name = "Hunters hut";

    private const float Width = 3.0f;
    private const float Depth = 2.2f;
    private const float Back = -0.3f;
    private const float PlinthHeight = 0.25f;
    private const float WallHeight = 1.9f;
    private const float Rise = 1.2f;

    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    private static readonly Color Planks = Color.Hex(0xA8744A);
    private static readonly Color Roof = Color.Hex(0x8C5A3A);
    private static readonly Color Hide = Color.Hex(0xC58A5A);

    public static Vector2 Footprint => new(4.2f, 3.4f);

    public static BuildingModel Model { get; } = new(Name, Footprint,
    [
        Hall.Plinth(Name, margin: 0.4f),
        BuildingPiece.Of(Name, "walls", builder => Hall.Walls(builder, Planks, Planks.Shaded(1.08f), beam: 0.2f)),
        Hall.ShingledRoof(Name, overhang: 0.35f, Roof),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(-0.5f, PlinthHeight,
            Back + (Depth / 2)), new Vector2(0.8f, 1.35f), Palette.Door.Shaded(0.8f))),
        BuildingPiece.Of(Name, "target", Target),
        BuildingPiece.Of(Name, "hides", Hides),
    ]);


    // A round target of straw rings on the front wall beside the door.
    private static void Target(ShapeBuilder builder)
    {
        var centre = new Vector3(0.7f, PlinthHeight + 1.15f, Back + (Depth / 2) + 0.04f);
        foreach (var (radius, colour, depth) in new[]
        {
            (0.42f, Palette.White, 0f), (0.32f, Palette.Fruit, 0.02f), (0.2f, Palette.White, 0.04f),
            (0.1f, Palette.Fruit, 0.06f),
        })
        {
            builder.Push(centre + new Vector3(0, 0, depth), Sculpt.Turn(x: 90));
            builder.Lathe([new(radius, 0), new(radius, 0.04f), new(0, 0.04f)], segments: 14, colour);
            builder.Pop();
        }
    }

    // Two hides stretched on frames beside the hut.
    private static void Hides(ShapeBuilder builder)
    {
        foreach (var (x, tilt) in new[] { ((Width / 2) + 0.45f, -8f), ((Width / 2) + 0.55f, 10f) })
        {
            builder.Push(new Vector3(x, 0, Back + (tilt > 0 ? 0.5f : -0.4f)), Sculpt.Turn(y: 90, z: tilt));
            foreach (var side in new[] { -0.4f, 0.4f })
            {
                builder.BevelledBox(new Vector3(side, 0.6f, 0), new Vector3(0.07f, 1.2f, 0.07f), bevel: 0.02f,
                    Palette.Bark);
            }

            builder.BevelledBox(new Vector3(0, 0.75f, 0), new Vector3(0.7f, 0.75f, 0.04f), bevel: 0.05f, Hide);
            builder.Pop();
        }
    }
}
