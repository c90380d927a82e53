namespace Quillmoor.Engine.Scenes;

// Parents, children and their order.
public partial class Transform
{
    public Transform? Parent { get; private set; }

    /// <summary>The children in order. Index it in per-frame code: enumerating an interface allocates.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children or the scene's roots. A value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent?.OnChildrenChanged();
            }
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private List<Transform>? Siblings => Parent?.ChildList ?? SceneObject.Scene?.RootList;

    /// <summary>Whether this is the other transform or lies anywhere under it.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Moves the object under a new parent, as its last child, or with null to the root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent != Parent && SceneObject.IsAlive)
        {
            MoveTo(parent, parent is null ? SceneObject.Scene : parent.SceneObject.Scene, keepWorldPose);
        }
    }

    internal void MoveTo(Transform? parent, Scene? scene, bool keepWorldPose)
    {
        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{SceneObject} cannot become a child of itself.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        (parent?.ChildList ?? scene?.RootList)?.Add(this);
        Invalidate();
        OnParentChanged();
        parent?.OnChildrenChanged();

        if (keepWorldPose)
        {
            Place(position, rotation);

            // Under a parent of zero scale no local scale gives the old size: keep it for when the parent grows.
            var outer = parent?.WorldScale ?? Vector3.One;
            LocalScale = outer.X * outer.Y * outer.Z == 0 ? LocalScale : scale / outer;
        }

        SceneObject.MoveTo(scene);
    }

    internal void Detach()
    {
        var parent = Parent;
        Siblings?.Remove(this);
        Parent = null;
        parent?.OnChildrenChanged();
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Runs when a child was added, removed or moved in the order.</summary>
    protected virtual void OnChildrenChanged()
    {
    }
}
