namespace Quillmoor.Game.Screens.Gifts;

/// <summary>The gifts that won levels fill towards, in the order of the table.</summary>
public enum GiftType
{
    TempGift1 = 0,
    TempGift2 = 1,
}
