/*
 * Builds the cave spider's model from three meshes: one body and a leg for either side. Build
 * places the body at Height, then hangs eight legs from it, sharing the two leg meshes and turning
 * each leg by its pose from CrawlerClips. Frame supplies the size given to each mesh and the bones
 * that the parts are attached to, so the parts and the frame must agree.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A big cave spider: a round striped abdomen behind a smaller head with a cluster of red eyes and two curved fangs,
/// on eight jointed legs that arch up and down to the ground.
/// </summary>
internal static class Spider
{
    /// <summary>
    /// The body's height above the ground, also used for the foot's depth in LegShape, so that
    /// raising the body lengthens the legs to match.
    /// </summary>
    private const float Height = 0.55f;

    private static readonly Color Chitin = Color.Hex(0x4B3F6B);
    private static readonly Color Stripe = Color.Hex(0xF2A03D);
    private static readonly Color Leg = Color.Hex(0x3A3052);
    private static readonly Color Eye = Color.Hex(0xFF3F5A);
    private static readonly Color Fang = Color.Hex(0xF5EEDC);

    public static EnemyFrame Frame { get; } = new(EnemyBuild.Crawler, Height, LyingHeight: 0.64f,
        [EnemyBones.Body, .. EnemyBones.Legs], Cycle: 0.5f, Stride: 16, Pace: 3.5f, Size: 1.15f);

    public static SceneObject Build()
    {
        var spider = new SceneObject("Spider");
        EnemyKit.Part(spider, Frame, EnemyBones.Body, new Vector3(0, Height, 0),
            EnemyKit.Mesh("Spider body", Frame.Size, Body));
        // Index 0 holds the left leg and index 1 the right. The loop below picks with leg % 2, so
        // this order must match its choice of side.
        var legs = new[] { -1f, 1f }.Select(side => EnemyKit.Mesh(side < 0 ? "Spider left leg" : "Spider right leg",
            Frame.Size, builder => LegShape(builder, side))).ToArray();
        for (var leg = 0; leg < 8; leg++)
        {
            // Even legs go left and odd ones right, in pairs from front to back. Leg 5, for
            // example, is on the right in pair 2, at z = 0.3 - 0.24 = 0.06.
            var side = leg % 2 == 0 ? -1f : 1f;
            var pair = leg / 2;
            EnemyKit.Part(spider, Frame, EnemyBones.Legs[leg], new Vector3(side * 0.22f, -0.02f, 0.3f - pair * 0.12f),
                legs[leg % 2], Quaternion.FromAngles(CrawlerClips.Pose(leg)));
        }

        return spider;
    }

    private static void Body(ShapeBuilder builder)
    {
        var abdomen = builder.Ball(new Vector3(0, 0.16f, -0.42f), new Vector3(0.5f, 0.42f, 0.56f), Chitin, detail: 2);
        Grading.Blend(builder, abdomen, Chitin.Shaded(0.8f), Chitin.Shaded(1.15f));
        foreach (var (z, width) in new[] { (-0.3f, 0.3f), (-0.52f, 0.26f), (-0.72f, 0.16f) })
        {
            // Height and tilt both come from z, so the bands follow the abdomen's curve: z = -0.3
            // gives height 0.425 and a tilt of 8 degrees, z = -0.72 gives 0.32 and about -9.
            builder.Push(new Vector3(0, 0.5f + z * 0.25f, z), Sculpt.Turn(x: 20 + z * 40));
            builder.BevelledBox(Vector3.Zero, new Vector3(width, 0.06f, 0.08f), bevel: 0.02f, Stripe);
            builder.Pop();
        }

        builder.Ball(new Vector3(0, 0.04f, 0.2f), new Vector3(0.32f, 0.26f, 0.32f), Chitin.Shaded(1.1f), detail: 1);
        foreach (var (x, y, radius) in new[]
                 {
                     (-0.1f, 0.16f, 0.07f), (0.1f, 0.16f, 0.07f), (-0.2f, 0.12f, 0.045f), (0.2f, 0.12f, 0.045f),
                     (-0.05f, 0.26f, 0.04f), (0.05f, 0.26f, 0.04f),
                 })
        {
            // Eyes further from the middle sit further back, to follow the round head: 0.44 at x =
            // 0.05, but 0.38 at x = 0.2.
            builder.Ball(new Vector3(x, y, 0.46f - MathF.Abs(x) * 0.4f), radius, Eye, detail: 0);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
                new LoftRing(new Vector3(side * 0.03f, -0.28f, 0.46f), new Vector2(0.005f, 0.005f)),
                new LoftRing(new Vector3(side * 0.07f, -0.2f, 0.5f), new Vector2(0.04f, 0.04f)),
                new LoftRing(new Vector3(side * 0.08f, -0.06f, 0.44f), new Vector2(0.07f, 0.07f)),
            ], Fang);
        }
    }

    /// <summary>A leg out to one side: up to the knee, then down to a pointed foot on the ground.</summary>
    private static void LegShape(ShapeBuilder builder, float side)
    {
        var knee = new Vector3(side * 0.5f, 0.32f, 0);
        // The foot is 0.51 below the hip and the hip 0.02 below the body's origin, which leaves
        // the foot 0.02 above the ground before posing and scaling.
        var foot = new Vector3(side * 0.95f, -Height + 0.04f, 0);
        builder.Ball(Vector3.Zero, 0.08f, Leg, detail: 0);
        EnemyKit.Bar(builder, Vector3.Zero, knee, thickness: 0.1f, Leg);
        builder.Ball(knee, 0.075f, Stripe, detail: 0);
        EnemyKit.Bar(builder, knee, foot, thickness: 0.08f, Leg);
    }
}
