using Quillmoor.Game.Characters.AI;

namespace Quillmoor.Game.Characters.Workers;

// A worker's trips: to a source and back to a store, the shelter while enemies are about, and the watchdog.
public sealed partial class AIResourceCollector
{
    // A worker that has stood this long with no enemy about is started afresh.
    private const float StuckTime = 10;

    private IEnumerator<Wait> CollectResources()
    {
        SetReadyToCollect(false);
        while (true)
        {
            if (CollectorResourceStorage.GetAvailablePlace(ResourceType) > 0)
            {
                yield return Wait.For(WorkWithResources(AIResourceSource.GetInstances()));
            }
            else
            {
                yield return Wait.For(WorkWithResources(AIStorage.GetInstances()));
                SetReadyToCollect(false);
            }
        }
    }

    /// <summary>
    /// One trip to the nearest target of a kind that can serve the worker: a source to harvest, or a store to hand
    /// in at. At a source the worker harvests while the source lasts and its bag has room; at a store it stands
    /// idle while the store has room and the worker still holds some, as the store's door takes it in.
    /// </summary>
    private IEnumerator<Wait> WorkWithResources<T>(Registry<T> targets)
        where T : Component, IAICollectorTarget
    {
        T? target;
        while ((target = Nearest(targets)) is null)
        {
            yield return Wait.Seconds(SearchInterval);
        }

        var collecting = target is AIResourceSource;
        yield return Wait.For(MoveTo(target));
        SetReadyToCollect(collecting);
        LookAt(target);
        yield return Wait.Until(_isStandingOnPlace);
        while (target.IsAlive && target.Enabled && target.IsReady(ResourceType) && KeepsWorking(collecting))
        {
            yield return Wait.NextFrame;
        }

        SetReadyToCollect(!collecting);
    }

    // A gatherer stays while its bag has room; one handing in, while it still holds some.
    private bool KeepsWorking(bool collecting) => collecting
        ? CollectorResourceStorage.GetAvailablePlace(ResourceType) > 0
        : CollectorResourceStorage.GetResource(ResourceType) > 0;

    // The nearest enabled target that can serve the worker now; of several as near, the first.
    private T? Nearest<T>(Registry<T> targets)
        where T : Component, IAICollectorTarget
    {
        var origin = Transform.Position;
        var best = float.MaxValue;
        T? nearest = null;
        foreach (var target in targets)
        {
            if (!IsTargetReady(target))
            {
                continue;
            }

            var distance = Vector3.Distance(origin, target.Transform.Position);
            if (distance < best)
            {
                best = distance;
                nearest = target;
            }
        }

        return nearest;
    }

    private IEnumerator<Wait> EscapeFromThreats()
    {
        if (House.Instance is { } house)
        {
            yield return Wait.For(MoveTo(house));
        }

        yield return Wait.While(_hasThreats);
    }

    // What moves a worker that stands at a source still ready while its bag is full, or that is stuck: the
    // behaviour started afresh finds where it should be.
    private IEnumerator<Wait> Watchdog()
    {
        while (true)
        {
            if (Collector.StandTime > StuckTime && !HasThreats)
            {
                RestartBehaviourRoutine();
            }

            yield return Wait.Seconds(StuckTime);
        }
    }
}
