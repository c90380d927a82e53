/*
 * Models a many-armed boss and describes its rig. Build hangs the head on the body bone, then sets
 * eight copies of one arm mesh in a ring beneath it, and last adds the muzzle at the beak. The arm
 * is drawn once, reaching along +Z, and each copy is turned to its heading. Height and ArmTop
 * decide both where the arms are attached and how far down they reach, so the ground contact
 * follows from them.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The octopus, lord of the sea caves: a huge spotted head with angry eyes and a beak that spits ink, raised on
/// eight thick arms that curl out round it, suckers underneath.
/// </summary>
internal static class Octopulus
{
    private const float Height = 1.25f;
    /// <summary>
    /// Measured from the body bone, so negative is below it: the arms begin at 1.25 - 0.3 = 0.95
    /// above the ground.
    /// </summary>
    private const float ArmTop = -0.3f;

    private static readonly Color Skin = Color.Hex(0xF0665A);
    private static readonly Color Spot = Color.Hex(0xFFB08A);
    private static readonly Color Sucker = Color.Hex(0xFFE1D0);
    private static readonly Color Beak = Color.Hex(0x4A2F3A);

    public static EnemyFrame Frame { get; } = new(EnemyBuild.Squid, Height, LyingHeight: 0.85f,
        [EnemyBones.Body, .. EnemyBones.Legs], Cycle: 0.9f, Pace: 2, Size: 2.1f);

    public static SceneObject Build()
    {
        var octopus = new SceneObject("Octopulus");
        EnemyKit.Part(octopus, Frame, EnemyBones.Body, new Vector3(0, Height, 0),
            EnemyKit.Mesh("Octopulus head", Frame.Size, Head));
        var arm = EnemyKit.Mesh("Octopulus arm", Frame.Size, Arm);
        for (var index = 0; index < 8; index++)
        {
            // The angle comes from SquidClips, so the model and the animation agree on where each
            // arm points. The same turn places the root on a circle of radius 0.36 and aims the
            // arm outward.
            var heading = Quaternion.FromYaw(SquidClips.Heading(index));
            EnemyKit.Part(octopus, Frame, EnemyBones.Legs[index], heading * new Vector3(0, 0, 0.36f) + new Vector3(0,
                ArmTop, 0), arm, heading);
        }

        // Just short of the tip of the beak, which Head draws out to z 0.72.
        EnemyKit.Muzzle(octopus, Frame, EnemyBones.Body, new Vector3(0, -0.12f, 0.66f));
        return octopus;
    }

    private static void Head(ShapeBuilder builder)
    {
        // The profile runs from the underside up to a radius of zero, which closes the crown in a
        // point.
        var head = builder.Lathe([new(0.5f, -0.36f), new(0.66f, -0.1f), new(0.72f, 0.3f), new(0.62f, 0.72f),
            new(0.36f, 0.98f), new(0, 1.04f)], segments: 12, Skin);
        Grading.Blend(builder, head, Skin.Shaded(0.78f), Skin.Shaded(1.1f));
        foreach (var (turn, y, radius) in new[] { (150f, 0.6f, 0.1f), (200f, 0.4f, 0.13f), (240f, 0.75f, 0.08f),
                     (110f, 0.3f, 0.09f), (30f, 0.85f, 0.07f), (-40f, 0.7f, 0.09f) })
        {
            // Higher spots are drawn nearer to the axis as the head narrows: the distance is 0.64
            // at y 0.3 and 0.53 at y 0.85.
            var at = Quaternion.FromYaw(turn) * new Vector3(0, y, 0.7f - y * 0.2f);
            builder.Ball(at, new Vector3(radius, radius, radius * 0.4f), Spot, detail: 0);
        }

        EnemyKit.CrossEyes(builder, new Vector3(0, 0.26f, 0), spacing: 0.24f, size: 0.13f, front: 0.64f,
            Color.Hex(0x2B2540), brow: 26);
        EnemyKit.Forward(builder, sides: 4, Beak, (new Vector3(0, -0.12f, 0.52f), 0.12f, 0.1f),
            (new Vector3(0, -0.16f, 0.72f), 0.01f, 0.01f));
    }

    /// <summary>An arm reaching out and down to the ground from under the head, its tip curling back up.</summary>
    private static void Arm(ShapeBuilder builder)
    {
        // The way from the arm's root down to the ground, -0.95 here. The lowest joint stays 0.1
        // above that, which leaves room for half the arm's thickness.
        var reach = -(Height + ArmTop);
        Vector3[] points = [Vector3.Zero, new(0, reach * 0.55f, 0.42f), new(0, reach + 0.1f, 0.86f),
            new(0, reach + 0.14f, 1.2f), new(0, reach + 0.34f, 1.34f)];
        // One entry per piece between two points, so this needs exactly one fewer than the points.
        // The loop reads piece + 1 and would run past the end otherwise.
        float[] thickness = [0.3f, 0.26f, 0.2f, 0.13f];
        for (var piece = 0; piece < thickness.Length; piece++)
        {
            EnemyKit.Bar(builder, points[piece], points[piece + 1], thickness[piece], Skin);
            // Rounds off the corner where two pieces meet at an angle, and the tip after the last
            // one. At 0.48 of the thickness it is slightly slimmer than the bar.
            builder.Ball(points[piece + 1], thickness[piece] * 0.48f, Skin, detail: 0);
        }

        // Suckers go on the three inner joints, leaving out root and tip. Index 3 is also the last
        // valid one in thickness.
        for (var sucker = 1; sucker < 4; sucker++)
        {
            builder.Ball(points[sucker] + new Vector3(0, -thickness[sucker] * 0.45f, 0), new Vector3(0.06f, 0.03f, 0.06f),
                Sucker, detail: 0);
        }
    }
}
