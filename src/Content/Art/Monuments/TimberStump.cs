using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>A giant axe driven into a great ringed stump beside a stack of logs, for wood that comes faster.</summary>
public static class TimberStump
{
    private const float StumpRadius = 0.68f;
    private const float StumpTop = MonumentKit.Top + 0.8f;
    private const float AxeScale = 1.05f;

    private static readonly Color Moss = Color.Hex(0x6DB93F);

    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.Timber, Moss,
        ("stump", Stump), ("logs", Logs), ("axe", GiantAxe));

    private static void Stump(ShapeBuilder builder)
    {
        builder.Push(new Vector3(-0.2f, MonumentKit.Top, -0.15f));
        builder.Lathe([new(StumpRadius * 1.2f, 0), new(StumpRadius, 0.25f), new(StumpRadius * 0.96f, 0.8f),
            new(0, 0.8f)], segments: 9, Palette.Bark);
        foreach (var (ring, shade) in new[] { (0.86f, 1f), (0.58f, 0.92f), (0.3f, 1f) })
        {
            builder.Lathe([new(StumpRadius * ring, 0.8f), new(StumpRadius * ring, 0.81f + (1 - ring) * 0.01f),
                new(0, 0.81f + (1 - ring) * 0.01f)], segments: 9, Palette.Plank.Shaded(shade));
        }

        foreach (var yaw in new[] { 30f, 150f, 270f })
        {
            builder.Push(Vector3.Zero, Sculpt.Turn(y: yaw));
            builder.BevelledBox(new Vector3(0, 0.1f, StumpRadius + 0.12f), new Vector3(0.24f, 0.2f, 0.36f),
                bevel: 0.06f, Palette.Bark.Shaded(0.9f));
            builder.Pop();
        }

        builder.Ball(new Vector3(StumpRadius * 0.7f, 0.8f, 0.3f), new Vector3(0.22f, 0.06f, 0.2f), Moss, detail: 0);
        builder.Pop();
    }

    private static void Logs(ShapeBuilder builder) =>
        BuildingKit.LogPile(builder, new Vector3(0.7f, MonumentKit.Top, 0.55f), bottomRow: 3, rows: 2, length: 0.9f,
            radius: 0.14f, yaw: 90);

    private static void GiantAxe(ShapeBuilder builder)
    {
        // The head bites into the stump's top, the haft leaning back over it.
        builder.Push(new Vector3(-0.05f, StumpTop - 0.15f, -0.15f), Sculpt.Turn(y: 20) * Sculpt.Turn(z: -150),
            new Vector3(AxeScale));
        builder.Push(new Vector3(0, -Axe.Length, 0));
        Sculpt.Stamp(builder, Axe.Mesh());
        builder.Pop();
        builder.Pop();
    }
}
