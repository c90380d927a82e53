namespace Quillmoor.Game.World.Zones;

/// <summary>
/// A component whose enabled instances are listed by a key, such as their zone, and all together. Each concrete
/// pair of key and class has lists of its own.
/// </summary>
/// <typeparam name="TKey">What the instances are grouped by.</typeparam>
/// <typeparam name="T">The deriving component class itself.</typeparam>
public abstract class ZoneMultyInstanceBehaviour<TKey, T> : Component
    where TKey : Component
    where T : ZoneMultyInstanceBehaviour<TKey, T>
{
    private static readonly Dictionary<TKey, Registry<T>> InstancesByZone = new(ReferenceEqualityComparer.Instance);
    private static readonly Registry<T> Instances = new();
    private static readonly Registry<T> None = new();
    private TKey? _listedUnder;

    static ZoneMultyInstanceBehaviour() => Statics.OnReset(() =>
    {
        InstancesByZone.Clear();
        Instances.Clear();
    });

    /// <summary>The key this instance is listed under; none lists it only among all.</summary>
    public abstract TKey? Type { get; }

    /// <summary>
    /// The enabled instances of a key, in enable order: the live list while the key has any, else an empty one that
    /// must not be changed. A key is let go of with its last instance, so that a zone of an unloaded location is not
    /// held here, and its whole scene with it.
    /// </summary>
    public static Registry<T> GetInstances(TKey key) => InstancesByZone.GetValueOrDefault(key) ?? None;

    /// <summary>Every enabled instance, in enable order.</summary>
    public static Registry<T> GetInstances() => Instances;

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnEnable()
    {
        if (Type is { } key && key.Exists())
        {
            if (!InstancesByZone.TryGetValue(key, out var instances))
            {
                instances = new Registry<T>();
                InstancesByZone.Add(key, instances);
            }

            instances.Add((T)this);
            _listedUnder = key;
        }

        Instances.Add((T)this);
    }

    /// <summary>
    /// Derived classes that override this call it. It takes the instance off the list it was put on, even where
    /// its key has been destroyed first, as when the whole location goes.
    /// </summary>
    protected override void OnDisable()
    {
        if (_listedUnder is { } key && InstancesByZone.TryGetValue(key, out var instances))
        {
            instances.Remove((T)this);
            if (instances.Count == 0)
            {
                InstancesByZone.Remove(key);
            }
        }

        _listedUnder = null;
        Instances.Remove((T)this);
    }
}
