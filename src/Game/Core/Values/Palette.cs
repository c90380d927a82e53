namespace Quillmoor.Game.Core.Values;

/// <summary>Colours that game code names.</summary>
public static class Palette
{
    public static Color Beige => new(R: 0.969f, G: 0.906f, B: 0.847f);
}
