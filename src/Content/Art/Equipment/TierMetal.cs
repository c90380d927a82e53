namespace Quillmoor.Content.Art.Equipment;

/// <summary>
/// The material that tells an item's tier at a glance, on rims, bosses, clasps and guards: wood and rope, then
/// bronze, then iron, then gold.
/// </summary>
/// <param name="Face">The broad surfaces.</param>
/// <param name="Trim">Edges, rivets and bands, a shade darker so that the shape reads.</param>
public readonly record struct TierMetal(Color Face, Color Trim)
{
    public static TierMetal Wood { get; } = new(Palette.Plank, Palette.Bark);

    public static TierMetal Bronze { get; } = new(Color.Hex(0xE39A4C), Color.Hex(0xA8622A));

    public static TierMetal Iron { get; } = new(Palette.Metal, Palette.Iron);

    public static TierMetal Gold { get; } = new(Palette.Gold, Color.Hex(0xE09A22));

    /// <summary>The metal of a tier from 1 to 4; a tier beyond either end takes the nearest.</summary>
    public static TierMetal Of(int tier) => tier switch
    {
        <= 1 => Wood,
        2 => Bronze,
        3 => Iron,
        _ => Gold,
    };
}
