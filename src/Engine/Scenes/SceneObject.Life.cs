namespace Quillmoor.Engine.Scenes;

// How activity and destruction spread through a tree.
public sealed partial class SceneObject
{
    // One stack of work for all changes: a hook may start another change, which uses the room above.
    private static readonly List<Component> Affected = [];

    private bool _isDying;

    internal void MoveTo(Scene? scene)
    {
        SetScene(scene);
        Refresh();
    }

    internal void SetScene(Scene? scene)
    {
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.SetScene(scene);
        }
    }

    internal void Forget(Component component) => _components.Remove(component);

    /// <summary>Updates several trees as one, so that every hook finds all of them in their new state.</summary>
    internal static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var first = Affected.Count;
        foreach (var root in roots)
        {
            root.SpreadActivity();
        }

        var end = Affected.Count;
        for (var i = first; i < end; i++)
        {
            Affected[i].Refresh();
        }

        Affected.RemoveRange(first, end - first);
    }

    /// <summary>Disables all the trees, and only then destroys them.</summary>
    internal static void DestroyNow(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root._isDying = true;
        }

        Refresh(roots);
        foreach (var root in roots)
        {
            root.Finish();
            root.Transform.Detach();
        }
    }

    internal void DestroyNow()
    {
        if (IsAlive)
        {
            DestroyNow(this);
        }
    }

    private void Refresh() => Refresh(this);

    private void SpreadActivity()
    {
        var isActive = Active && !_isDying && (Parent?.IsActive ?? Scene is { IsLoaded: true });
        if (isActive == IsActive)
        {
            return;
        }

        IsActive = isActive;
        Affected.AddRange(_components);
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.SpreadActivity();
        }
    }

    private void Finish()
    {
        _isDying = true;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Finish();
        }

        foreach (var child in Transform.ChildList.ToArray())
        {
            child.SceneObject.Finish();
        }

        IsAlive = false;
    }
}
