using PlumoTools.Data;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.World.Zones;

/// <summary>
/// The scheduler of one kind of zone element on an island: it keeps one active element in every zone, leaves a
/// used-up zone empty until the kind's respawn period has passed, and then fills it again, preferring once each
/// element marked "use first", otherwise choosing at random. Its choices live in the save, so a restart shows the
/// same spots.
/// </summary>
/// <typeparam name="T">The element kind it schedules.</typeparam>
public abstract class IslandDropManager<T> : Singleton<IslandDropManager<T>>
    where T : ZoneElement<T>
{
    private readonly List<T> _candidates = [];
    private Routine? _pending;
    private Routine? _unlock;
    private bool _started;

    /// <summary>The zones of the current island.</summary>
    public static IReadOnlyList<Zone> Zones => Island.Instance?.Zones ?? [];

    /// <summary>While locked, the kind schedules nothing.</summary>
    public virtual bool Locked => false;

    /// <summary>The kind's record in the save.</summary>
    public abstract IslandZoneUpdateContainer? GetZoneUpdateContainer();

    /// <summary>The kind's respawn period, in seconds.</summary>
    public abstract float GetRespawnTime();

    /// <summary>
    /// Fills the zones that wait once the period is over, or at once for a zone that came up again (an unlock),
    /// except zones whose element was used up; otherwise shows the stored choices. Then waits for the rest of the
    /// period. Only one wait is ever pending: a new call replaces the old one's.
    /// </summary>
    public virtual void UpdateElements(bool newZoneUnlock)
    {
        if (Locked || GetZoneUpdateContainer() is not { } container)
        {
            return;
        }

        var period = GetRespawnTime();
        var zones = Zones;
        if (container.IsReadyToUpdate(period) || newZoneUnlock)
        {
            foreach (var zone in zones)
            {
                if (!newZoneUnlock || !container.HasClearedElement(zone.Id))
                {
                    Fill(container, zone);
                }
            }

            container.UpdateTime();
        }
        else
        {
            foreach (var zone in zones)
            {
                SetupActiveElements(container, zone);
            }
        }

        _pending?.Stop();
        _pending = Run(UpdateAfter(container.TimeToUpdate(period)));
    }

    /// <summary>
    /// Fills the zones that came up again, as <see cref="UpdateElements"/> with an unlock, at the end of this frame:
    /// every element of land that rises comes back in the same frame, and the zone chooses among them all.
    /// </summary>
    public void UpdateElementsAfterUnlock()
    {
        if (_unlock is not { IsRunning: true })
        {
            _unlock = Run(UnlockAtEndOfFrame());
        }
    }

    /// <summary>Shows the zone's stored choice and hides its other elements; gives the stored id.</summary>
    public static string? SetupActiveElements(IslandZoneUpdateContainer container, Zone zone)
    {
        var activeId = container.GetActiveElement(zone.Id);
        foreach (var element in ZoneElement<T>.GetInstances(zone))
        {
            element.Active = string.Equals(element.Id, activeId, StringComparison.Ordinal);
        }

        return activeId;
    }

    protected override void OnStart()
    {
        _started = true;
        if (Zones.Count > 0)
        {
            UpdateElements(newZoneUnlock: false);
        }
    }

    /// <summary>
    /// Hiding the manager ends the wait it had pending, so showing it again takes the schedule up where it stands:
    /// a manager under a holder that a quest step hides and shows would otherwise never fill a zone again.
    /// Derived classes that override this call it.
    /// </summary>
    protected override void OnEnable()
    {
        if (_started && Zones.Count > 0)
        {
            UpdateElements(newZoneUnlock: false);
        }
    }

    private void Fill(IslandZoneUpdateContainer container, Zone zone)
    {
        _candidates.Clear();
        foreach (var element in ZoneElement<T>.GetInstances(zone))
        {
            _candidates.Add(element);
        }

        if (!string.IsNullOrEmpty(SetupActiveElements(container, zone)) || _candidates.Count == 0)
        {
            return;
        }

        var chosen = _candidates.Find(element => element.UseFirst && !container.WasUsedAsFirst(element.Id));
        if (chosen is not null)
        {
            container.UseAsFirst(chosen.Id);
        }
        else
        {
            chosen = _candidates[Rng.Range(0, _candidates.Count)];
        }

        chosen.Active = true;
        container.SetActiveElement(zone.Id, chosen.Id);
    }

    private IEnumerator<Wait> UnlockAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        UpdateElements(newZoneUnlock: true);
    }

    private IEnumerator<Wait> UpdateAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        _pending = null;
        UpdateElements(newZoneUnlock: false);
    }
}
