namespace Quillmoor.Engine.Scenes;

/// <summary>
/// A named node with a transform and components. A new one is detached: nothing in its tree runs a hook until the
/// tree joins a scene, so it can be built in any order.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene that holds the object; null while it is detached.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch. Setting it runs create, enable and disable hooks at once.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether the object is in a scene, and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds several components and returns the object, for declaring it in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Adds an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 position = default) =>
        AddChild(new SceneObject(name, new Transform { LocalPosition = position }) { Layer = Layer });

    /// <summary>Takes an object in as the last child, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Takes a component's object in as the last child, and returns the component.</summary>
    public T AddChild<T>(T component)
        where T : Component
    {
        AddChild(component.SceneObject);
        return component;
    }

    /// <summary>Destroys the object and everything under it at the end of the frame: disable, then destroy.</summary>
    public void Destroy() => Destruction.Schedule(this);

    public override string ToString() => Parent is { } parent ? $"{parent}/{Name}" : Name;
}
