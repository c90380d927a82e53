using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A clump of bamboo as it is cut: four jointed green canes of different heights, each with a spray of leaves at
/// its top, fall one by one, tallest first, leaving a knot of cut stubs.
/// </summary>
public static class BambooStages
{
    private const string Name = "Bamboo clump";
    private const float CaneRadius = 0.13f;
    private const float StubHeight = 0.35f;

    private static readonly Color LeafFoot = Color.Hex(0x3F9A3A);
    private static readonly Color LeafTop = Color.Hex(0x9EDB52);

    // Foot and height of each cane, from the last to be cut to the first.
    private static readonly (Vector3 Foot, float Height)[] Canes =
        [(new(0.3f, 0, 0.25f), 2.3f), (new(-0.3f, 0, 0.2f), 2.7f), (new(0.25f, 0, -0.3f), 3.0f),
            (new(-0.2f, 0, -0.25f), 3.4f)];

    public static HarvestModel Model { get; } = new(Name, Sculpt.Mesh($"{Name} stubs", Stubs),
        [.. Canes.Select((cane, index) => Cane(index, cane.Foot, cane.Height))]);

    private static Mesh Leaf => Sculpt.Mesh("Chip bamboo leaf", builder =>
        CropChips.LeafBlade(builder, size: 0.34f, LeafTop));

    private static EmitterPartModel Cane(int index, Vector3 foot, float height) =>
        HarvestModel.Part(Name, $"cane {index}", foot + new Vector3(0, height / 2, 0), builder =>
        {
            // A slight lean outwards, so that the clump fans open at the top.
            var lean = foot.Flat * 0.12f;
            builder.Push(foot, Quaternion.FromAngles(lean.Z * 60, 0, -lean.X * 60));
            var profile = new List<Vector2> { new(CaneRadius, StubHeight - 0.05f) };
            for (var joint = StubHeight + 0.35f; joint < height - 0.2f; joint += 0.55f)
            {
                profile.AddRange([new(CaneRadius, joint - 0.03f), new(CaneRadius * 1.3f, joint),
                    new(CaneRadius, joint + 0.03f)]);
            }

            profile.AddRange([new(CaneRadius * 0.9f, height), new(0, height + 0.02f)]);
            var cane = builder.Lathe(profile, segments: 6, Timber.BambooTop, startAngle: index * 15);
            Grading.Blend(builder, cane, Timber.BambooFoot, Timber.BambooTop);
            for (var leaf = 0; leaf < 5; leaf++)
            {
                var at = height - 0.15f - leaf % 2 * 0.4f;
                builder.Push(new Vector3(0, at, 0), Sculpt.Turn(y: leaf * 72 + index * 31, z: 25 + leaf % 3 * 12));
                var blade = Carving.Slab(builder, Carving.Points(0, 0, 0.28f, -0.1f, 0.8f, 0, 0.28f, 0.1f),
                    depth: 0.025f, LeafTop);
                builder.Pop();
                Grading.Blend(builder, blade, LeafFoot, LeafTop);
            }

            builder.Pop();
        }, Leaf);

    /// <summary>The canes' feet, cut across and showing their pale pith, in a bed of fallen leaves.</summary>
    private static void Stubs(ShapeBuilder builder)
    {
        foreach (var (foot, _) in Canes)
        {
            builder.Push(foot);
            var stub = builder.Lathe([new(CaneRadius * 1.2f, 0), new(CaneRadius, 0.1f),
                new(CaneRadius, StubHeight)], segments: 6, Timber.BambooTop, capEnds: false);
            builder.Pop();
            Grading.Blend(builder, stub, Timber.BambooFoot, Timber.BambooTop);
            builder.Ball(foot + new Vector3(0.01f, StubHeight + 0.02f, 0), new Vector3(CaneRadius * 0.9f, 0.02f,
                CaneRadius * 0.9f), Color.Hex(0xF3E6B5), detail: 0);
        }

        for (var leaf = 0; leaf < 5; leaf++)
        {
            var heading = leaf * 72 + 20;
            builder.Push(Quaternion.FromYaw(heading) * new Vector3(0, 0.02f, 0.6f), Sculpt.Turn(x: 90, y: heading));
            CropChips.LeafBlade(builder, size: 0.3f, leaf % 2 == 0 ? LeafFoot : LeafTop);
            builder.Pop();
        }
    }
}
