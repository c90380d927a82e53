using Quillmoor.Game.Core.Helpers;
using Quillmoor.Game.Resources.Collecting;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>
/// The transfers of a building with the collectors at its door, one routine each, each stepping at the collector's
/// exchange interval and moving more at a time the longer its steps succeed.
/// </summary>
internal sealed class ResourceTransfer
{
    private readonly Dictionary<ResourceCollector, Routine> _routines = [];

    public bool IsServing(ResourceCollector collector) => _routines.ContainsKey(collector);

    /// <summary>Starts stepping for the collector on the building's component; a step tells whether it moved.</summary>
    public void Start(Component building, ResourceCollector collector, Func<int, bool> step) =>
        _routines[collector] = building.Run(Ramp(collector.ExchangeInterval, step));

    /// <summary>Stops the collector's routine; true when there was one.</summary>
    public bool Stop(ResourceCollector collector)
    {
        if (!_routines.Remove(collector, out var routine))
        {
            return false;
        }

        routine.Stop();
        return true;
    }

    /// <summary>Stops them all, so that the next visit of any collector starts afresh.</summary>
    public void StopAll()
    {
        foreach (var routine in _routines.Values)
        {
            routine.Stop();
        }

        _routines.Clear();
    }

    private static IEnumerator<Wait> Ramp(float tick, Func<int, bool> step)
    {
        var count = 0;
        while (true)
        {
            count = step(Helpers.TransferResourceIncrement(count)) ? count + 1 : 0;
            yield return Wait.Seconds(tick);
        }
    }
}
