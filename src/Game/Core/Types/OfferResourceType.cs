namespace Quillmoor.Game.Core.Types;

/// <summary>The kinds of offer pickup that may appear in the world.</summary>
public enum OfferResourceType
{
    Tool,
    Gold,
    Chest,
    HomeProductChest,
}
