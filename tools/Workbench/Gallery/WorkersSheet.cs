/*
 * Builds a small turntable scene for each still of a worker, the farmer or the boar. Worker and
 * Boar each wrap a factory that returns a model, its animator and an optional trigger, and Show
 * calls it inside the scene callback, so no two exhibits share a figure. Show then sets the speed,
 * fires the trigger and lets the model and the camera travel together. The exhibit's Seconds
 * chooses the moment of the motion that is seen.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Workers;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Workers;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The hired workers, the farmer and the boar frozen at moments of each of their motions: standing, walking,
/// carrying a basket home, swinging the tool, hoeing; the boar trotting, running and falling to the shot.
/// </summary>
internal sealed class WorkersSheet : IGallerySheet
{
    private const int Side = 360;
    private const float Pitch = 26;
    private const float FieldOfView = 30;
    private const float Distance = 8;
    /// <summary>
    /// Turns the model but not the camera, so the figure is seen at an angle and walks off in the
    /// direction it faces.
    /// </summary>
    private const float Yaw = 220;

    public string Name => "workers";

    public IEnumerable<Exhibit> Exhibits()
    {
        // Goes by the enum, so a new collector type gets its five exhibits without a change here,
        // provided WorkerModels.Of knows it.
        foreach (var type in Enum.GetValues<AIResourceCollectorType>())
        {
            var look = WorkerModels.Of(type);
            yield return Worker($"{look.Name} idle", look, seconds: 1.3f, speed: 0);
            yield return Worker($"{look.Name} walking", look, seconds: 1.15f, speed: 3);
            yield return Worker($"{look.Name} carrying home", look, seconds: 1.2f, speed: 3, load: 0.6f);
            yield return Worker($"{look.Name} at work", look, seconds: 0.3f, speed: 0,
                trigger: CharacterAnimator.TriggerOf(CharacterAction.UsePickaxe));
            yield return Worker($"{look.Name} striking", look, seconds: 0.47f, speed: 0,
                trigger: CharacterAnimator.TriggerOf(CharacterAction.UseAxe));
        }

        // Hoeing takes no trigger: the farmer flag at speed 0 is enough, and the same flag at
        // speed 3 gives the walk.
        yield return Worker("Farmer hoeing", WorkerModels.Farmer, seconds: 0.5f, speed: 0, farmer: true);
        yield return Worker("Farmer hoeing, later", WorkerModels.Farmer, seconds: 1.1f, speed: 0, farmer: true);
        yield return Worker("Farmer walking", WorkerModels.Farmer, seconds: 1.3f, speed: 3, farmer: true);
        yield return Boar("Boar standing", seconds: 1.5f, speed: 0);
        yield return Boar("Boar trotting", seconds: 1.2f, speed: 1.5f);
        yield return Boar("Boar running", seconds: 1.1f, speed: 4.5f);
        // The same run as above, 0.17 s further on, to show another point of the stride.
        yield return Boar("Boar running, gathered", seconds: 1.27f, speed: 4.5f);
        yield return Boar("Boar shot", seconds: 0.15f, speed: 0, trigger: BoarMotion.DeathTrigger);
        yield return Boar("Boar fallen", seconds: 0.7f, speed: 0, trigger: BoarMotion.DeathTrigger);
    }

    private static Exhibit Worker(string title, WorkerLook look, float seconds, float speed, float load = 0,
        string? trigger = null, bool farmer = false) =>
        new(title, scene => Show(scene, speed, () =>
        {
            var figure = WorkerModels.Build(look);
            var animator = WorkerModels.Animate(figure, farmer);
            // Set for every worker, with 0 as the default for empty hands; carrying home passes
            // 0.6.
            animator.SetFloat(WorkerMotion.Load, load);
            return (figure, animator, trigger);
        }, WorkerModels.Height))
        { Width = Side, Height = Side, Seconds = seconds };

    private static Exhibit Boar(string title, float seconds, float speed, string? trigger = null) =>
        new(title, scene => Show(scene, speed, () =>
        {
            // Written with its namespace because plain Boar means the method here.
            var boar = Content.Art.Boar.Build();
            return (boar, BoarMachine.Animate(boar), trigger);
        }, Content.Art.Boar.Height))
        { Width = Side, Height = Side, Seconds = seconds };

    /// <summary>
    /// The model must come with its own animator, and height is that of the model, since the camera
    /// is aimed by it.
    /// </summary>
    private static void Show(Scene scene, float speed, Func<(SceneObject Model, Animator Animator, string? Trigger)> make,
        float height)
    {
        // A bottom of -0.3 and a height of 0.3 put the top of the ground at zero, where the
        // figures stand. The radius of 60 leaves ample room: the longest run covers 4.5 x 1.27,
        // about 5.7 units.
        var ground = Sculpt.Mesh("Workers sheet ground", builder => builder.Extrusion(
            Outlines.Regular(sides: 32, radius: 60), bottom: -0.3f, height: 0.3f, Palette.Grass, bevel: 0.08f));
        scene.Add(Sculpt.Object("Ground", ground));
        var track = new SceneObject("Track");
        var (model, animator, trigger) = make();
        model.Transform.LocalRotation = Quaternion.FromYaw(Yaw);
        track.AddChild(model);
        // Workers and the boar get their speed under this same parameter, so both kinds of
        // animator have to answer to it.
        animator.SetFloat(WorkerMotion.Speed, speed);
        if (trigger is not null)
        {
            animator.SetTrigger(trigger);
        }

        // The track moves, carrying model and camera alike, so the figure stays in the middle of
        // the picture while the ground passes below. The velocity uses the same speed as the
        // animator, which keeps the steps in line with the distance covered; at speed 0 nothing
        // moves.
        track.Add(new Stroll { Velocity = model.Transform.LocalRotation * Vector3.Forward * speed });
        var camera = track.AddChild("Camera").Add(new Camera { FieldOfView = FieldOfView, Background = Color.Hex(0x7FCF47) });
        camera.Transform.LocalRotation = Quaternion.FromAngles(Pitch, 0, 0);
        // Backs away along the camera's own view from a point at 55% of the model's height, so
        // that point stays centred whatever the pitch. The rotation has to be set first, as
        // Forward depends on it.
        camera.Transform.LocalPosition = new Vector3(0, height * 0.55f, 0) - camera.Transform.Forward * Distance;
        scene.Add(track);
        var sun = scene.Add(new Sun { ShadowSize = 30 });
        sun.Transform.Forward = SunLight.Default.Direction;
    }
}
