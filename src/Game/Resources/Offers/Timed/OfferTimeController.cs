namespace Quillmoor.Game.Resources.Offers.Timed;

/// <summary>
/// A table of countdowns in game seconds, one per key, counted down once a frame by its owner. An entry that has
/// reached zero is removed and reported on the next <see cref="Tick"/>, so for one frame it may read zero or a
/// little below and still count as running. Nothing here is saved.
/// </summary>
public sealed class OfferTimeController<T>
    where T : struct, Enum
{
    private readonly OrderedDictionary<T, float> _activeMap = [];
    private readonly List<T> _activeOffers = [];
    private readonly List<T> _expiredOffers = [];

    /// <summary>Raised by <see cref="Create"/> once the entry is set, with its seconds.</summary>
    public event Action<T, float>? Created;

    /// <summary>Raised by <see cref="Tick"/> for an entry that ran out, once it has been removed.</summary>
    public event Action<T>? Expired;

    /// <summary>The running entries: key to seconds left.</summary>
    public IReadOnlyDictionary<T, float> Active => _activeMap;

    /// <summary>Sets the key's countdown, adding it or starting a running one again.</summary>
    public void Create(T key, float seconds)
    {
        _activeMap[key] = seconds;
        Created?.Invoke(key, seconds);
    }

    /// <summary>Drops the key's countdown without reporting it.</summary>
    public void Remove(T key) => _activeMap.Remove(key);

    /// <summary>Drops every countdown without reporting any.</summary>
    public void Clear() => _activeMap.Clear();

    /// <summary>The key's seconds left; 0 when it has none.</summary>
    public float GetTime(T key) => _activeMap.GetValueOrDefault(key);

    /// <summary>
    /// Counts the running entries down by this frame's game time and reports those that had already run out.
    /// The map is sorted into two lists before anything changes, so a handler of <see cref="Expired"/> that
    /// creates an entry sees it first counted on the next call.
    /// </summary>
    public void Tick()
    {
        _activeOffers.Clear();
        _expiredOffers.Clear();
        foreach (var (key, seconds) in _activeMap)
        {
            (seconds > 0 ? _activeOffers : _expiredOffers).Add(key);
        }

        var delta = Clock.Delta;
        foreach (var key in _activeOffers)
        {
            _activeMap[key] -= delta;
        }

        foreach (var key in _expiredOffers)
        {
            _activeMap.Remove(key);
            Expired?.Invoke(key);
        }
    }
}
