using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The dead tree as it is felled: a grey, crooked trunk holding up bare, forked branches, which snap off from the
/// top down, and then the trunk, leaving a stump with a jagged, splintered top.
/// </summary>
public static class DeadTreeStages
{
    private const string Name = "Dead tree";

    public static HarvestModel Model { get; } = new(Name, Sculpt.Mesh($"{Name} stump", Stump),
    [
        HarvestModel.Part(Name, "trunk", new Vector3(0, 1.1f, 0), Trunk, Splinter),
        Branch("low branch", new Vector3(0.05f, 1.15f, 0), heading: 250, rise: 25, length: 1.15f, seed: 1),
        Branch("side branch", new Vector3(0.08f, 1.65f, 0), heading: 80, rise: 30, length: 1.2f, seed: 2),
        Branch("top branch", new Vector3(0, 2.3f, 0), heading: 200, rise: 50, length: 0.95f, seed: 3),
    ]);

    private static Mesh Splinter => Sculpt.Mesh("Chip grey splinter", builder =>
        builder.BevelledBox(Vector3.Zero, new Vector3(0.3f, 0.08f, 0.1f), bevel: 0.02f, Timber.DeadBark));

    private static void Trunk(ShapeBuilder builder)
    {
        var trunk = builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(new Vector3(0, RoundTreeStages.CutHeight - 0.05f, 0), new Vector2(0.31f), Twist: 10),
            new LoftRing(new Vector3(0.1f, 1.1f, 0.05f), new Vector2(0.26f), Twist: 35),
            new LoftRing(new Vector3(-0.05f, 1.8f, -0.05f), new Vector2(0.2f), Twist: 60),
            new LoftRing(new Vector3(0.02f, 2.45f, 0), new Vector2(0.12f), Twist: 80),
        ], Timber.DeadBark);
        Jitter.Apply(builder, trunk, amount: 0.03f, seed: 91);
        Grading.Blend(builder, trunk, Timber.DeadBark.Shaded(0.8f), Timber.DeadBark.Shaded(1.15f));
        // A dark knot-hole on the side that faces the camera.
        builder.Ball(new Vector3(0.07f, 1.3f, -0.24f), new Vector3(0.08f, 0.11f, 0.03f), Palette.Outline, detail: 0);
    }

    /// <summary>A bare bough that rises and forks into two twigs at its end.</summary>
    private static EmitterPartModel Branch(string name, Vector3 foot, float heading, float rise, float length,
        long seed)
    {
        var turn = Quaternion.FromYaw(heading);
        var end = foot + turn * (Quaternion.FromAngles(-rise, 0, 0) * new Vector3(0, 0, length));
        return HarvestModel.Part(Name, name, (foot + end) / 2, builder =>
        {
            var bough = builder.Loft(Sculpt.Round(sides: 5), [
                new LoftRing(foot, new Vector2(0.18f)),
                new LoftRing(end, new Vector2(0.09f), Twist: 30),
            ], Timber.DeadBark.Shaded(1.05f));
            Jitter.Apply(builder, bough, amount: 0.02f, seed);
            foreach (var side in new[] { -40f, 35f })
            {
                var twig = end + Quaternion.FromYaw(heading + side) * new Vector3(0, 0.4f, 0.4f);
                builder.Loft(Sculpt.Round(sides: 4), [new LoftRing(end, new Vector2(0.09f)),
                    new LoftRing(twig, new Vector2(0.035f))], Timber.DeadBark.Shaded(1.12f));
            }
        }, Splinter);
    }

    private static void Stump(ShapeBuilder builder)
    {
        RoundTreeStages.Stump(builder, foot: 0.36f, top: 0.29f, Timber.DeadBark);
        // The snapped top: grey splinters standing up round the cut.
        for (var splinter = 0; splinter < 5; splinter++)
        {
            builder.Push(Quaternion.FromYaw(splinter * 72 + 15) * new Vector3(0, RoundTreeStages.CutHeight, 0.2f));
            builder.Lathe([new(0.06f, 0), new(0, 0.1f + splinter % 3 * 0.06f)], segments: 3, Timber.DeadCore);
            builder.Pop();
        }
    }
}
