namespace Quillmoor.Game.Core.Types;

/// <summary>The gifts of the gift progression.</summary>
public enum GiftType
{
    TempGift1,
    TempGift2,
}
