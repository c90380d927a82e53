namespace Quillmoor.Engine.Tweens;

/// <summary>A motion of a value of one type, which may be told where to start.</summary>
internal abstract class Motion<T> : Motion
{
    public T From { get; private set; } = default!;

    public bool HasFrom { get; private set; }

    /// <summary>Takes the value as the start and shows it at once, so that it holds through a delay.</summary>
    public void StartFrom(T value)
    {
        From = value;
        HasFrom = true;
        Put(value);
    }

    protected abstract void Put(T value);

    protected void ClearFrom()
    {
        From = default!;
        HasFrom = false;
    }
}
