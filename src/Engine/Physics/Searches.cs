/*
 * Gathers hitboxes from the grid by a volume's bounds, then writes those that pass the filter and
 * truly overlap into the caller's span.
 */
namespace Quillmoor.Engine.Physics;

/// <summary>Finds the hitboxes that overlap a volume.</summary>
internal static class Searches
{
    private static readonly List<Hitbox> Candidates = [];

    static Searches() => Statics.OnReset(Candidates.Clear);

    public static int Overlapping(in Volume volume, QueryFilter filter, Span<Hitbox> found)
    {
        Contacts.Measure();
        if (volume.IsEmpty)
        {
            return 0;
        }

        Candidates.Clear();
        Grid.Gather(volume.Bounds, Candidates, Grid.BeginSearch());
        var count = 0;
        foreach (var hitbox in Candidates)
        {
            // Once the span is full, further overlaps are dropped uncounted, so the result is at
            // most found.Length.
            if (count < found.Length && filter.Admits(hitbox) && Overlaps.Test(volume, hitbox.Volume))
            {
                found[count++] = hitbox;
            }
        }

        Candidates.Clear();
        return count;
    }
}
