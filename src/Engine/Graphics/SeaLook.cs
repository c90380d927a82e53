namespace Quillmoor.Engine.Graphics;

/// <summary>
/// How the sea shader colours water by its distance from the coast. A sea mesh gives that distance per vertex in
/// its colour's alpha: 0 at the coast, 255 at <see cref="Reach"/> or farther.
/// </summary>
public readonly record struct SeaLook
{
    public SeaLook()
    {
    }

    public static SeaLook Default => new();

    public Color Shallow { get; init; } = Color.Hex(0x78E8E0);

    public Color Deep { get; init; } = Color.Hex(0x219EE3);

    public Color Foam { get; init; } = Color.Hex(0xF4FFFB);

    /// <summary>The distance from the coast, in world units, that an alpha of 255 stands for.</summary>
    public float Reach { get; init; } = 10;

    /// <summary>How far the foam reaches out from the coast at its widest, in world units.</summary>
    public float FoamWidth { get; init; } = 0.6f;

    /// <summary>How high the waves rise and fall, in world units.</summary>
    public float WaveHeight { get; init; } = 0.08f;

    public float WaveLength { get; init; } = 7;
}
