namespace Quillmoor.Engine;

/// <summary>A seeded stream of random numbers that is the same on every machine (SplitMix64).</summary>
public sealed class RandomSource(long seed)
{
    private const int FloatBits = 24;

    private ulong _state = (ulong)seed;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    public Vector2 OnCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public Vector2 InCircle => OnCircle * MathF.Sqrt(Value);

    public Vector3 OnSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var ring = OnCircle * MathF.Sqrt(1 - height * height);
            return new Vector3(ring.X, height, ring.Y);
        }
    }

    public Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    public void Seed(long value) => _state = (ulong)value;

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public int Range(int min, int max)
    {
        var span = (long)max - min;
        return span == 0 ? min : (int)(min + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
