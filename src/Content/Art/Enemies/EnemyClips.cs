using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The clips of every body plan, and the few ways of writing keys that they share. Only the parts a frame has are
/// keyed, and a channel left out keeps the part's built pose. Angles are degrees; a positive pitch tips a body
/// forward and swings a hanging limb back, a positive roll swings it out to the right.
/// </summary>
internal static class EnemyClips
{
    public static EnemyClipSet For(EnemyFrame frame) => frame.Build switch
    {
        EnemyBuild.Biped => BipedClips.Make(frame),
        EnemyBuild.Blob => BlobClips.Make(frame),
        EnemyBuild.Flyer => FlyerClips.Make(frame),
        EnemyBuild.Crawler => CrawlerClips.Make(frame),
        EnemyBuild.Beast => BeastClips.Make(frame),
        EnemyBuild.Stalk => StalkClips.Make(frame),
        EnemyBuild.Squid => SquidClips.Make(frame),
        _ => throw new ArgumentOutOfRangeException(nameof(frame), frame.Build, "No clips for this body plan."),
    };

    public static Vector3 V(float x = 0, float y = 0, float z = 0) => new(x, y, z);

    /// <summary>Rotation keys of a part, or nothing when the frame lacks it.</summary>
    public static void Turns(ClipBuilder builder, EnemyFrame frame, string bone,
        params ReadOnlySpan<(float Time, Vector3 Angles)> keys)
    {
        if (!frame.Has(bone))
        {
            return;
        }

        builder.Bone(bone);
        foreach (var (time, angles) in keys)
        {
            builder.Angles(time, angles);
        }
    }

    /// <summary>Position keys of a part, as offsets from where it rests, scaled to the enemy's size.</summary>
    public static void Moves(ClipBuilder builder, EnemyFrame frame, string bone, Vector3 rest,
        params ReadOnlySpan<(float Time, Vector3 Offset)> keys)
    {
        if (!frame.Has(bone))
        {
            return;
        }

        builder.Bone(bone);
        foreach (var (time, offset) in keys)
        {
            builder.Position(time, rest + offset * frame.Size);
        }
    }

    /// <summary>Scale keys of a part.</summary>
    public static void Sizes(ClipBuilder builder, EnemyFrame frame, string bone,
        params ReadOnlySpan<(float Time, Vector3 Scale)> keys)
    {
        if (!frame.Has(bone))
        {
            return;
        }

        builder.Bone(bone);
        foreach (var (time, scale) in keys)
        {
            builder.Scale(time, scale);
        }
    }

    /// <summary>A uniform scale, for the keys of <see cref="Sizes"/>.</summary>
    public static Vector3 S(float scale) => new(scale);

    /// <summary>
    /// The swelling of a glowing part through a wind-up: small, then pulsing larger until it bursts; the super
    /// attack after it holds it large and lets it go.
    /// </summary>
    public static void Gather(ClipBuilder builder, EnemyFrame frame, string glow, float length)
    {
        Sizes(builder, frame, glow, (0, S(1)), (length * 0.3f, S(1.8f)), (length * 0.45f, S(1.5f)),
            (length * 0.65f, S(2.4f)), (length * 0.8f, S(2.0f)), (length, S(2.8f)));
    }

    public static void Release(ClipBuilder builder, EnemyFrame frame, string glow, float length)
    {
        Sizes(builder, frame, glow, (0, S(2.8f)), (length * 0.7f, S(2.2f)), (length, S(1)));
    }

    /// <summary>A shiver of a part around an angle, for the strain of a wind-up.</summary>
    public static void Tremble(ClipBuilder builder, EnemyFrame frame, string bone, Vector3 held, float from,
        float to, float amount = 2.5f)
    {
        if (!frame.Has(bone))
        {
            return;
        }

        builder.Bone(bone);
        var side = 1f;
        for (var time = from; time <= to + 0.001f; time += 0.06f)
        {
            builder.Angles(time, held + new Vector3(0, side * amount, -side * amount));
            side = -side;
        }
    }

    public static ClipBuilder Once(string name, float length) => new(name, length, looping: false);
}
