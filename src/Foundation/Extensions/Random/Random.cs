namespace Mivek;

/// <summary>
/// Dice, coins and random vectors, drawn from the rules' generator. Written as <c>Mivek.Random</c>, as the bare
/// name is the platform's. The order of draws is fixed: x, then y, then z.
/// </summary>
public static class Random
{
    /// <summary>0 to d - 1; d only when the draw is exactly 1.</summary>
    public static int ThrowDice(int d = 6) => (int)(Rng.Value / (1f / d));

    public static bool FlipCoin() => Rng.Value < 0.5f;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Range01() => Rng.Value;

    public static System.Numerics.Vector2 Vector2(float min, float max, bool sameForAllAxes = false)
    {
        var x = Rng.Range(min, max);
        return new System.Numerics.Vector2(x, sameForAllAxes ? x : Rng.Range(min, max));
    }

    public static System.Numerics.Vector3 Vector3(float min, float max, bool sameForAllAxes = false)
    {
        var x = Rng.Range(min, max);
        if (sameForAllAxes)
        {
            return new System.Numerics.Vector3(x);
        }

        var y = Rng.Range(min, max);
        return new System.Numerics.Vector3(x, y, Rng.Range(min, max));
    }

    public static System.Numerics.Vector2 Vector2(System.Numerics.Vector2 from, System.Numerics.Vector2 to)
    {
        var x = Rng.Range(from.X, to.X);
        return new System.Numerics.Vector2(x, Rng.Range(from.Y, to.Y));
    }

    public static System.Numerics.Vector3 Vector3(System.Numerics.Vector3 from, System.Numerics.Vector3 to)
    {
        var x = Rng.Range(from.X, to.X);
        var y = Rng.Range(from.Y, to.Y);
        return new System.Numerics.Vector3(x, y, Rng.Range(from.Z, to.Z));
    }
}
