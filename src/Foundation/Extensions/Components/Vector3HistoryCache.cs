/*
 * Averages vectors over the full ring: one (4, 0, 0) in four slots yields (1, 0, 0).
 */
using Mivek.Extensions;

namespace Mivek;

/// <inheritdoc/>
public sealed class Vector3HistoryCache(int length) : HistoryCache<Vector3>(length)
{
    public override Vector3 GetAverage() => History.Average();
}
