/*
 * Hangs a ring of sparkles on the hero's head and animates it from the clock. Attach builds the
 * ring, leaves it inactive and adds this component to the hero itself, so that hiding the ring
 * does not switch off the component. Show turns the ring on and off, and its active flag is the
 * only record of whether the stars are shown.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Clips;

/// <summary>Little gold sparkles that circle over the hero's head while it stands dazed, twinkling.</summary>
public sealed class DizzyStars : Component
{
    private const int Count = 3;
    private const float Radius = 0.5f;
    private const float Height = 1.3f;
    /// <summary>
    /// At 0.9 turns a second the ring sweeps 324 degrees each second.
    /// </summary>
    private const float TurnsPerSecond = 0.9f;
    /// <summary>
    /// The scale swings by this much either side of 1, from 0.65 to 1.35.
    /// </summary>
    private const float Twinkle = 0.35f;

    public required Transform Ring { get; init; }

    public bool IsShown => Ring.SceneObject.Active;

    /// <summary>Adds the sparkles, hidden, over the head of a tree made by <see cref="Hero.Build"/>.</summary>
    public static DizzyStars Attach(SceneObject hero)
    {
        var head = hero.FindNamed("Head") ?? throw new ArgumentException($"{hero} has no head.");
        var ring = head.AddChild("Dizzy stars", new Vector3(0, Height, 0));
        for (var star = 0; star < Count; star++)
        {
            // Three stars stand at 0, 120 and 240 degrees. Maths.Sin and Maths.Cos are given
            // degrees here, while MathF.Sin in OnFrame takes radians.
            var angle = star * 360f / Count;
            var sparkle = Sculpt.Object("Star", Mesh(), isStatic: false);
            sparkle.Transform.LocalPosition = new Vector3(Maths.Sin(angle), 0, Maths.Cos(angle)) * Radius;
            ring.AddChild(sparkle);
        }

        ring.Active = false;
        return hero.Add(new DizzyStars { Ring = ring.Transform });
    }

    public void Show(bool show) => Ring.SceneObject.Active = show;

    protected override void OnFrame()
    {
        if (!IsShown)
        {
            return;
        }

        var time = Clock.Time;
        // The turn is worked out from the absolute time, not added up frame by frame, so the frame
        // rate does not alter its speed. The 8 degrees tilt the circle a little.
        Ring.LocalRotation = Quaternion.FromAngles(8, time * 360 * TurnsPerSecond, 0);
        var children = Ring.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // The step of 2.1 radians is about a third of a full cycle, so the three stars swell
            // one after another, each about once a second.
            var phase = time * 6 + i * 2.1f;
            children[i].LocalScale = new Vector3(1 + Twinkle * MathF.Sin(phase));
            children[i].LocalRotation = Quaternion.FromYaw(time * 240);
        }
    }

    private static Mesh Mesh() => Sculpt.Mesh("Dizzy star", builder =>
    {
        builder.Grading = new Grading(Foot: 0.85f, Top: 1.25f);
        // The profile meets the axis at both ends, so four segments close it into a double
        // pyramid.
        builder.Lathe([new(0, -0.13f), new(0.12f, 0), new(0, 0.13f)], segments: 4, Palette.Gold);
    });
}
