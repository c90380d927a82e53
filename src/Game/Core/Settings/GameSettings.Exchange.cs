/*
 * Holds two separate price tables, one for money and one for diamonds, with the resource types
 * that each shop lists. The lookups scan a table by resource type, so a type can have a rate in
 * one table and none in the other. Init accessors copy what they are given, while getters return
 * the stored lists.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// The money and diamond prices of resources in the shop and the converter.
public sealed partial class GameSettings
{
    [JsonProperty]
    private List<ResourceType> _mainShopResourceTypes = [];

    [JsonProperty]
    private List<ResourceType> _homeShopResourceTypes = [];

    [JsonProperty]
    private List<ResourceExchangeRate> _resourceExchanges = [];

    [JsonProperty]
    private List<ResourceExchangeRate> _resourceExchangesToDiamond = [];

    [JsonProperty]
    private float _blackMarketFactor = 1.5f;

    public IReadOnlyList<ResourceType> MainShopResourceTypes
    {
        get => _mainShopResourceTypes;
        init => _mainShopResourceTypes = [.. value];
    }

    public IReadOnlyList<ResourceType> HomeShopResourceTypes
    {
        get => _homeShopResourceTypes;
        init => _homeShopResourceTypes = [.. value];
    }

    public IReadOnlyList<ResourceExchangeRate> ResourceExchanges
    {
        get => _resourceExchanges;
        init => _resourceExchanges = [.. value];
    }

    public IReadOnlyList<ResourceExchangeRate> ResourceExchangesToDiamond
    {
        get => _resourceExchangesToDiamond;
        init => _resourceExchangesToDiamond = [.. value];
    }

    /// <summary>The resource shop divides its sell prices by this factor.</summary>
    public float BlackMarketFactor { get => _blackMarketFactor; init => _blackMarketFactor = value; }

    /// <summary>
    /// Returns the same list object as the ResourceExchanges property, not a copy.
    /// </summary>
    public IReadOnlyList<ResourceExchangeRate> GetResourceExchangeRates() => _resourceExchanges;

    public IReadOnlyList<ResourceExchangeRate> GetResourceExchangeRatesToDiamond() => _resourceExchangesToDiamond;

    /// <summary>
    /// The first entry of the type wins, so a second entry for the same type has no effect here.
    /// The nullable result makes callers deal with a type that has no rate.
    /// </summary>
    public ResourceExchangeRate? GetResourceExchangeRate(ResourceType type) =>
        _resourceExchanges.FirstOrDefault(rate => rate.Type == type);

    public ResourceExchangeRate? GetResourceExchangeRateToDiamond(ResourceType type) =>
        _resourceExchangesToDiamond.FirstOrDefault(rate => rate.Type == type);
}
