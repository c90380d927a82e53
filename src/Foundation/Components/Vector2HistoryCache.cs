namespace Mivek;

/// <inheritdoc/>
public sealed class Vector2HistoryCache(int length) : HistoryCache<Vector2>(length)
{
    public override Vector2 GetAverage()
    {
        var sum = Vector2.Zero;
        foreach (var value in History)
        {
            sum += value;
        }

        return History.Length == 0 ? Vector2.Zero : sum / History.Length;
    }
}
