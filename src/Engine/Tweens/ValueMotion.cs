namespace Quillmoor.Engine.Tweens;

/// <summary>A motion of one value from a start to an end, which may be given or read when the tween begins.</summary>
internal abstract class ValueMotion<T, TBlend> : Motion<T>
    where TBlend : IBlend<T>
{
    private T _start = default!;
    private T _change = default!;

    /// <summary>The end, or with a relative tween the change.</summary>
    public T Goal { get; set; } = default!;

    public override void Begin(bool relative)
    {
        _start = HasFrom ? From : Read();
        var end = relative ? TBlend.Add(_start, Goal) : Goal;
        _change = TBlend.Difference(_start, end);
    }

    public override void Apply(float progress, int pass)
    {
        var start = pass == 0 ? _start : TBlend.Add(_start, TBlend.Repeat(_change, pass));
        Write(TBlend.Mix(start, TBlend.Add(start, _change), progress));
    }

    protected abstract T Read();

    protected abstract void Write(T value);

    protected override void Put(T value) => Write(value);

    protected void Clear()
    {
        ClearFrom();
        Goal = _start = _change = default!;
    }
}
