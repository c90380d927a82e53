/*
 * Averages the float ring through LINQ, which throws when the length is zero.
 */
namespace Mivek;

/// <inheritdoc/>
public sealed class FloatHistoryCache(int length) : HistoryCache<float>(length)
{
    public override float GetAverage() => History.Average();
}
