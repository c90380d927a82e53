using Quillmoor.Game.Core.Identity;

namespace Quillmoor.Game.World.Zones;

/// <summary>
/// One candidate spot of a zone: a hole, a big tree, a shell spot. Its kind's scheduler makes one candidate of each
/// zone the active one; setting <see cref="Active"/> shows or spawns what stands there, clearing it takes it away.
/// The first enabling only lists it; every later one, as when land it stands on comes up again, lists it and then
/// tells it, so that the zone it fills counts it among its candidates.
/// </summary>
/// <typeparam name="T">The deriving element class itself.</typeparam>
public abstract class ZoneElement<T> : ZoneMultyInstanceBehaviour<Zone, T>
    where T : ZoneElement<T>
{
    private Zone? _zone;
    private bool _zoneLooked;
    private bool _firstEnableFinished;
    private bool _active;

    public required EntityId EnityId { get; init; }

    /// <summary>The element's zone; when not given, the zone on its object or above it.</summary>
    public Zone? Zone
    {
        get => Type;
        init => _zone = value;
    }

    /// <summary>Preferred, once, when its zone is first filled.</summary>
    public bool UseFirst { get; init; }

    public string Id => EnityId.Id;

    public override Zone? Type
    {
        get
        {
            if (_zone is null && !_zoneLooked)
            {
                _zoneLooked = true;
                _zone = SceneObject.FindAbove<Zone>();
            }

            return _zone;
        }
    }

    /// <summary>Whether it is the active element of its zone.</summary>
    public virtual bool Active
    {
        get => _active;
        set => _active = value;
    }

    /// <summary>Enabled again after its first enabling.</summary>
    protected virtual void OnEnableAgain()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_firstEnableFinished)
        {
            OnEnableAgain();
        }

        _firstEnableFinished = true;
    }
}
