namespace Quillmoor.Engine;

/// <summary>The game's randomness. The static draws are those of the rules, which a seed replays.</summary>
public static class Rng
{
    static Rng() => Statics.OnReset(() => Seed(0));

    public static RandomSource Rules { get; } = new(0);

    /// <summary>For sparks, pitches and the like, so that how the game looks never changes how it plays.</summary>
    public static RandomSource Cosmetic { get; } = new(~0);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Rules.Value;

    public static Vector2 InCircle => Rules.InCircle;

    public static Vector3 InSphere => Rules.InSphere;

    public static Vector3 OnSphere => Rules.OnSphere;

    public static void Seed(long seed)
    {
        Rules.Seed(seed);
        Cosmetic.Seed(~seed);
    }

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);
}
