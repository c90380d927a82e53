/*
 * Averages the ring through VectorExtensions, which gives zero for zero length.
 */
using Mivek.Extensions;

namespace Mivek;

/// <inheritdoc/>
public sealed class Vector2HistoryCache(int length) : HistoryCache<Vector2>(length)
{
    public override Vector2 GetAverage() => History.Average();
}
