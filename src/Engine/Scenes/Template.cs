namespace Quillmoor.Engine.Scenes;

/// <summary>A recipe for an object tree, known by the component on its root. Each use builds a new tree.</summary>
/// <param name="build">Builds a detached tree and returns a component of its root.</param>
public sealed class Template<T>(Func<T> build)
    where T : Component
{
    /// <summary>One tree that never joins a scene, for reading the template's values. Do not change it.</summary>
    public T Sample => field ??= build();

    /// <summary>A new detached tree, to be adjusted or made part of a larger one before any hook runs.</summary>
    public T Build() => build();

    /// <summary>A new tree at its own local pose under a parent, or at the root of the active scene.</summary>
    public T Spawn(Transform? parent = null) => Attach(build(), parent);

    /// <summary>A new tree at a world pose, which its create hooks already see.</summary>
    public T Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var made = build();
        made.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        made.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return Attach(made, parent);
    }

    private static T Attach(T made, Transform? parent) =>
        parent is null ? Stage.ActiveScene.Add(made) : parent.SceneObject.AddChild(made);
}
