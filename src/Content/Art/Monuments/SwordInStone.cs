using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>A giant sword thrust point down into a mossy rock, for the blows that strike harder.</summary>
public static class SwordInStone
{
    private const float SwordScale = 1.75f;
    private const float RockTop = MonumentKit.Top + 1.0f;

    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.SwordInStone, Palette.Fruit,
        ("rock", Rock), ("moss", Moss), ("sword", Blade));

    private static void Rock(ShapeBuilder builder)
    {
        MonumentKit.Rock(builder, new Vector3(0, MonumentKit.Top + 0.42f, 0), new Vector3(0.82f, 0.58f, 0.72f), 31);
        MonumentKit.Rock(builder, new Vector3(0.62f, MonumentKit.Top + 0.2f, 0.45f), new Vector3(0.36f, 0.3f, 0.32f),
            32);
        MonumentKit.Rock(builder, new Vector3(-0.66f, MonumentKit.Top + 0.18f, -0.4f), new Vector3(0.34f, 0.28f,
            0.34f), 33);
    }

    private static void Moss(ShapeBuilder builder)
    {
        foreach (var (x, z, size) in new[] { (-0.35f, 0.3f, 0.3f), (0.3f, -0.3f, 0.26f), (0.1f, 0.45f, 0.2f) })
        {
            builder.Ball(new Vector3(x, RockTop - 0.04f, z), new Vector3(size, 0.08f, size), Palette.CrownTop,
                detail: 0);
        }
    }

    private static void Blade(ShapeBuilder builder)
    {
        // Standing on its pommel as it is modelled, so turned over to bury its point in the rock.
        builder.Push(new Vector3(0, RockTop - 0.7f + Sword.Length * SwordScale, 0.05f),
            Sculpt.Turn(x: 6) * Sculpt.Turn(z: 180), new Vector3(SwordScale));
        Sculpt.Stamp(builder, Sword.Mesh());
        builder.Pop();
    }
}
