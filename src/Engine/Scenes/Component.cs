using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Scenes;

/// <summary>A piece of behavior or data on a <see cref="Scenes.SceneObject"/>. Override the hooks you need.</summary>
public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>The object that carries this component, from the moment it is added.</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>The component's own switch. Switching it off stops its hooks, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is between its enable and disable hooks.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once destroyed. Fields and events still work then.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    /// <summary>
    /// Starts a routine, which runs to its first wait inside this call and ends when the object is deactivated.
    /// On an inactive object nothing runs.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsAlive && SceneObject.IsActive)
        {
            (_routines ??= []).Add(routine);
            routine.Start();
        }

        return routine;
    }

    public void StopRoutines()
    {
        while (_routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Takes the component off its object at the end of the frame: disable, then destroy.</summary>
    public void RemoveFromObject() => Destruction.Schedule(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    internal void Forget(Routine routine) => _routines!.Remove(routine);

    /// <summary>Runs once, when the object first becomes active, even if the component is not enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs after every frame hook, routine, tween and animation of the frame.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Runs in the physics step in which a hitbox of this object, or of its body, first meets another.</summary>
    protected virtual void OnContactBegin(Hitbox other)
    {
    }

    /// <summary>Runs in each later physics step while the two still overlap.</summary>
    protected virtual void OnContactStay(Hitbox other)
    {
    }

    /// <summary>Runs once they part, or when one is disabled or destroyed; not when an object is deactivated.</summary>
    protected virtual void OnContactEnd(Hitbox other)
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once, and only if the create hook did.</summary>
    protected virtual void OnDestroy()
    {
    }
}
