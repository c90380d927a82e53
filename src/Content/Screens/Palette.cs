using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens;

/// <summary>The interface's colours and the slabs painted in them.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex(0x2B2540);
    public static readonly Color PanelText = Color.Hex(0x5A4030);
    public static readonly Color SoftText = Color.Hex(0x9A7C64);
    public static readonly Color GoodText = Color.Hex(0x2E9E3A);
    public static readonly Color LightText = Color.Hex(0xFFFFFF);
    public static readonly Color Selection = Color.Hex(0x9CCBEA, alpha: 0.6f);

    public static readonly SlabPainting Panel = Slab(0xFFF6E3, 0xFFE9C0, 0xE2BE86) with { Radius = 48 };
    /// <summary>Buying and confirming.</summary>
    public static readonly SlabPainting Buy = Slab(0x9BEA5A, 0x4FC437, 0x35962C);
    public static readonly SlabPainting Confirm = Buy;

    /// <summary>Titles, and buttons that neither buy nor warn.</summary>
    public static readonly SlabPainting Title = Slab(0x6CC8FF, 0x3D9DF2, 0x2A74C4) with { Radius = 36 };
    public static readonly SlabPainting Neutral = Title with { Radius = 28 };

    /// <summary>Closing, and what warns.</summary>
    public static readonly SlabPainting Close = Slab(0xFF7A66, 0xF0443A, 0xB82E2E) with { Radius = 26 };
    public static readonly SlabPainting Alert = Close with { Radius = 28 };

    public static readonly SlabPainting Unavailable = Slab(0xD3D6E0, 0xAEB3C4, 0x868CA2);

    /// <summary>A tab that is not the one shown, flatter and paler than a button.</summary>
    public static readonly SlabPainting Tab = Slab(0xFFF6E3, 0xF1DDB6, 0xD9B57C) with { Radius = 28, ShadowDrop = 4 };

    /// <summary>A switch's track, white so that the switch can tint it on and off.</summary>
    public static readonly SlabPainting SwitchTrack = Slab(0xFFFFFF, 0xE6E6E6, 0xA8A8A8) with { Radius = 999 };
    public static readonly Color SwitchOn = Color.Hex(0x6FDB4A);
    public static readonly Color SwitchOff = Color.Hex(0xC3C7D4);

    // A screen's page tabs: sand at rest, blue while their page shows, each with a lighter band along its top.
    public static readonly Color TabBack = Color.Hex(0xF1DDB6);
    public static readonly Color TabActiveBack = Color.Hex(0x3D9DF2);
    public static readonly Color TabLight = Color.Hex(0xFFF6E3);
    public static readonly Color TabActiveLight = Color.Hex(0x6CC8FF);

    /// <summary>The dark trough of a progress bar and of the HUD's counters.</summary>
    public static readonly SlabPainting Trough = Slab(0x3F3B63, 0x34305A, 0x2B2540) with
    {
        Radius = 999,
        LipHeight = 0,
        ShadowDrop = 0,
        Outline = 0,
    };

    public static readonly SlabPainting BarFill = Slab(0x9BEA5A, 0x4FC437, 0x35962C) with
    {
        Radius = 999,
        LipHeight = 6,
        ShadowDrop = 0,
        Outline = 0,
    };

    public static readonly SlabPainting Badge = Slab(0xFF7A66, 0xF0443A, 0xB82E2E) with
    {
        Radius = 999,
        LipHeight = 5,
        ShadowDrop = 3,
    };
    public static readonly SlabPainting Check = Slab(0xFFFFFF, 0xF4EEE2, 0xE2BE86) with { Radius = 22 };
    public static readonly SlabPainting Field = Check with { Radius = 24, LipHeight = 6 };

    /// <summary>A slab without outline, lip or shadow, for what lies flat on a panel.</summary>
    public static readonly SlabPainting Card = Flat(0xFFFFFF, 0xFFFDF8, 0xEAD9B8) with { Radius = 30, LipHeight = 10 };
    public static readonly SlabPainting Icon = Flat(0xDDF1FF, 0xB9E0FA, 0x9CCBEA) with { Radius = 24 };
    public static readonly SlabPainting Track = Flat(0xE6D6B8, 0xEFE2C8, 0xD9C39C) with { Radius = 20, Outline = 5 };
    public static readonly SlabPainting TrackFill = Buy with { Radius = 20, LipHeight = 6, ShadowDrop = 0 };
    public static readonly SlabPainting Knob = Check with { Radius = 48 };
    public static readonly TickPainting Tick = new(Color.Hex(0x4FC437));
    public static readonly CrossPainting Cross = new(Color.Hex(0xFFFFFF));

    public static readonly SlabPainting Coin = Slab(0xFFD83A, 0xF5B21B, 0xD99A12) with
    {
        Radius = 999,
        Outline = 4,
        LipHeight = 5,
        ShadowDrop = 0,
    };

    public static readonly SlabPainting CoinFace = Flat(0xFFF08A, 0xFFD23F, 0xFFD23F) with { Radius = 999 };

    private static SlabPainting Slab(int top, int bottom, int lip) =>
        new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));

    private static SlabPainting Flat(int top, int bottom, int lip) =>
        Slab(top, bottom, lip) with { Outline = 0, LipHeight = 0, ShadowDrop = 0 };
}
