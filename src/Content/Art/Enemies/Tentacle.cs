/*
 * Builds the sea tentacle as a chain of five segments on a base, using StalkKit to stack them.
 * Build makes a separate mesh for each segment, since each has its own taper, then adds a muzzle
 * to the last one. SegmentCount sets both the bones in Frame and the number of meshes, and the
 * head is left out of both, so bones and parts stay matched.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A great sea tentacle rearing out of a ring of foam and rocks: five tapering segments, purple above and pink
/// below with rows of suckers, its curled tip spitting ink.
/// </summary>
internal static class Tentacle
{
    private const int SegmentCount = 5;
    private const float Segment = 0.5f;

    private static readonly Color Skin = Color.Hex(0x9B4FC9);
    private static readonly Color Underside = Color.Hex(0xFF9CC8);
    private static readonly Color Sucker = Color.Hex(0xFFD9EA);
    private static readonly Color Rock = Palette.RockFoot;

    public static EnemyFrame Frame { get; } = new(EnemyBuild.Stalk, BodyHeight: 0, LyingHeight: 0,
        StalkKit.Bones(SegmentCount, head: false), Cycle: 1.4f, Pace: 1, Size: 1.5f);

    public static SceneObject Build()
    {
        var size = Frame.Size;
        var segments = Enumerable.Range(0, SegmentCount).Select(index => (EnemyKit.Mesh($"Tentacle segment {index}",
            size, builder => SegmentShape(builder, index)), Segment)).ToArray();
        var tentacle = StalkKit.Build("Tentacle", Frame, new StalkKit.Parts(
            EnemyKit.Mesh("Tentacle base", size, Base), BaseTop: 0.1f, segments, Head: null));
        // The muzzle rides on the last segment's bone, so it moves with the tip. It sits at the
        // segment's nominal end, 0.12 to the front, on the side with the suckers.
        EnemyKit.Muzzle(tentacle, Frame, EnemyBones.Segments[SegmentCount - 1], new Vector3(0, Segment, 0.12f));
        return tentacle;
    }

    /// <summary>
    /// Radius at the bottom of a segment, from 0.3 at index 0 to 0.1 at index 4. A sixth segment
    /// would get 0.05 and a seventh 0, so a longer tentacle needs a gentler taper.
    /// </summary>
    private static float Radius(int index) => 0.3f - index * 0.05f;

    private static void Base(ShapeBuilder builder)
    {
        builder.Lathe([new(0.7f, 0), new(0.72f, 0.05f), new(0.45f, 0.08f), new(0.3f, 0.06f)], segments: 12,
            Palette.Foam);
        for (var rock = 0; rock < 5; rock++)
        {
            // Five rocks 72 degrees apart, starting at 20. Each has its own seed, so no two get
            // the same jitter.
            var turn = rock * 72f + 20;
            var at = Quaternion.FromYaw(turn) * new Vector3(0, 0.12f, 0.62f);
            var part = builder.Ball(at, new Vector3(0.2f, 0.14f, 0.17f), Rock, detail: 0);
            Jitter.Apply(builder, part, 0.03f, seed: rock + 11);
        }

        builder.Ball(new Vector3(0, 0.12f, 0), new Vector3(0.36f, 0.12f, 0.36f), Skin.Shaded(0.7f), detail: 1);
    }

    private static void SegmentShape(ShapeBuilder builder, int index)
    {
        // A segment ends at the radius where the next begins, so the joints line up; the last
        // closes to 0.04 instead. The skin also runs 0.03 past the segment's length, into the next
        // one, which hides the gap when a joint bends.
        var (low, high) = (Radius(index), index == SegmentCount - 1 ? 0.04f : Radius(index + 1));
        var skin = builder.Loft(Sculpt.Round(sides: 7), [
            new LoftRing(0, low), new LoftRing(Segment * 0.5f, (low + high) / 2 * 1.04f),
            new LoftRing(Segment + (index == SegmentCount - 1 ? 0.1f : 0.03f), high),
        ], Skin);
        Grading.Blend(builder, skin, Skin.Shaded(0.85f), Skin.Shaded(1.08f));
        builder.Loft(Sculpt.Round(sides: 5), [
            new LoftRing(new Vector3(0, 0, low * 0.45f), new Vector2(low * 0.7f, low * 0.6f)),
            new LoftRing(new Vector3(0, Segment, high * 0.45f), new Vector2(high * 0.7f, high * 0.6f)),
        ], Underside, capEnds: false);
        for (var sucker = 0; sucker < 2; sucker++)
        {
            // Suckers sit at 0.125 and 0.375 of a 0.5 segment, so the spacing of 0.25 carries on
            // evenly across the joints.
            var y = Segment * (0.25f + sucker * 0.5f);
            var radius = float.Lerp(low, high, y / Segment);
            builder.Ball(new Vector3(0, y, radius * 1.02f), new Vector3(radius * 0.35f, radius * 0.3f, radius * 0.12f),
                Sucker, detail: 0);
        }
    }
}
