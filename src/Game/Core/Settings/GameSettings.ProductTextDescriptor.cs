/*
 * Adds a purchase message to the inherited product id, by which GetProductPurchaseMessage finds
 * it; a message omitted from the JSON stays empty text.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The message shown when a product is purchased.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ProductTextDescriptor : ProductDescriptor
    {
        [JsonProperty]
        private string _purchaseMessage = "";

        public string PurchaseMessage { get => _purchaseMessage; init => _purchaseMessage = value; }
    }
}
