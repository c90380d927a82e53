using System.Collections;
using System.Reflection;

namespace Quillmoor.Engine.Scenes;

/// <summary>
/// Copies a live tree. A copy takes over what a scene can set, the public settable properties, and starts all else
/// afresh. References into the tree, also inside lists and arrays, come to point into the copy.
/// </summary>
public sealed class TreeCopy
{
    private static readonly Dictionary<Type, PropertyInfo[]> CopiedByType = [];

    private readonly OrderedDictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);

    private TreeCopy()
    {
    }

    /// <summary>A detached copy of an object and all under it.</summary>
    public static SceneObject Of(SceneObject source) => new TreeCopy().Copy(source);

    /// <summary>A component's twin in a detached copy of its object.</summary>
    public static T Of<T>(T source)
        where T : Component
    {
        var copy = new TreeCopy();
        copy.Copy(source.SceneObject);
        return (T)copy._twins[source];
    }

    private static T Blank<T>(T source)
        where T : class => (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;

    private static PropertyInfo[] CopiedProperties(Type type)
    {
        if (!CopiedByType.TryGetValue(type, out var properties))
        {
            CopiedByType[type] = properties = Array.FindAll(
                type.GetProperties(BindingFlags.Instance | BindingFlags.Public),
                property => property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
                    && property.DeclaringType != typeof(Transform)
                    && property.GetIndexParameters().Length == 0
                    && !property.IsDefined(typeof(NotCopiedAttribute)));
        }

        return properties;
    }

    private SceneObject Copy(SceneObject source)
    {
        var root = CopyShape(source);
        foreach (var (original, twin) in _twins)
        {
            foreach (var property in CopiedProperties(original.GetType()))
            {
                property.SetValue(twin, Translate(property.GetValue(original)));
            }
        }

        return root;
    }

    private SceneObject CopyShape(SceneObject source)
    {
        var twin = new SceneObject(source.Name, Blank(source.Transform));
        twin.Transform.LocalPosition = source.Transform.LocalPosition;
        twin.Transform.LocalRotation = source.Transform.LocalRotation;
        twin.Transform.LocalScale = source.Transform.LocalScale;
        _twins[source] = twin;
        _twins[source.Transform] = twin.Transform;

        foreach (var component in source.Components)
        {
            _twins[component] = twin.Add(Blank(component));
        }

        foreach (var child in source.Transform.ChildList)
        {
            twin.AddChild(CopyShape(child.SceneObject));
        }

        return twin;
    }

    private object? Translate(object? value) => value switch
    {
        null => null,
        _ when _twins.TryGetValue(value, out var twin) => twin,
        Delegate { Target: { } target } callback when _twins.TryGetValue(target, out var twin) =>
            Delegate.CreateDelegate(callback.GetType(), twin, callback.Method),
        IList list and not Array { Rank: > 1 } when value is Array || value.GetType().IsGenericType =>
            TranslateList(list),
        _ => value,
    };

    private IList TranslateList(IList list)
    {
        var type = list.GetType();
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            items.SetValue(Translate(list[i]), i);
        }

        // An array also stands in for the read-only lists that collection expressions make.
        return list is Array || list.IsReadOnly ? items : (IList)Activator.CreateInstance(type, items)!;
    }
}
