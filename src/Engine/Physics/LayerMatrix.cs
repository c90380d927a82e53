namespace Quillmoor.Engine.Physics;

/// <summary>Which layers meet in contacts: for each layer, the mask of the layers it meets. All meet at first.</summary>
internal static class LayerMatrix
{
    private static readonly int[] Masks = [.. Enumerable.Repeat(Layers.All, Layers.Count)];

    static LayerMatrix() => Statics.OnReset(() => Array.Fill(Masks, Layers.All));

    public static bool Meet(int a, int b) => (uint)a < Layers.Count && Layers.Contains(Masks[a], b);

    public static int MaskOf(int layer) => (uint)layer < Layers.Count ? Masks[layer] : 0;

    public static void Set(int a, int b, bool meet)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)a, (uint)Layers.Count, nameof(a));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)b, (uint)Layers.Count, nameof(b));
        Masks[a] = meet ? Masks[a] | Layers.Mask(b) : Masks[a] & ~Layers.Mask(b);
        Masks[b] = meet ? Masks[b] | Layers.Mask(a) : Masks[b] & ~Layers.Mask(a);
    }
}
