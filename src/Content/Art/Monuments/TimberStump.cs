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

    private static readonly Vector3 StumpFoot = new(-0.2f, MonumentKit.Top, -0.15f);

    private static readonly Color Moss = Color.Hex(0x6DB93F);

    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.Timber, Moss,
        ("stump", Stump), ("logs", Logs), ("axe", GiantAxe));

    private static void Stump(ShapeBuilder builder)
    {
        builder.Push(StumpFoot);
        // It stands on the plinth, so its foot is left open.
        builder.Lathe([new(StumpRadius * 1.2f, 0), new(StumpRadius, 0.25f), new(StumpRadius * 0.96f, 0.8f),
            new(0, 0.8f)], segments: 9, Palette.Bark, capEnds: false);
        // The growth rings are painted on the cut, each a flat disc a hair over the last: a rim a centimetre high
        // would show only as a sliver. Being flat, each is shaded all over as the top of a shape.
        var grading = builder.Grading;
        builder.Grading = new Grading(grading.Top, grading.Top);
        foreach (var (ring, shade) in new[] { (0.86f, 1f), (0.58f, 0.92f), (0.3f, 1f) })
        {
            var height = 0.81f + (1 - ring) * 0.01f;
            builder.Lathe([new(StumpRadius * ring, height), new(0, height)], segments: 9, Palette.Plank.Shaded(shade),
                capEnds: false);
        }

        builder.Grading = grading;

        // The roots are a few centimetres across on screen, too small for a bevel to catch the light.
        foreach (var yaw in new[] { 30f, 150f, 270f })
        {
            builder.Push(Vector3.Zero, Sculpt.Turn(y: yaw));
            builder.BevelledBox(new Vector3(0, 0.1f, StumpRadius + 0.12f), new Vector3(0.24f, 0.2f, 0.36f),
                bevel: 0, Palette.Bark.Shaded(0.9f), openBelow: true);
            builder.Pop();
        }

        // The tuft of moss lies on the cut, its lower half in the wood.
        builder.Drop(builder.Ball(new Vector3(StumpRadius * 0.7f, 0.8f, 0.3f), new Vector3(0.22f, 0.06f, 0.2f), Moss,
            detail: 0), position => position.Y < 0.8f);
        builder.Pop();
    }

    private static void Logs(ShapeBuilder builder) =>
        BuildingKit.LogPile(builder, new Vector3(0.7f, MonumentKit.Top, 0.55f), bottomRow: 3, rows: 2, length: 0.9f,
            radius: 0.14f, yaw: 90);

    private static void GiantAxe(ShapeBuilder builder)
    {
        // The head bites into the stump's top, the haft leaning back over it. At the camera's distance the head is a
        // few pixels across, where the tool's bevels would not show.
        var start = builder.VertexCount;
        builder.Push(new Vector3(-0.05f, StumpTop - 0.15f, -0.15f), Sculpt.Turn(y: 20) * Sculpt.Turn(z: -150),
            new Vector3(AxeScale));
        builder.Push(new Vector3(0, -Axe.Length, 0));
        Sculpt.Stamp(builder, Axe.Mesh(plain: true));
        builder.Pop();
        builder.Pop();
        // What of the blade is in the wood is never seen.
        builder.Drop(builder.Since(start), position => position.Y < StumpTop - 0.01f &&
            Vector2.Distance(new Vector2(position.X, position.Z), new Vector2(StumpFoot.X, StumpFoot.Z)) <
            StumpRadius * 0.95f);
    }
}
