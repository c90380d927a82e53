/*
 * Poses the hero in a scene of its own for each exhibit, whose seconds pick the moment of the
 * motion. Moment and Arrival pass a speed, a trigger and an optional starting state to Show, which
 * sets up the animator with them. Hero and camera hang from one track that moves at the hero's
 * speed, so a running hero stays in the frame while the ground passes.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Workbench.Gallery;

/// <summary>The animated hero frozen at moments of each of its motions, running ones on the move with their dust.</summary>
internal sealed class HeroSheet : IGallerySheet
{
    private const int Side = 400;
    private const float Pitch = 26;
    private const float FieldOfView = 30;
    private const float Distance = 9.5f;
    private const float Yaw = 240;

    public string Name => "hero";

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var seconds in new[] { 1f, 2f, 4.5f, 5.2f })
        {
            yield return Moment($"Idle {seconds}s", seconds, speed: 0, trigger: null);
        }

        foreach (var seconds in new[] { 1f, 1.12f, 1.25f, 1.37f })
        {
            yield return Moment($"Run {seconds}s", seconds, HeroMotion.RunSpeed, trigger: null);
        }

        yield return Moment("Jog", seconds: 1, HeroMotion.JogSpeed, trigger: null);
        foreach (var seconds in new[] { 0.15f, 0.3f, 0.42f, 0.58f })
        {
            yield return Moment($"Chop {seconds}s", seconds, speed: 0, HeroMotion.Chop);
        }

        // Passes both a running speed and a trigger, so the chop is seen on a moving hero.
        yield return Moment("Chop on the run", 0.3f, HeroMotion.RunSpeed, HeroMotion.Chop);
        foreach (var seconds in new[] { 0.14f, 0.3f })
        {
            yield return Moment($"Collect {seconds}s", seconds, speed: 0, HeroMotion.Collect);
        }

        foreach (var seconds in new[] { 0.12f, 0.32f, 0.5f, 0.66f })
        {
            yield return Moment($"Cheer {seconds}s", seconds, speed: 0, HeroMotion.Cheer);
        }

        var rise = HeroMotion.Action(CharacterAction.RiseUp);
        yield return Arrival("Washed up", seconds: 1, trigger: null);
        foreach (var seconds in new[] { 0.3f, 0.7f, 1.1f, 1.5f })
        {
            yield return Arrival($"Rise up {seconds}s", seconds, rise);
        }

        // The same trigger as the rise above, only seen later; the next exhibit starts from
        // HeroMotion.Dazed directly.
        yield return Arrival("Dazed", seconds: 2.6f, rise);
        yield return Moment("Shake off", seconds: 0.3f, speed: 0, HeroMotion.Action(CharacterAction.RiseUpBreak),
            HeroMotion.Dazed);
    }

    private static Exhibit Arrival(string title, float seconds, string? trigger) =>
        Moment(title, seconds, speed: 0, trigger, HeroMotion.ArrivalPose);

    private static Exhibit Moment(string title, float seconds, float speed, string? trigger, string? from = null) =>
        new(title, scene => Show(scene, speed, trigger, from)) { Width = Side, Height = Side, Seconds = seconds };

    private static void Show(Scene scene, float speed, string? trigger, string? from)
    {
        // Bottom at -0.3 and height 0.3 put the top of the ground at 0, level with the track's
        // origin.
        var ground = Sculpt.Mesh("Hero sheet ground", builder => builder.Extrusion(
            Outlines.Regular(sides: 32, radius: 60), bottom: -0.3f, height: 0.3f, Palette.Grass, bevel: 0.08f));
        scene.Add(Sculpt.Object("Ground", ground));

        var track = new SceneObject("Track");
        var hero = Hero.Build();
        hero.Transform.LocalRotation = Quaternion.FromYaw(Yaw);
        track.AddChild(hero);
        var animator = HeroRig.Attach(hero);
        animator.SetFloat(HeroMotion.Speed, speed);
        // The starting state is played before the trigger is set, so that the trigger acts from
        // that state.
        if (from is not null)
        {
            animator.Play(from);
        }

        if (trigger is not null)
        {
            animator.SetTrigger(trigger);
        }

        // The hero is turned inside the track, not the track itself, so the velocity needs the
        // hero's rotation; at speed 0 it is zero.
        track.Add(new Stroll { Velocity = hero.Transform.LocalRotation * Vector3.Forward * speed });
        var camera = track.AddChild("Camera").Add(new Camera { FieldOfView = FieldOfView, Background = Color.Hex(0x7FCF47) });
        camera.Transform.LocalRotation = Quaternion.FromAngles(Pitch, 0, 0);
        // Backs off along the camera's own forward, so the rotation has to be set first. The view
        // then centres on a point at 0.6 of the hero's height.
        camera.Transform.LocalPosition = new Vector3(0, Hero.Height * 0.6f, 0) - camera.Transform.Forward * Distance;
        scene.Add(track);

        var sun = scene.Add(new Sun { ShadowSize = 30 });
        sun.Transform.Forward = SunLight.Default.Direction;
    }
}
