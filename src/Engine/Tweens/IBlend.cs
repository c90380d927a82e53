namespace Quillmoor.Engine.Tweens;

/// <summary>The arithmetic a tween needs on the values it changes.</summary>
internal interface IBlend<T>
{
    /// <summary>Blends without holding <paramref name="t"/> to 0..1, since some eases overshoot.</summary>
    static abstract T Mix(T from, T to, float t);

    static abstract T Add(T value, T change);

    /// <summary>The change that <see cref="Add"/> needs to make one value of the other.</summary>
    static abstract T Difference(T from, T to);

    static abstract T Repeat(T change, int times);
}
