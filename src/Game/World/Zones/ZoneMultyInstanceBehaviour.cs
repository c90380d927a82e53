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

    static ZoneMultyInstanceBehaviour() => Statics.OnReset(() =>
    {
        InstancesByZone.Clear();
        Instances.Clear();
    });

    /// <summary>The key this instance is listed under; none lists it only among all.</summary>
    public abstract TKey? Type { get; }

    /// <summary>The enabled instances of a key, in enable order: the live list, made when missing.</summary>
    public static Registry<T> GetInstances(TKey key)
    {
        if (!InstancesByZone.TryGetValue(key, out var instances))
        {
            instances = new Registry<T>();
            InstancesByZone.Add(key, instances);
        }

        return instances;
    }

    /// <summary>Every enabled instance, in enable order.</summary>
    public static Registry<T> GetInstances() => Instances;

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnEnable()
    {
        if (Type is { } key && key.Exists())
        {
            GetInstances(key).Add((T)this);
        }

        Instances.Add((T)this);
    }

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnDisable()
    {
        if (Type is { } key && key.Exists())
        {
            GetInstances(key).Remove((T)this);
        }

        Instances.Remove((T)this);
    }
}
