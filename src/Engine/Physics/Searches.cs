namespace Quillmoor.Engine.Physics;

/// <summary>Finds the colliders that overlap a volume.</summary>
internal static class Searches
{
    private static readonly List<Collider> Candidates = [];

    static Searches() => Statics.OnReset(Candidates.Clear);

    public static int Overlapping(in Volume volume, QueryFilter filter, Span<Collider> found)
    {
        Contacts.Measure();
        if (volume.IsEmpty)
        {
            return 0;
        }

        Candidates.Clear();
        Grid.Gather(volume.Bounds, Candidates, Grid.BeginSearch());
        var count = 0;
        foreach (var collider in Candidates)
        {
            if (count < found.Length && filter.Admits(collider) && Overlaps.Test(volume, collider.Volume))
            {
                found[count++] = collider;
            }
        }

        Candidates.Clear();
        return count;
    }
}
