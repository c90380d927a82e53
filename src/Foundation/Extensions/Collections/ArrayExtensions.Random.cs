namespace Mivek.Extensions;

// Random picks and orders, drawn from the rules' generator.
public static partial class ArrayExtensions
{
    /// <summary>Shuffles in place: for n from the count down to 2, swaps n - 1 and a draw below n.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rng.Range(0, n);
            (list[n - 1], list[k]) = (list[k], list[n - 1]);
        }
    }

    /// <summary>A random element. The list must not be empty.</summary>
    public static T GetRandom<T>(this IList<T> list) => list.GetRandom(out _);

    /// <inheritdoc cref="GetRandom{T}(IList{T})"/>
    public static T GetRandom<T>(this IList<T> list, out int selectedIdx)
    {
        selectedIdx = Rng.Range(0, list.Count);
        return list[selectedIdx];
    }

    /// <summary>
    /// <paramref name="count"/> elements from different positions, in the order drawn. With
    /// <paramref name="getMaxWithDuplicates"/>, the whole collection is taken in order as often as it fits first, so
    /// that the count is reached; otherwise the count is cut to the collection's size.
    /// </summary>
    public static List<T> GetRandom<T>(this IEnumerable<T> collection, int count, bool getMaxWithDuplicates = false)
    {
        var working = new List<T>(collection);
        var result = new List<T>();

        // An empty collection could never make up the count.
        while (getMaxWithDuplicates && working.Count > 0 && working.Count < count)
        {
            result.AddRange(working);
            count -= working.Count;
        }

        count = Math.Min(count, working.Count);
        for (var i = 0; i < count; i++)
        {
            var picked = working.GetRandom();
            result.Add(picked);
            working.Remove(picked);
        }

        return result;
    }

    /// <summary>A random element, or the default for an empty collection.</summary>
    public static T? RandomOrDefault<T>(this ICollection<T> collection) =>
        collection.Count == 0 ? default : collection.ElementAt(Rng.Range(0, collection.Count));
}
