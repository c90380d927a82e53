namespace Quillmoor.Game.Core.Instances;

/// <summary>
/// A component whose enabled instances are listed per class and found by key, one instance to a key: the one
/// enabled last. Each concrete class has a list and a key map of its own.
/// </summary>
/// <typeparam name="TKey">The key type, such as a kind of pet.</typeparam>
/// <typeparam name="TBehaviour">The deriving component class itself.</typeparam>
public abstract class TypedInstanceBehaviour<TKey, TBehaviour> : Component
    where TKey : notnull
    where TBehaviour : TypedInstanceBehaviour<TKey, TBehaviour>
{
    private static readonly Dictionary<TKey, TBehaviour> InstancesByType = [];
    private static readonly Registry<TBehaviour> Instances = new();

    static TypedInstanceBehaviour() => Statics.OnReset(() =>
    {
        InstancesByType.Clear();
        Instances.Clear();
    });

    /// <summary>This instance's key. It is read on enable and disable, and must not change in between.</summary>
    public abstract TKey Type { get; }

    /// <summary>The instance registered under the key, or null.</summary>
    public static TBehaviour? GetInstance(TKey type) => InstancesByType.GetValueOrDefault(type);

    /// <summary>The enabled instances, in enable order: the live list, which may change as it is walked.</summary>
    public static Registry<TBehaviour> GetInstances() => Instances;

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnEnable()
    {
        InstancesByType[Type] = (TBehaviour)this;
        Instances.Add((TBehaviour)this);
    }

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnDisable()
    {
        Instances.Remove((TBehaviour)this);
        if (InstancesByType.TryGetValue(Type, out var registered) && registered == this)
        {
            InstancesByType.Remove(Type);

            // Another enabled instance of the key takes its place: the one enabled last.
            foreach (var instance in Instances)
            {
                if (EqualityComparer<TKey>.Default.Equals(instance.Type, Type))
                {
                    InstancesByType[Type] = instance;
                }
            }
        }
    }
}
