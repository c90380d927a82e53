using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Pets;

/// <summary>The walk cycles of the three gaits, each closing on the pose it opened with.</summary>
internal static class PetGaits
{
    /// <summary>
    /// A bouncy trot: the diagonal pairs of legs swing together, the body dips as each pair lands and rocks a little,
    /// the head nods twice a cycle and the tail swings once.
    /// </summary>
    public static Clip Trot(PetFrame frame)
    {
        var cycle = frame.Cycle;
        var builder = new ClipBuilder(PetMotion.Walk, cycle);
        var swing = new Vector3(frame.Stride, 0, 0);
        foreach (var (time, side) in new[] { (0f, 1f), (cycle / 2, -1f), (cycle, 1f) })
        {
            builder.Bone(PetBones.LegFrontLeft).Angles(time, -swing * side);
            builder.Bone(PetBones.LegBackRight).Angles(time, -swing * side);
            builder.Bone(PetBones.LegFrontRight).Angles(time, swing * side);
            builder.Bone(PetBones.LegBackLeft).Angles(time, swing * side);
            builder.Bone(PetBones.Tail).Angles(time, new Vector3(0, 20 * side, 0));
        }

        var dip = frame.BodyHeight * 0.05f;
        builder.Bone(PetBones.Body);
        foreach (var (time, side) in new[] { (0f, 1f), (cycle / 2, -1f) })
        {
            builder.Position(time, frame.Rest - new Vector3(0, dip, 0))
                .Position(time + cycle / 4, frame.Rest + new Vector3(0, dip, 0))
                .Angles(time, new Vector3(0, 0, 2.5f * side))
                .Scale(time, new Vector3(1.03f, 0.97f, 1.0f))
                .Scale(time + cycle / 4, Vector3.One);
            builder.Event(time, PetMotion.StepEvent);
        }

        builder.Position(cycle, frame.Rest - new Vector3(0, dip, 0)).Angles(cycle, new Vector3(0, 0, 2.5f))
            .Scale(cycle, new Vector3(1.03f, 0.97f, 1.0f));
        builder.Bone(PetBones.Head).Position(0, frame.HeadAt).Position(cycle, frame.HeadAt)
            .Angles(0, new Vector3(6, 0, 0)).Angles(cycle / 4, new Vector3(-4, 0, 0))
            .Angles(cycle / 2, new Vector3(6, 0, 0)).Angles(cycle * 3 / 4, new Vector3(-4, 0, 0))
            .Angles(cycle, new Vector3(6, 0, 0)).Scale(0, 1).Scale(cycle, 1);
        return builder.Build();
    }

    /// <summary>
    /// A seal's hump: the front rears as the flippers reach forward, then the body heaves up and over them and lands
    /// with a footfall, the tail lifting against it.
    /// </summary>
    public static Clip Flop(PetFrame frame)
    {
        var cycle = frame.Cycle;
        var builder = new ClipBuilder(PetMotion.Walk, cycle);
        var lift = frame.BodyHeight * 0.35f;
        builder.Bone(PetBones.Body)
            .Position(0, frame.Rest).Position(cycle * 0.45f, frame.Rest + new Vector3(0, lift, 0))
            .Position(cycle * 0.75f, frame.Rest).Position(cycle, frame.Rest)
            .Angles(0, new Vector3(-8, 0, 0)).Angles(cycle * 0.45f, new Vector3(6, 0, 0))
            .Angles(cycle * 0.75f, new Vector3(2, 0, 0)).Angles(cycle, new Vector3(-8, 0, 0))
            .Scale(0, new Vector3(1, 1, 0.94f)).Scale(cycle * 0.45f, new Vector3(0.96f, 1, 1.08f))
            .Scale(cycle * 0.75f, new Vector3(1.06f, 0.92f, 1)).Scale(cycle, new Vector3(1, 1, 0.94f));
        foreach (var (flipper, side) in new[] { (PetBones.LegFrontLeft, -1f), (PetBones.LegFrontRight, 1f) })
        {
            builder.Bone(flipper)
                .Angles(0, new Vector3(-frame.Stride, 0, side * 10))
                .Angles(cycle * 0.45f, new Vector3(frame.Stride, 0, side * 25))
                .Angles(cycle, new Vector3(-frame.Stride, 0, side * 10));
        }

        builder.Bone(PetBones.Tail).Angles(0, new Vector3(12, 0, 0)).Angles(cycle * 0.45f, new Vector3(-20, 0, 0))
            .Angles(cycle, new Vector3(12, 0, 0));
        builder.Bone(PetBones.Head).Position(0, frame.HeadAt).Position(cycle, frame.HeadAt)
            .Angles(0, new Vector3(-10, 0, 0)).Angles(cycle * 0.45f, new Vector3(4, 0, 0))
            .Angles(cycle, new Vector3(-10, 0, 0)).Scale(0, 1).Scale(cycle, 1);
        builder.Event(cycle * 0.75f, PetMotion.StepEvent);
        return builder.Build();
    }

    /// <summary>
    /// A snail's ripple: the foot stretches forward and gathers again under the rocking shell, the eye stalks
    /// bobbing, with a soft footfall as it gathers.
    /// </summary>
    public static Clip Glide(PetFrame frame)
    {
        var cycle = frame.Cycle;
        var builder = new ClipBuilder(PetMotion.Walk, cycle);
        builder.Bone(PetBones.Body)
            .Position(0, frame.Rest).Position(cycle / 2, frame.Rest + new Vector3(0, 0, 0.08f))
            .Position(cycle, frame.Rest)
            .Angles(0, Vector3.Zero).Angles(cycle, Vector3.Zero)
            .Scale(0, Vector3.One).Scale(cycle / 2, new Vector3(0.95f, 0.92f, 1.14f)).Scale(cycle, Vector3.One);
        builder.Bone(PetBones.Shell).Angles(0, new Vector3(-4, 0, 3)).Angles(cycle / 2, new Vector3(4, 0, -3))
            .Angles(cycle, new Vector3(-4, 0, 3));
        builder.Bone(PetBones.Head).Position(0, frame.HeadAt).Position(cycle / 2, frame.HeadAt + new Vector3(0, 0,
                0.06f)).Position(cycle, frame.HeadAt)
            .Angles(0, new Vector3(-6, 0, 0)).Angles(cycle / 2, new Vector3(8, 0, 0)).Angles(cycle, new Vector3(-6, 0, 0))
            .Scale(0, 1).Scale(cycle, 1);
        builder.Event(0, PetMotion.StepEvent);
        return builder.Build();
    }
}
