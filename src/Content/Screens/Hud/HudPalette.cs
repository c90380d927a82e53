using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens.Hud;

/// <summary>The HUD's own slabs, beside the interface palette's.</summary>
public static class HudPalette
{
    /// <summary>The badge that carries the player's level.</summary>
    public static readonly SlabPainting LevelBadge =
        new SlabPainting(Color.Hex(0xA98BFF), Color.Hex(0x7B55E8), Color.Hex(0x5A38B8)) with { Radius = 40 };

    /// <summary>The experience fill: a round golden slab, stretched through its middle as the bar grows.</summary>
    public static readonly SlabPainting ExperienceFill =
        new SlabPainting(Color.Hex(0xFFD84A), Color.Hex(0xF5A623), Color.Hex(0xD9861A)) with
        {
            Radius = 999,
            LipHeight = 6,
            ShadowDrop = 0,
            Outline = 0,
        };

    /// <summary>The cream card under the hero and bag buttons' pictures.</summary>
    public static readonly SlabPainting ButtonCard =
        new SlabPainting(Color.Hex(0xFFFDF6), Color.Hex(0xFFEBC4), Color.Hex(0xE2BE86)) with { Radius = 40 };

    /// <summary>The full-screen cover of a load.</summary>
    public static readonly Color TransitShadow = Color.Hex(0x1B1830);
}
