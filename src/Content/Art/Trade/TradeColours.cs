namespace Quillmoor.Content.Art.Trade;

/// <summary>The colours the trade stands share beside the world's palette.</summary>
internal static class TradeColours
{
    public static Color Velvet => Color.Hex(0x6B3FA0);

    public static Color VelvetDark => Color.Hex(0x4A2B78);

    public static Color Lantern => Color.Hex(0xFFC24A);

    public static Color Copper => Color.Hex(0xE08A4A);

    public static Color ChestWood => Color.Hex(0xC27A3E);

    public static Color Teal => Color.Hex(0x2FB5A4);
}
