using Quillmoor.Engine.Particles;

namespace Quillmoor.Content.Art.Effects;

/// <summary>How sparkles of several effects shine: they pop up, flicker twice and fade.</summary>
public static class Twinkle
{
    private static readonly Color Dim = new(0.9f, 0.9f, 0.9f, 0.6f);

    /// <summary>Bright, dim, bright, dim, then fading out.</summary>
    public static Gradient Fading { get; } = new((0, Color.White), (0.2f, Color.White), (0.35f, Dim),
        (0.5f, Color.White), (0.65f, Dim), (0.8f, Color.White), (1, Color.White with { A = 0 }));

    /// <summary>From nothing to a little over full size at once, held, then shrinking at the end.</summary>
    public static LifeCurve Pop { get; } = new((0, 0), (0.12f, 1.2f), (0.25f, 1), (0.8f, 1), (1, 0));
}
