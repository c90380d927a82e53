namespace Quillmoor.Game.Core.Collections;

/// <summary>Searches from the front of any read-only list, with no enumerator on the heap.</summary>
public static class ReadOnlyListExtensions
{
    /// <summary>The lowest index of an equal element by the element type's equality, or -1.</summary>
    public static int IndexOf<T>(this IReadOnlyList<T> list, T item) => list.IndexOf(item, comparer: null);

    /// <summary>The lowest index of an equal element by the comparer, or else the default, or -1.</summary>
    public static int IndexOf<T>(this IReadOnlyList<T> list, T item, IEqualityComparer<T>? comparer)
    {
        comparer ??= EqualityComparer<T>.Default;
        for (var i = 0; i < list.Count; i++)
        {
            if (comparer.Equals(list[i], item))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The first element for which the predicate holds, or the type's default.</summary>
    public static T? Find<T>(this IReadOnlyList<T> list, Predicate<T> predicate)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (predicate(list[i]))
            {
                return list[i];
            }
        }

        return default;
    }
}
