using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>What sets one zombie apart from the others on the shared body: its skin, clothes, headgear and size.</summary>
public sealed record ZombieLook(string Name, Color Skin, Color Shirt, Color Trousers, ZombieHat Hat, float Size)
{
    /// <summary>A second colour worn over the shirt: a stripe, a vest or a strap.</summary>
    public Color Trim { get; init; } = Palette.Outline;

    /// <summary>Whether the shirt is torn open over a bare belly.</summary>
    public bool Torn { get; init; }
}
