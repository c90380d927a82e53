namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Puts one pass's draws in order: opaque ones front to back, with every repeat of a mesh and material moved up
/// beside its nearest so that they can be drawn as one; transparent ones back to front. Sorting allocates nothing.
/// </summary>
internal sealed class DrawSorter
{
    private static readonly Comparison<SortEntry> NearestFirst = (a, b) =>
        a.Draw.Material.Order != b.Draw.Material.Order ? a.Draw.Material.Order.CompareTo(b.Draw.Material.Order)
        : a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth)
        : a.Serial.CompareTo(b.Serial);

    private static readonly Comparison<SortEntry> ByGroup = (a, b) =>
        a.Group != b.Group ? a.Group.CompareTo(b.Group)
        : a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth)
        : a.Serial.CompareTo(b.Serial);

    private static readonly Comparison<SortEntry> FarthestFirst = (a, b) =>
        a.Draw.Material.Order != b.Draw.Material.Order ? a.Draw.Material.Order.CompareTo(b.Draw.Material.Order)
        : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth)
        : a.Serial.CompareTo(b.Serial);

    private readonly List<SortEntry> _opaque = [];
    private readonly List<SortEntry> _transparent = [];
    private readonly Dictionary<(Mesh, Material), int> _groups = [];

    /// <summary>Whether a draw goes in the blended pass.</summary>
    public static bool IsBlended(in DrawCall draw) =>
        draw.Material.Transparent || draw.Material.Shader == ShaderKind.Sprite || draw.Values.Opacity < 1;

    /// <summary>
    /// Makes room for this many draws of either kind, so that a sorter sharing a pass with others does not grow
    /// each time a draw moves over to it from one of them.
    /// </summary>
    public void Reserve(int draws)
    {
        _opaque.EnsureCapacity(draws);
        _transparent.EnsureCapacity(draws);
        _groups.EnsureCapacity(draws);
    }

    /// <param name="depth">How far in front of the camera the draw lies.</param>
    public void Add(in DrawCall draw, float depth)
    {
        var list = IsBlended(draw) ? _transparent : _opaque;
        list.Add(new SortEntry(draw, depth, list.Count));
    }

    /// <summary>Writes the sorted draws out and empties the sorter.</summary>
    public void Finish(List<DrawCall> opaque, List<DrawCall> transparent)
    {
        _opaque.Sort(NearestFirst);
        _groups.Clear();
        var entries = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_opaque);
        foreach (ref var entry in entries)
        {
            var key = (entry.Draw.Mesh, entry.Draw.Material);
            if (!_groups.TryGetValue(key, out var group))
            {
                group = _groups.Count;
                _groups.Add(key, group);
            }

            entry.Group = group;
        }

        _opaque.Sort(ByGroup);
        _transparent.Sort(FarthestFirst);
        foreach (var entry in _opaque)
        {
            opaque.Add(entry.Draw);
        }

        foreach (var entry in _transparent)
        {
            transparent.Add(entry.Draw);
        }

        _opaque.Clear();
        _transparent.Clear();
    }
}
