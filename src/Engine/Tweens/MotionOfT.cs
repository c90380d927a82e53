namespace Quillmoor.Engine.Tweens;

/// <summary>A motion of a value of one type, which may be told where to start.</summary>
internal abstract class Motion<T> : Motion
{
    public T From { get; private set; } = default!;

    public bool HasFrom { get; private set; }

    public void StartFrom(T value)
    {
        From = value;
        HasFrom = true;
    }

    protected void ClearFrom()
    {
        From = default!;
        HasFrom = false;
    }
}
