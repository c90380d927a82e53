namespace Mivek.Extensions;

/// <summary>
/// Helpers on lists, arrays and sequences. Those that return their input change it in place and return the same
/// object.
/// </summary>
public static partial class ArrayExtensions
{
    /// <summary>Clears the collection and appends the value <paramref name="count"/> times.</summary>
    public static ICollection<T> InitWith<T>(this ICollection<T> list, T with, int count) =>
        list.InitWith(_ => with, count);

    /// <summary>Clears the collection and appends one result of the generator per element.</summary>
    public static ICollection<T> InitWith<T>(this ICollection<T> list, Func<T> with, int count) =>
        list.InitWith(_ => with(), count);

    /// <summary>Clears the collection and appends the generator's results for 0, 1, ... count - 1.</summary>
    public static ICollection<T> InitWith<T>(this ICollection<T> list, Func<int, T> with, int count)
    {
        list.Clear();
        for (var i = 0; i < count; i++)
        {
            list.Add(with(i));
        }

        return list;
    }

    /// <summary>Fills the list anew, as many elements as it has room for.</summary>
    public static List<T> InitWith<T>(this List<T> list, T with)
    {
        list.InitWith(with, list.Capacity);
        return list;
    }

    /// <inheritdoc cref="InitWith{T}(List{T}, T)"/>
    public static List<T> InitWith<T>(this List<T> list, Func<T> with)
    {
        list.InitWith(with, list.Capacity);
        return list;
    }

    /// <inheritdoc cref="InitWith{T}(List{T}, T)"/>
    public static List<T> InitWith<T>(this List<T> list, Func<int, T> with)
    {
        list.InitWith(with, list.Capacity);
        return list;
    }

    public static T[] FillWith<T>(this T[] array, T with)
    {
        System.Array.Fill(array, with);
        return array;
    }

    public static T[] FillWith<T>(this T[] array, Func<T> with) => array.FillWith(_ => with());

    public static T[] FillWith<T>(this T[] array, Func<int, T> with)
    {
        for (var i = 0; i < array.Length; i++)
        {
            array[i] = with(i);
        }

        return array;
    }

    public static T[,] FillWith<T>(this T[,] array, T with) => array.FillWith((_, _) => with);

    public static T[,] FillWith<T>(this T[,] array, Func<T> with) => array.FillWith((_, _) => with());

    /// <summary>Sets every cell, the first index running fastest: (0, 0), (1, 0) ... before (0, 1).</summary>
    public static T[,] FillWith<T>(this T[,] array, Func<int, int, T> with)
    {
        for (var j = 0; j < array.GetLength(1); j++)
        {
            for (var i = 0; i < array.GetLength(0); i++)
            {
                array[i, j] = with(i, j);
            }
        }

        return array;
    }

    /// <summary>Sets every slot to the element type's default.</summary>
    public static T[] Clear<T>(this T[] array)
    {
        System.Array.Clear(array);
        return array;
    }
}
