namespace Mivek.Extensions;

// Adding without repeats, finding and walking.
public static partial class ArrayExtensions
{
    /// <summary>Appends the element unless the list holds it already; true when it was added.</summary>
    public static bool AddExclusive<T>(this IList<T> list, T element)
    {
        if (list.Contains(element))
        {
            return false;
        }

        list.Add(element);
        return true;
    }

    public static void AddRangeExclusive<T>(this IList<T> list, IEnumerable<T> elements)
    {
        foreach (var element in elements)
        {
            list.AddExclusive(element);
        }
    }

    /// <summary>Inserts the element unless the list holds it already, at an index held to 0..count.</summary>
    public static bool InsertExclusive<T>(this IList<T> list, int index, T element)
    {
        if (list.Contains(element))
        {
            return false;
        }

        index = Math.Clamp(index, 0, list.Count);
        if (index == list.Count)
        {
            list.Add(element);
        }
        else
        {
            list.Insert(index, element);
        }

        return true;
    }

    /// <summary>The first index whose element equals the given one, or -1.</summary>
    public static int GetIndexOf<T>(this IList<T> list, T element)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], element))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Calls the action for each element; nothing when either is missing.</summary>
    public static void ForEach<T>(this IEnumerable<T>? sequence, Action<T>? action)
    {
        if (sequence is null || action is null)
        {
            return;
        }

        foreach (var element in sequence)
        {
            action(element);
        }
    }

    /// <summary>Calls the callback for each element until it answers false.</summary>
    public static void ForEachCancellable<T>(this IEnumerable<T>? sequence, Func<T, bool>? breakFunc)
    {
        if (sequence is null || breakFunc is null)
        {
            return;
        }

        foreach (var element in sequence)
        {
            if (!breakFunc(element))
            {
                return;
            }
        }
    }
}
