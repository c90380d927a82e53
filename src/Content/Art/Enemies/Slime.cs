/*
 * Builds the slime's model and the frame that describes it. Build makes a root object with one
 * Body part and hangs the result of Mesh on it. Mesh shapes everything into that one mesh, so the
 * eyes, brows and shine follow whatever is done to the body. The body sits at the origin, in step
 * with the frame's BodyHeight of 0.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A grumpy slime, facing forward: a jittered drop with a pointed tip and a wet shine, big eyes under frowning brows,
/// and a pout. Its body is a child, so that an animator can squash it.
/// </summary>
public static class Slime
{
    public const float Height = 1.4f;

    private static readonly Color Shine = Color.Mix(Palette.Slime, Palette.White, 0.6f);

    public static EnemyFrame Frame { get; } = new(EnemyBuild.Blob, BodyHeight: 0, LyingHeight: 0,
        [EnemyBones.Body], Cycle: 0.7f, Pace: 2);

    public static SceneObject Build()
    {
        var slime = new SceneObject("Slime");
        Sculpt.Part(slime, EnemyBones.Body, Vector3.Zero, Mesh());
        return slime;
    }

    public static Mesh Mesh() => Sculpt.Mesh("Slime", builder =>
    {
        var drop = builder.Lathe([
            new(0.72f, 0), new(0.88f, 0.22f), new(0.82f, 0.6f), new(0.55f, 0.98f), new(0.18f, 1.25f),
            new(0, Height),
        ], segments: 12, Palette.Slime);
        // Jitter and grading are given just the drop, so the face and shine added afterwards keep
        // their own shapes and colours. The fixed seed repeats the same bumps on each build.
        Jitter.Apply(builder, drop, new Vector3(0.03f, 0.02f, 0.03f), seed: 81);
        Grading.Blend(builder, drop, Palette.Slime.Shaded(0.7f), Palette.Slime.Shaded(1.25f));
        builder.Push(new Vector3(-0.34f, 0.98f, 0.42f), Sculpt.Turn(x: -30, z: 35));
        builder.Ball(Vector3.Zero, new Vector3(0.16f, 0.07f, 0.1f), Shine, detail: 0);
        builder.Pop();
        foreach (var side in new[] { -1f, 1f })
        {
            // The eye's centre is about 0.79 from the axis, where the drop's radius is about 0.83,
            // so the ball bulges from the skin instead of floating.
            var eye = new Vector3(side * 0.27f, 0.55f, 0.74f);
            builder.Ball(eye, new Vector3(0.2f, 0.22f, 0.1f), Palette.White, detail: 1);
            builder.Ball(eye + new Vector3(side * 0.02f, -0.03f, 0.08f), new Vector3(0.11f, 0.13f, 0.05f),
                Palette.Outline, detail: 0);
            builder.Push(new Vector3(side * 0.27f, 0.8f, 0.66f), Sculpt.Turn(x: -20, z: side * 24));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.32f, 0.07f, 0.1f), bevel: 0.02f, Palette.Outline);
            builder.Pop();
        }

        builder.BevelledBox(new Vector3(0, 0.32f, 0.8f), new Vector3(0.16f, 0.04f, 0.04f), bevel: 0,
            Palette.Outline);
    });
}
