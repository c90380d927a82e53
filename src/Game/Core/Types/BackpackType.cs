namespace Quillmoor.Game.Core.Types;

/// <summary>The backpack skins the player can wear.</summary>
public enum BackpackType
{
    Default,
    Aqualang,
    Unicorn,
    Chacker,
    Forester,
    Heart,
    Hipster,
    Wastelander,
    Spaceman,
    Panda,
    Tourist,
    Count,
}
