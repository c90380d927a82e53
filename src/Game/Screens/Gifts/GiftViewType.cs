namespace Quillmoor.Game.Screens.Gifts;

/// <summary>How a gift's progress is shown: the gift itself drawn into the interface, or a box that opens.</summary>
public enum GiftViewType
{
    GiftItem = 0,
    GiftBox = 1,
}
