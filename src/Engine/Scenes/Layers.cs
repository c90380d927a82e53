namespace Quillmoor.Engine.Scenes;

/// <summary>The names of the 32 layers by which cameras, contacts and rays tell objects apart.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int Interface = 1;
    public const int All = ~0;

    private static readonly List<string> Names = ["Default", "UI"];

    /// <summary>The index of a layer, taking the next free one for a new name. Layers last as long as the process.</summary>
    public static int Define(string name)
    {
        if (!Names.Contains(name))
        {
            ArgumentOutOfRangeException.ThrowIfEqual(Names.Count, Count);
            Names.Add(name);
        }

        return IndexOf(name);
    }

    /// <summary>The index of a layer, or -1.</summary>
    public static int IndexOf(string name) => Names.IndexOf(name);

    /// <summary>The mask that holds just this layer; empty for -1.</summary>
    public static int Mask(int layer) => layer < 0 ? 0 : 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & Mask(layer)) != 0;
}
