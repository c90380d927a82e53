/*
 * Models a rooted stalk enemy and describes its rig. Build makes one mesh per stem segment, one
 * for the leaves and one for the head, lets StalkKit put them together on the bones listed in
 * Frame, then adds the muzzle to the head bone. The shape methods only draw into the builder they
 * are given, each in the space of its own part. SegmentCount and Segment tie the bones, the meshes
 * and the muzzle together, so change the stem through them.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A snapping monster plant rooted in a crown of big leaves: a thorny stem of three segments and a red, spotted
/// head with a gaping mouth full of teeth, which spits seeds.
/// </summary>
internal static class MonsterPlant
{
    /// <summary>
    /// Sets the number of bones in Frame, the number of stem meshes and the head bone that carries
    /// the muzzle. A literal in one of these places would let them drift apart.
    /// </summary>
    private const int SegmentCount = 3;
    private const float Segment = 0.42f;

    private static readonly Color Leaf = Color.Hex(0x3DB86A);
    private static readonly Color LeafDark = Color.Hex(0x2F9E4F);
    private static readonly Color Stem = Color.Hex(0x5FAE3A);
    private static readonly Color Thorn = Color.Hex(0xFFE9A8);
    private static readonly Color Head = Color.Hex(0xE8423F);
    private static readonly Color Spot = Color.Hex(0xFFE14D);
    private static readonly Color Mouth = Color.Hex(0x7A1E3A);

    public static EnemyFrame Frame { get; } = new(EnemyBuild.Stalk, BodyHeight: 0, LyingHeight: 0,
        StalkKit.Bones(SegmentCount, head: true), Cycle: 1.2f, Pace: 1, Size: 1.25f);

    public static SceneObject Build()
    {
        // The stem tapers by segment: the radii are 0.13, 0.11 and 0.09 from the bottom up. Each
        // mesh is paired with the segment's length, the same one StemShape draws to.
        var size = Frame.Size;
        var segments = Enumerable.Range(0, SegmentCount).Select(index => (EnemyKit.Mesh($"Monster plant stem {index}",
            size, builder => StemShape(builder, 0.13f - index * 0.02f)), Segment)).ToArray();
        var plant = StalkKit.Build("MonsterPlant", Frame, new StalkKit.Parts(
            EnemyKit.Mesh("Monster plant leaves", size, Leaves), BaseTop: 0.2f, segments,
            EnemyKit.Mesh("Monster plant head", size, HeadShape)));
        // The point lies at the front of the mouth: the mouth ball in HeadShape is centred at z
        // 0.34 and reaches 0.26 further, to 0.6. Move the two together so that seeds still leave
        // from the lips.
        EnemyKit.Muzzle(plant, Frame, EnemyBones.StalkHead(SegmentCount), new Vector3(0, 0.32f, 0.6f));
        return plant;
    }

    private static void Leaves(ShapeBuilder builder)
    {
        for (var leaf = 0; leaf < 6; leaf++)
        {
            // The outer push turns the leaf about the middle of the plant, the inner one carries
            // it outward and tilts it. In the other order the leaves would spin in place instead
            // of forming a crown. Both must be popped before the next leaf.
            builder.Push(Vector3.Zero, Sculpt.Turn(y: leaf * 60 + 15));
            builder.Push(new Vector3(0, 0.13f, 0.42f), Sculpt.Turn(x: -12));
            // The outline starts 0.4 behind its own centre, which is 0.42 out, so the leaves meet
            // near the middle. Six is even, so the two greens alternate all the way round.
            builder.Extrusion([new(0, -0.4f), new(0.26f, -0.1f), new(0.2f, 0.24f), new(0, 0.44f), new(-0.2f, 0.24f),
                new(-0.26f, -0.1f)], bottom: -0.03f, height: 0.06f, leaf % 2 == 0 ? Leaf : LeafDark, bevel: 0.02f);
            builder.Pop();
            builder.Pop();
        }

        // Covers the spot where the leaves meet. Its centre is at 0.2, the same height as the
        // BaseTop given in Build.
        builder.Ball(new Vector3(0, 0.2f, 0), new Vector3(0.28f, 0.2f, 0.28f), LeafDark, detail: 1);
    }

    private static void StemShape(ShapeBuilder builder, float radius)
    {
        // The top ring goes 0.04 past the segment's length, so that it overlaps the next segment
        // and hides the joint when the stem bends.
        builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(0, radius), new LoftRing(Segment * 0.5f, radius * 0.9f), new LoftRing(Segment + 0.04f, radius),
        ], Stem);
        foreach (var turn in new[] { 40f, 160f, 280f })
        {
            builder.Push(new Vector3(0, Segment * 0.5f, 0), Sculpt.Turn(y: turn));
            // The thorn starts at 0.8 of the radius, inside the stem's 0.9 at that height, so its
            // base does not float. For a radius of 0.13 it runs from 0.104 out to 0.23.
            EnemyKit.Forward(builder, sides: 3, Thorn, (new Vector3(0, 0, radius * 0.8f), 0.035f, 0.035f),
                (new Vector3(0, 0.04f, radius + 0.1f), 0.004f, 0.004f));
            builder.Pop();
        }
    }

    /// <summary>A round head split by a wide mouth facing forward, teeth round its lips, spots on its crown.</summary>
    private static void HeadShape(ShapeBuilder builder)
    {
        var top = builder.Ball(new Vector3(0, 0.42f, 0.12f), new Vector3(0.46f, 0.3f, 0.5f), Head, detail: 2);
        Grading.Blend(builder, top, Head.Shaded(0.85f), Head.Shaded(1.1f));
        builder.Ball(new Vector3(0, 0.16f, 0.1f), new Vector3(0.42f, 0.22f, 0.46f), Head.Shaded(0.9f), detail: 1);
        // At this height the mouth reaches z 0.6 and the red head only about 0.56, which is why
        // the dark ball shows through at the front.
        builder.Ball(new Vector3(0, 0.28f, 0.34f), new Vector3(0.36f, 0.12f, 0.26f), Mouth, detail: 1);
        for (var tooth = 0; tooth < 5; tooth++)
        {
            // Five teeth stand at x from -0.28 to 0.28, and z falls back towards the corners to
            // follow the curve of the lips: 0.52 in the middle, 0.38 at the ends.
            var x = -0.28f + tooth * 0.14f;
            var z = 0.52f - MathF.Abs(x) * 0.5f;
            builder.Loft(Sculpt.Round(sides: 3, startAngle: 90), [
                new LoftRing(new Vector3(x, 0.24f, z), new Vector2(0.005f, 0.005f)),
                new LoftRing(new Vector3(x, 0.36f, z), new Vector2(0.045f, 0.03f)),
            ], Palette.White);
            // A lower tooth, point up, shifted by half the spacing of 0.14 so that it stands
            // between two upper ones.
            builder.Loft(Sculpt.Round(sides: 3, startAngle: 90), [
                new LoftRing(new Vector3(x + 0.07f, 0.2f, z - 0.02f), new Vector2(0.04f, 0.03f)),
                new LoftRing(new Vector3(x + 0.07f, 0.3f, z - 0.02f), new Vector2(0.005f, 0.005f)),
            ], Palette.White);
        }

        foreach (var (x, z, radius) in new[] { (-0.22f, 0.1f, 0.08f), (0.18f, -0.05f, 0.1f), (0.02f, 0.3f, 0.06f),
                     (-0.1f, -0.2f, 0.07f) })
        {
            builder.Ball(new Vector3(x, 0.66f, z), new Vector3(radius, 0.04f, radius), Spot, detail: 0);
        }

        EnemyKit.CrossEyes(builder, new Vector3(0, 0.6f, 0.2f), spacing: 0.17f, size: 0.08f, front: 0.3f,
            Palette.Outline, brow: 30);
    }
}
