namespace Mivek;

/// <summary>A ring of the latest values, such as speeds over the last frames, and their average.</summary>
public abstract class HistoryCache<T>(int length)
{
    private int _idx;

    public T[] History { get; } = new T[length];

    /// <summary>The slot that the next value goes into.</summary>
    public int NextIndex => _idx;

    public void Append(T value)
    {
        History[_idx] = value;
        _idx = (_idx + 1) % History.Length;
    }

    public void Clear()
    {
        Array.Clear(History);
        _idx = 0;
    }

    /// <summary>The average of every slot, those not written yet counting as the default value.</summary>
    public abstract T GetAverage();
}
