using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens.Hero;

/// <summary>The colours of the equipment screens: the card backs, the info panels and the tier badge.</summary>
public static class GearPalette
{
    /// <summary>A card that is chosen, or whose item is worn: lit green round a pale face.</summary>
    public static readonly SlabPainting ActiveCard =
        new(Color.Hex(0xEFFFE0), Color.Hex(0xD4F7B8), Color.Hex(0x4FC437)) { Radius = 30, LipHeight = 10, Outline = 6 };

    public static readonly SlabPainting IdleCard = Palette.Card with { Outline = 4, Edge = Color.Hex(0xE2BE86) };

    /// <summary>The panel a card opens beneath it.</summary>
    public static readonly SlabPainting InfoPanel =
        new(Color.Hex(0x4C4778), Color.Hex(0x3F3B63), Color.Hex(0x2B2540)) { Radius = 26, LipHeight = 6 };

    /// <summary>An empty slot or filler, sunk into the panel.</summary>
    public static readonly SlabPainting EmptySlot = Palette.Track with { Radius = 30 };

    /// <summary>The round badge a card's tier is written on.</summary>
    public static readonly SlabPainting TierBadge =
        new(Color.Hex(0xFFE27A), Color.Hex(0xF5B21B), Color.Hex(0xB87E0C)) { Radius = 999, LipHeight = 4, ShadowDrop = 2 };
}
