using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>A giant pickaxe bitten into a heap of rock beside a stack of cut blocks, for stone that comes faster.</summary>
public static class StoneMiningMonument
{
    private const float PickScale = 1.3f;

    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.StoneMining, Palette.RockFoot,
        ("rocks", Rocks), ("blocks", Blocks), ("pickaxe", Pick));

    private static void Rocks(ShapeBuilder builder)
    {
        MonumentKit.Rock(builder, new Vector3(-0.15f, MonumentKit.Top + 0.4f, -0.15f), new Vector3(0.8f, 0.62f,
            0.7f), 41);
        MonumentKit.Rock(builder, new Vector3(0.55f, MonumentKit.Top + 0.22f, -0.45f), new Vector3(0.4f, 0.34f,
            0.36f), 42);
    }

    private static void Blocks(ShapeBuilder builder)
    {
        foreach (var (x, y, z, yaw) in new[]
        {
            (0.55f, 0f, 0.5f, 10f), (0.15f, 0f, 0.65f, -8f), (0.36f, 0.3f, 0.56f, 4f),
        })
        {
            builder.Push(new Vector3(x, MonumentKit.Top + y, z), Sculpt.Turn(y: yaw));
            builder.BevelledBox(new Vector3(0, 0.15f, 0), new Vector3(0.42f, 0.3f, 0.3f), bevel: 0.05f,
                Palette.Stone.Shaded(y > 0 ? 1.08f : 1));
            builder.Pop();
        }
    }

    private static void Pick(ShapeBuilder builder)
    {
        // The head is buried in the rock's crown, the handle raised to the front and the side.
        builder.Push(new Vector3(0, MonumentKit.Top + 0.85f, -0.15f), Sculpt.Turn(y: -20) * Sculpt.Turn(x: 28)
            * Sculpt.Turn(z: 180), new Vector3(PickScale));
        builder.Push(new Vector3(0, -Pickaxe.Length, 0));
        Sculpt.Stamp(builder, Pickaxe.Mesh());
        builder.Pop();
        builder.Pop();
    }
}
