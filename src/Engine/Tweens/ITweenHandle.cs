namespace Quillmoor.Engine.Tweens;

/// <summary>A handle to a tween: <see cref="Tween"/>, <see cref="Tween{T}"/> or <see cref="Sequence"/>.</summary>
public interface ITweenHandle
{
    Tween Handle { get; }
}
