namespace Quillmoor.Engine.Scenes;

/// <summary>A named set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, bool isLoaded = false)
    {
        Name = name;
        IsLoaded = isLoaded;
    }

    public string Name { get; }

    /// <summary>True from just before the scene's create hooks until it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>A copy of the list of root objects, in order.</summary>
    public SceneObject[] Roots => [.. RootList.Select(root => root.SceneObject)];

    internal List<Transform> RootList { get; } = [];

    /// <summary>Takes a tree in as the last root. In a loaded scene its hooks run at once.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.MoveTo(parent: null, this, keepWorldPose: root.Parent is not null);
        return root;
    }

    /// <summary>Adds an empty root object.</summary>
    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Adds a component's object as the last root, making one if need be, and returns the component.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Add(component.SceneObject ?? new SceneObject(component.GetType().Name).With(component));
        return component;
    }

    /// <summary>The first component of a type in the scene, whether or not its create hook has run.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.SceneObject.IsActive)
                && root.SceneObject.FindBelow<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.SceneObject.IsActive)
            {
                root.SceneObject.Collect(found, includeInactive);
            }
        }

        return found;
    }

    public override string ToString() => Name;

    internal void Open()
    {
        IsLoaded = true;
        SceneObject.Refresh(Roots);
    }

    internal void Close()
    {
        // Disable and destroy hooks may leave new objects behind.
        while (RootList.Count > 0)
        {
            SceneObject.DestroyNow(Roots);
        }

        IsLoaded = false;
    }
}
