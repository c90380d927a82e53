namespace Mivek;

/// <inheritdoc/>
public sealed class Vector3HistoryCache(int length) : HistoryCache<Vector3>(length)
{
    public override Vector3 GetAverage()
    {
        var sum = Vector3.Zero;
        foreach (var value in History)
        {
            sum += value;
        }

        return History.Length == 0 ? Vector3.Zero : sum / History.Length;
    }
}
