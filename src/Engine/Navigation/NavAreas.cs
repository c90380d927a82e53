namespace Quillmoor.Engine.Navigation;

/// <summary>
/// The named kinds of ground, up to 32, each a bit of an area mask. "Walkable", "Not Walkable" and "Jump" always
/// exist; the game defines the rest. Ground of the "Not Walkable" area is never walked, whatever the mask.
/// </summary>
public static class NavAreas
{
    public const int Capacity = 32;
    public const int Walkable = 0;
    public const int NotWalkable = 1;
    public const int Jump = 2;

    /// <summary>The mask that allows every area.</summary>
    public const int All = -1;

    private static readonly string[] BuiltIn = ["Walkable", "Not Walkable", "Jump"];
    private static readonly List<string> Names = [.. BuiltIn];

    static NavAreas() => Statics.OnReset(() =>
    {
        Names.Clear();
        Names.AddRange(BuiltIn);
    });

    public static int Count => Names.Count;

    /// <summary>The index of an area, defining it if it is new.</summary>
    /// <exception cref="InvalidOperationException">All 32 areas are taken.</exception>
    public static int Define(string name)
    {
        var index = Names.IndexOf(name);
        if (index >= 0)
        {
            return index;
        }

        if (Names.Count == Capacity)
        {
            throw new InvalidOperationException($"There is no room for the area '{name}': {Capacity} are defined.");
        }

        Names.Add(name);
        return Names.Count - 1;
    }

    /// <exception cref="ArgumentException">No area has that name.</exception>
    public static int IndexOf(string name) =>
        Names.IndexOf(name) is var index and >= 0 ? index : throw new ArgumentException($"There is no area '{name}'.");

    public static string NameOf(int index) => Names[index];

    /// <summary>The mask that allows the named areas and no others.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            mask |= 1 << IndexOf(name);
        }

        return mask;
    }
}
