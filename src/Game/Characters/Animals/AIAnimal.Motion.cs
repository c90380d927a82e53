namespace Quillmoor.Game.Characters.Animals;

// How an animal moves: ambling about where it started, and fleeing in long legs away from whoever comes.
public sealed partial class AIAnimal
{
    private const float MinRest = 3;
    private const float MaxRest = 5;

    // A flight changes its slant a little once a second, so that it does not run a straight line.
    private const float JitterPeriod = 1;

    // How close to the end of its path a leg counts as walked.
    private const float LegEnd = 0.01f;

    private IEnumerator<Wait> Idle()
    {
        SetSpeed(Descriptor?.WalkingSpeed ?? Agent.Speed);
        var centre = Transform.Position;
        var radius = Descriptor?.ArealRadius ?? 0;
        while (true)
        {
            var wander = Rng.InSphere.Flat * radius;
            yield return Wait.For(Leg(centre + wander));
            yield return Wait.Seconds(Rng.Range(MinRest, MaxRest));
        }
    }

    private IEnumerator<Wait> RunAway()
    {
        SetSpeed(Descriptor?.RuningSpeed ?? Agent.Speed);
        var legLength = (Descriptor?.TriggerRadius ?? 0) * 2;
        var offset = Vector3.Zero;
        var jitter = Vector3.Zero;
        var timer = 0f;
        while (HasVisibleEnemies)
        {
            timer += Clock.Delta;
            if (timer > JitterPeriod)
            {
                jitter = Rng.OnSphere.Flat.Normalized;
                timer = 0;
            }

            var threat = WarningTrigger.Targets[0].Transform.Position;
            offset = (Transform.Position - threat + jitter).Flat.Normalized * legLength;
            yield return Wait.For(Leg(Transform.Position + offset));
        }

        if (offset != Vector3.Zero)
        {
            yield return Wait.For(Leg(Transform.Position + offset));
        }
    }

    /// <summary>
    /// Walks towards a point and ends where the path does: at the point, or, when the point can only be reached
    /// in part, as near to it as the ground allows, so that an animal against a shore or a wall goes on with its
    /// next leg rather than standing there for good.
    /// </summary>
    private IEnumerator<Wait> Leg(Vector3 point)
    {
        if (_fallen)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        SetDestination(point);
        yield return Wait.NextFrame;
        while (Agent.HasPath && Agent.DistanceLeft > LegEnd)
        {
            yield return Wait.NextFrame;
        }
    }
}
