using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Shop;

public sealed partial class ShopScreen
{
    /// <summary>What the shop offers to buy and what it pays in.</summary>
    public sealed record Parameters
    {
        /// <summary>The resources offered for, in display order.</summary>
        public IReadOnlyList<ResourceType> ResourceTypes { get; init; } = [];

        public ResourceType MoneyType { get; init; } = ResourceType.Money;

        /// <summary>Pays less, by the settings' black-market factor, and says so.</summary>
        public bool IsBlackMarket { get; init; }

        /// <summary>Shows a picture of plenty, or of an empty stall when there is nothing to sell.</summary>
        public bool UseEmptyIllustration { get; init; }
    }
}
