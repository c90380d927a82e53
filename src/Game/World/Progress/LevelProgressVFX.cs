using PlumoTools;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using ViewCamera = Quillmoor.Engine.Graphics.Camera;

namespace Quillmoor.Game.World.Progress;

/// <summary>
/// A burst of sparks from a point of the world into a point of the interface: they spring out around the start,
/// then fly one after another in curves to the target, shrinking, and go back to the pool when they land.
/// </summary>
public sealed class LevelProgressVFX : Component
{
    /// <summary>Seconds between the departures of successive sparks.</summary>
    public const float Delay = 0.06f;

    private const float BurstTime = 0.2f;
    private const float FlightTime = 0.7f;
    private const float SpinTime = 1;
    private const float ReturnedSequence = 0.1f;
    private const float MinBurst = 200;
    private const float MaxBurst = 300;
    private const float MinScale = 1.6f;
    private const float MaxScale = 2;
    private const float LandingScale = 0.5f;
    private const float Tilt = 10;

    private readonly Stack<SceneObject> _particles = new();

    /// <summary>One spark: a root with its picture as its first child.</summary>
    public required Template<UiRect> ParticleTemplate { get; init; }

    /// <summary>The camera that turns the start into an interface point; the main one when not given.</summary>
    public ViewCamera? Camera { get; set; }

    public int Pooled => _particles.Count;

    /// <summary>
    /// Starts a burst and returns a short sequence keyed by the owner for the caller to wait for; the sparks fly on
    /// by themselves, the last landing 0.2 + (count − 1) × 0.06 + 0.7 seconds after the call.
    /// </summary>
    public Sequence Spawn(int count, Vector3 spawnPosition, Vector3 targetPosition, Transform parent, object tweenOwner)
    {
        var returned = Tween.Sequence();
        returned.WithId(tweenOwner);
        if (count <= 0)
        {
            return returned;
        }

        var start = ToInterface(spawnPosition) is { } point ? new Vector3(point, 0) : spawnPosition;
        for (var i = 0; i < count; i++)
        {
            Launch(GetParticle(parent), start, targetPosition, i);
        }

        returned.AppendInterval(ReturnedSequence);
        return returned;
    }

    /// <summary>A spark from the pool, or a new one, under a parent at its own scale and turn.</summary>
    public SceneObject GetParticle(Transform parent)
    {
        var particle = _particles.Count > 0 ? _particles.Pop() : ParticleTemplate.Build().SceneObject;
        particle.Transform.SetParent(parent, keepWorldPose: false);
        particle.Active = true;
        particle.Transform.LocalScale = Vector3.One;
        particle.Transform.LocalRotation = Quaternion.Identity;
        return particle;
    }

    private void Launch(SceneObject particle, Vector3 start, Vector3 target, int index)
    {
        var rng = Rng.Cosmetic;
        var transform = particle.Transform;
        transform.Position = start;
        transform.LocalAngles = new Vector3(0, rng.Range(0, 360f), 0);
        if (transform.Children.Count > 0)
        {
            transform.Children[0].LocalAngles = new Vector3(0, 0, rng.Range(-Tilt, Tilt));
        }

        var radius = rng.Range(MinBurst, MaxBurst);
        var angle = rng.Range(0, MathF.Tau);
        var burst = new Vector3(radius * MathF.Sin(angle), radius * MathF.Cos(angle), 0);
        var side = burst.X > 0 ? -1 : 1;
        Tween.Sequence()
            .Append(transform.MoveTo(start + burst, BurstTime).WithEase(Ease.OutExpo))
            .AppendInterval(index * Delay)
            .AppendCallback(() => transform.TweenFlyTo(target, FlightTime, side, arcFlexion: 0)
                .WithEase(Ease.InOutQuad).WithId(particle))
            .AppendInterval(FlightTime)
            .AppendCallback(() => Land(particle))
            .WithId(particle);

        Tween.To(transform, static t => t.LocalAngles.Y, static (t, y) => t.LocalAngles = t.LocalAngles with { Y = y },
                360, SpinTime)
            .From(0)
            .WithEase(Ease.Linear)
            .WithLoops(-1)
            .WithId(particle);

        transform.LocalScale = new Vector3(rng.Range(MinScale, MaxScale));
        transform.ScaleTo(LandingScale, FlightTime).WithDelay(index * Delay + BurstTime).WithEase(Ease.InSine)
            .WithId(particle);
    }

    private void Land(SceneObject particle)
    {
        Tween.Kill(particle);
        particle.Active = false;
        _particles.Push(particle);
    }

    /// <summary>A world point as a point of the screen's interface, or none behind the camera.</summary>
    private Vector2? ToInterface(Vector3 world)
    {
        if ((Camera ?? ViewCamera.Main) is not { } camera)
        {
            return null;
        }

        var projection = camera.ProjectionMatrix(Screen.Width / (float)Math.Max(1, Screen.Height));
        var clip = Vector4.Transform(new Vector4(world, 1),
            camera.ViewMatrix * projection * UiCollector.ClipToCanvas(projection));
        return clip.W <= 0 ? null : new Vector2(clip.X / clip.W, clip.Y / clip.W);
    }
}
