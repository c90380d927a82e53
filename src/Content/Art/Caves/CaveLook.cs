using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art.Caves;

/// <summary>
/// The colours and light of the caves: violet-brown rock under a dim warm light, with torches glowing amber and
/// crystals glowing cold blue. What glows is drawn unlit, so it stays bright in the gloom.
/// </summary>
public static class CaveLook
{
    private static Material? _glow;

    public static Color FloorDark => Color.Hex(0x4E4160);

    public static Color FloorLight => Color.Hex(0x5F4F73);

    public static Color Flagstone => Color.Hex(0x6E5E82);

    public static Color RockFoot => Color.Hex(0x3E3450);

    public static Color RockTop => Color.Hex(0x9A8CB0);

    public static Color Moss => Color.Hex(0x6FAF7A);

    public static Color CrystalDeep => Color.Hex(0x3FB8F0);

    public static Color CrystalLight => Color.Hex(0xB9F3FF);

    public static Color Flame => Color.Hex(0xFFB347);

    public static Color FlameCore => Color.Hex(0xFFF0A8);

    /// <summary>What the camera clears to and the far rock fades into.</summary>
    public static Color Gloom => Color.Hex(0x1E1A2B);

    /// <summary>The light from above: low and warm, as from torches.</summary>
    public static Color Light => Color.Hex(0xD9B07A);

    /// <summary>The light from every side: cool, as from crystals.</summary>
    public static Color Ambient => Color.Hex(0x5B6A99);

    public static Color Bounce => Color.Hex(0x4A3B52);

    public static Fog Fog => new(Gloom, Start: 26, End: 60);

    /// <summary>Flames and crystals: lit by nothing but themselves.</summary>
    public static Material Glow => _glow ??= new Material("Cave glow", ShaderKind.Unlit) { CastsShadows = false };
}
