namespace Quillmoor.Engine.Scenes;

// Finding components by class or interface. Searches of a tree begin with this object and go depth first.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type on the object, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a type on the object, which must have one.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this object or one of its parents.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this object or under it.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        var children = Transform.ChildList;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].SceneObject.Active)
            {
                found = children[i].SceneObject.FindBelow<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every component of a type on this object and under it.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds what <see cref="FindAllBelow{T}"/> finds to a list of the caller's.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.Active)
            {
                child.SceneObject.Collect(found, includeInactive);
            }
        }
    }

    /// <summary>The first object of a name under this one, active or not.</summary>
    public SceneObject? FindNamed(string name)
    {
        foreach (var child in Transform.ChildList)
        {
            if ((child.SceneObject.Name == name ? child.SceneObject : child.SceneObject.FindNamed(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
