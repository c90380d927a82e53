namespace Mivek.Extensions;

/// <summary>Helpers on scene objects, components and transforms: finding, copying, resetting and destroying.</summary>
public static partial class EngineClassesExtensions
{
    /// <summary>The object's living component of the type, added when it has none.</summary>
    public static T GetRequiredComponent<T>(this SceneObject sceneObject)
        where T : Component, new() =>
        sceneObject.Get<T>() is { IsAlive: true } found ? found : sceneObject.Add(new T());

    /// <summary>
    /// The first component of the type in a loaded scene: one on an active object if there is any, else one on an
    /// inactive object.
    /// </summary>
    public static T? GetRootComponent<T>(this Scene scene)
        where T : class =>
        scene.IsLoaded ? scene.Find<T>() ?? scene.Find<T>(includeInactive: true) : null;

    /// <summary>A new copy of the template at the path, under the parent or at the root of the active scene.</summary>
    /// <exception cref="InvalidOperationException">No template of the type is at the path.</exception>
    public static T Instantiate<T>(string path, Transform? parent = null)
        where T : Component => Assets.Require<Template<T>>(path).Spawn(parent);

    /// <summary>A copy of the object under the same parent, placed directly after it.</summary>
    public static SceneObject Duplicate(this SceneObject source)
    {
        var copy = TreeCopy.Of(source);
        Place(copy, source);
        return copy;
    }

    /// <summary>The copy's component, in a copy of the component's object placed directly after it.</summary>
    public static T Duplicate<T>(this T source)
        where T : Component
    {
        var copy = TreeCopy.Of(source);
        Place(copy.SceneObject, source.SceneObject);
        return copy;
    }

    /// <summary>Local position (0, 0, z), scale 1 and no rotation.</summary>
    public static void Reset(this Transform transform, float z = 0)
    {
        transform.LocalPosition = new Vector3(0, 0, z);
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Turns the transform about a world point by the rotation, position and orientation alike.</summary>
    public static void RotateAround(this Transform transform, Vector3 pivot, Quaternion rotation)
    {
        transform.Position = rotation * (transform.Position - pivot) + pivot;
        transform.Rotation = rotation * transform.Rotation;
    }

    /// <summary>Sets the layer of the object and of everything under it.</summary>
    public static void SetLayerRecursively(this SceneObject? sceneObject, int newLayer)
    {
        if (sceneObject is null)
        {
            return;
        }

        sceneObject.Layer = newLayer;
        var children = sceneObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].SceneObject.SetLayerRecursively(newLayer);
        }
    }

    /// <summary>Whether the object is part of a template that was never placed in a scene.</summary>
    public static bool IsTemplate(this SceneObject sceneObject) => sceneObject.Scene is null;

    /// <summary>Destroys the object at the end of the frame; nothing for none.</summary>
    public static void SafeDestroy(this SceneObject? sceneObject) => sceneObject?.Destroy();

    /// <summary>Takes the component off its object at the end of the frame; nothing for none.</summary>
    public static void SafeDestroy(this Component? component) => component?.RemoveFromObject();

    /// <summary>
    /// Calls the action on each direct child in order, and with <paramref name="recursive"/> on that child's children
    /// before the next child. Children added meanwhile are not visited.
    /// </summary>
    public static void IterateChildren(this SceneObject parent, Action<SceneObject>? action, bool recursive = false)
    {
        var children = parent.Transform.Children;
        var count = children.Count;

        // An action may also take children away; the walk then ends early instead of failing.
        for (var i = 0; i < count && i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            action?.Invoke(child);
            if (recursive)
            {
                child.IterateChildren(action, recursive);
            }
        }
    }

    private static void Place(SceneObject copy, SceneObject source)
    {
        if (source.Parent is { } parent)
        {
            parent.AddChild(copy);
        }
        else
        {
            source.Scene?.Add(copy);
        }

        copy.Transform.SiblingIndex = source.Transform.SiblingIndex + 1;
    }
}
