namespace Quillmoor.Engine.Particles;

/// <summary>
/// A span of numbers from which each new particle draws one; a single number converts to a span of one.
/// </summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
