namespace Mivek.Extensions;

// Sequences made from others.
public static partial class ArrayExtensions
{
    /// <summary>The sequence <paramref name="times"/> times over, joined lazily; null for none.</summary>
    public static IEnumerable<T>? SelfConcat<T>(this IEnumerable<T> sequence, int times) => times switch
    {
        <= 0 => null,
        1 => sequence,
        _ => Enumerable.Repeat(sequence, times).SelectMany(copy => copy),
    };

    /// <summary>The last <paramref name="count"/> elements; all when there are fewer, none for 0 or less.</summary>
    public static IEnumerable<T> TakeLast<T>(this ICollection<T> collection, int count)
    {
        ArgumentNullException.ThrowIfNull(collection);
        return collection.Skip(Math.Max(0, collection.Count - Math.Max(0, count)));
    }

    /// <summary>Whether <paramref name="count"/> elements satisfy the predicate, walking no further.</summary>
    public static bool Any<T>(this IEnumerable<T> source, Func<T, bool> predicate, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(predicate);
        if (count <= 0)
        {
            return false;
        }

        foreach (var element in source)
        {
            if (predicate(element) && --count == 0)
            {
                return true;
            }
        }

        return false;
    }
}
