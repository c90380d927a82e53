namespace Mivek;

/// <summary>The last values written, in a ring that overwrites the oldest.</summary>
public abstract class HistoryCache<T>(int length)
{
    private int _idx;

    /// <summary>Every slot, written or not yet.</summary>
    public T[] History { get; } = new T[length];

    public void Append(T value)
    {
        History[_idx] = value;
        if (++_idx == History.Length)
        {
            _idx = 0;
        }
    }

    public void Clear()
    {
        System.Array.Clear(History);
        _idx = 0;
    }

    /// <summary>The mean of all slots, counting those not yet written as their default.</summary>
    public abstract T GetAverage();
}
