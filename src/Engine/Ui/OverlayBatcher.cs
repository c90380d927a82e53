using System.Runtime.InteropServices;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Draws a frame's interface in fewer calls. Graphics that share a texture, a clip and an opacity are put into one
/// mesh, in the order they came, and a graphic joins an earlier one's mesh only when nothing drawn between the two
/// overlaps it on the canvas: whatever it covered, or was covered by, still is, so the picture is the same as
/// drawing them one by one. A merged mesh is kept from frame to frame and built again only when one of its
/// graphics changes, moves or leaves it.
/// </summary>
internal sealed class OverlayBatcher
{
    /// <summary>How many runs a draw looks back through for one to join, which bounds the work of a busy screen.</summary>
    private const int LookBack = 32;

    private readonly List<OverlayDraw> _draws = [];
    private readonly List<Rect> _bounds = [];
    private readonly List<int> _next = [];
    private readonly List<Run> _runs = [];
    private readonly List<MergedOverlay> _merged = [];

    /// <summary>
    /// Takes a draw in, its matrix carrying the mesh into the space that <see cref="Flush"/> is given, with the box it
    /// covers on the canvas within its clip.
    /// </summary>
    public void Add(in OverlayDraw draw, Rect covers)
    {
        // Wholly cut away by its clip, as the rows of a list scrolled out of sight are: it could show nothing.
        if (covers.IsEmpty)
        {
            return;
        }

        _draws.Add(draw);
        _bounds.Add(covers);
        _next.Add(-1);
    }

    /// <summary>
    /// Appends what was added, merged, to a list, each draw's matrix followed by <paramref name="space"/>, which
    /// carries the shared space to the canvas; then starts over.
    /// </summary>
    public void Flush(List<OverlayDraw> into, in Matrix4x4 space)
    {
        Group();
        var merged = 0;
        foreach (var run in _runs)
        {
            var draw = _draws[run.First];
            if (run.First == run.Last)
            {
                into.Add(draw with { World = draw.World * space });
                continue;
            }

            if (merged == _merged.Count)
            {
                _merged.Add(new MergedOverlay());
            }

            var mesh = _merged[merged++].Update(_draws, _next, run.First);
            into.Add(draw with { Mesh = mesh, World = space });
        }

        // Merges not needed this frame let go of their graphics' meshes, which may belong to a location now gone.
        for (var i = merged; i < _merged.Count; i++)
        {
            _merged[i].Forget();
        }

        _draws.Clear();
        _bounds.Clear();
        _next.Clear();
        _runs.Clear();
    }

    /// <summary>
    /// Puts each draw into the latest run it may join: looking back from the newest run, the first with its texture,
    /// clip and opacity, unless a run in between overlaps it, which it would then be drawn under instead of over.
    /// </summary>
    private void Group()
    {
        var draws = CollectionsMarshal.AsSpan(_draws);
        var bounds = CollectionsMarshal.AsSpan(_bounds);
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            var joined = -1;
            var runs = CollectionsMarshal.AsSpan(_runs);
            for (var r = runs.Length - 1; r >= Math.Max(0, runs.Length - LookBack); r--)
            {
                ref readonly var run = ref runs[r];
                if (run.Texture == draw.Texture && run.Clip == draw.Clip && run.Opacity == draw.Opacity)
                {
                    joined = r;
                    break;
                }

                if (Touch(run.Bounds, bounds[i]))
                {
                    break;
                }
            }

            if (joined < 0)
            {
                _runs.Add(new Run(i, i, bounds[i], draw.Texture, draw.Clip, draw.Opacity));
                continue;
            }

            ref var joins = ref runs[joined];
            _next[joins.Last] = i;
            joins = joins with { Last = i, Bounds = Union(joins.Bounds, bounds[i]) };
        }
    }

    /// <summary>Whether two boxes share any point, edges included: a pixel on a shared edge may show either.</summary>
    private static bool Touch(Rect a, Rect b) =>
        a.X <= b.Max.X && b.X <= a.Max.X && a.Y <= b.Max.Y && b.Y <= a.Max.Y;

    private static Rect Union(Rect a, Rect b) =>
        Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// Draws merged into one, from the first to the last, linked in order; with the box round them and what they share.
    /// </summary>
    private readonly record struct Run(int First, int Last, Rect Bounds, Texture? Texture, Rect Clip, float Opacity);
}
