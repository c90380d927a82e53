/*
 * Adds a price to the id inherited from BaseHomePartDescriptor, by which GameSettings finds the
 * record.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The price of a home part.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HomePartEconomyDescriptor : BaseHomePartDescriptor
    {
        [JsonProperty]
        private int _price;

        public int Price { get => _price; init => _price = value; }

        /// <summary>
        /// Leaves the price at 0, which is below the default drop limit of 2499.
        /// </summary>
        public static HomePartEconomyDescriptor Create(string id) => new() { Id = id };

        public static HomePartEconomyDescriptor Create(string id, int price) => new() { Id = id, Price = price };
    }
}
