/*
 * Holds the shared colours as red, green and blue hex values, which models use directly, shade, or
 * blend in pairs from foot to top. Each property makes its colour anew when read and keeps no
 * field, so static initialisers elsewhere, such as NetLauncher's Barrel, can read it without
 * depending on initialisation order.
 */
namespace Quillmoor.Content.Art;

/// <summary>The world's colours. Models take theirs from here so that the island stays of one piece.</summary>
public static class Palette
{
    public static Color Grass => Color.Hex(0x8FD653);

    /// <summary>
    /// Only slightly darker than Grass, 134, 207, 77 against 143, 214, 83, so the two differ softly
    /// side by side.
    /// </summary>
    public static Color GrassChecker => Color.Hex(0x86CF4D);

    public static Color GrassLip => Color.Hex(0x6DB93F);

    /// <summary>
    /// The first colour of a blend that ends in CrownTop; palm leaves use the pair too, so a change
    /// here reaches them.
    /// </summary>
    public static Color CrownFoot => Color.Hex(0x2F9E4F);

    public static Color CrownTop => Color.Hex(0x9BE04F);

    public static Color PineFoot => Color.Hex(0x1E7A4A);

    public static Color PineTop => Color.Hex(0x3DB86A);

    public static Color Bark => Color.Hex(0x9A6238);

    public static Color Plank => Color.Hex(0xDDA35F);

    public static Color Sand => Color.Hex(0xFBE3A2);

    public static Color Earth => Color.Hex(0xB97A45);

    /// <summary>
    /// Blended with RockTop on pebbles and the gold rock, so the two need to stay apart in
    /// brightness for the shading to show.
    /// </summary>
    public static Color RockFoot => Color.Hex(0x7C86A3);

    public static Color RockTop => Color.Hex(0xD0D8E6);

    public static Color Wall => Color.Hex(0xFFF3D9);

    public static Color Roof => Color.Hex(0xEE6A4D);

    public static Color SeaShallow => Color.Hex(0x78E8E0);

    public static Color SeaDeep => Color.Hex(0x219EE3);

    public static Color Foam => Color.Hex(0xF4FFFC);

    /// <summary>
    /// Also colours small dark details, such as the nostrils in EquineKit.
    /// </summary>
    public static Color Outline => Color.Hex(0x2B2540);

    public static Color Skin => Color.Hex(0xFFD6AE);

    public static Color Blush => Color.Hex(0xFF9C9C);

    public static Color Cap => Color.Hex(0x3D9DF2);

    public static Color Hair => Color.Hex(0x7A4A2A);

    public static Color Shirt => Color.Hex(0xF7A823);

    public static Color Trousers => Color.Hex(0x5C4F8F);

    /// <summary>
    /// The same value as Hair but set separately, so either can change alone.
    /// </summary>
    public static Color Boot => Color.Hex(0x7A4A2A);

    public static Color Metal => Color.Hex(0xD8DEE8);

    public static Color Iron => Color.Hex(0x6E7488);

    public static Color Gold => Color.Hex(0xFFD23F);

    public static Color Door => Color.Hex(0x3D7FC4);

    public static Color Glass => Color.Hex(0xA8E4F5);

    /// <summary>
    /// WizardTower shades this both ways, 1.02 for its wall and 0.85 for the bands, so it needs
    /// room to lighten.
    /// </summary>
    public static Color Stone => Color.Hex(0xC9CCD6);

    public static Color Path => Color.Hex(0xF1E4C3);

    public static Color Slime => Color.Hex(0x9B5BE0);

    public static Color White => Color.Hex(0xFFFFFF);

    /// <summary>
    /// Equal to Cap, yet independent of it.
    /// </summary>
    public static Color Awning => Color.Hex(0x3D9DF2);

    public static Color Petal => Color.Hex(0xFFFFFF);

    public static Color PetalPink => Color.Hex(0xFF8FB8);

    public static Color PetalYellow => Color.Hex(0xFFE14D);

    public static Color Fruit => Color.Hex(0xF0443A);

    public static Color Leather => Color.Hex(0xE0883A);

    public static Color LeatherDark => Color.Hex(0xB8612E);

    /// <summary>
    /// Also the barrel of the net launcher.
    /// </summary>
    public static Color Bedroll => Color.Hex(0x2FB5A4);

    public static Color Cork => Color.Hex(0xE8B877);

    public static Color Banknote => Color.Hex(0x6FD45A);

    public static Color Gem => Color.Hex(0xFF6F9A);

    public static Color Starfish => Color.Hex(0xFF8A5C);

    public static Color StarfishTip => Color.Hex(0xFFC08A);

    public static Color Shell => Color.Hex(0xFFE9E0);
}
