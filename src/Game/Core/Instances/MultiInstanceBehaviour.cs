namespace Quillmoor.Game.Core.Instances;

/// <summary>
/// A component whose enabled instances are listed per class, so that gameplay can walk them without searching the
/// scenes. Each concrete class has a list of its own.
/// </summary>
/// <typeparam name="T">The deriving component class itself.</typeparam>
public abstract class MultiInstanceBehaviour<T> : Component
    where T : MultiInstanceBehaviour<T>
{
    private static readonly Registry<T> Instances = new();

    static MultiInstanceBehaviour() => Statics.OnReset(Instances.Clear);

    /// <summary>The enabled instances, in enable order: the live list, which may change as it is walked.</summary>
    public static Registry<T> GetInstances() => Instances;

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnEnable() => Instances.Add((T)this);

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnDisable() => Instances.Remove((T)this);
}
