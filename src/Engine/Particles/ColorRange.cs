namespace Quillmoor.Engine.Particles;

/// <summary>Two colours between which each new particle takes a random mix; one colour converts to itself.</summary>
public readonly record struct ColorRange(Color From, Color To)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public Color Pick(RandomSource random) => From == To ? From : Color.Mix(From, To, random.Value);
}
