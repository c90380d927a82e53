using Mivek.Extensions;
using Newtonsoft.Json;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;

// What each home shop place presents, and the home parts handed out as drops.
public sealed partial class GameSaveData
{
    [JsonProperty]
    private List<string> _presentedInShopHomeProducts = [];

    [JsonProperty]
    private Dictionary<string, HomeShopPlaceContainer> _homeShopPlaces = [];

    public HomeShopPlaceContainer GetHomeShopPlaceContainer(string placeId)
    {
        if (!_homeShopPlaces.TryGetValue(placeId, out var place))
        {
            place = new HomeShopPlaceContainer();
            _homeShopPlaces.Add(placeId, place);
        }

        return place;
    }

    /// <summary>
    /// The product a place shows now: the one it shows, or, once an empty place's wait is over, a new one, which
    /// starts its presentation. Empty when nothing is left to present.
    /// </summary>
    public string GetNextShopPlaceProduct(string placeId)
    {
        var place = GetHomeShopPlaceContainer(placeId);
        if (place.HasProduct || !place.IsTimeToUpdatePresentation)
        {
            return place.Product;
        }

        var types = Rules.GetHomeShopPlaceObjectTypes(placeId) ?? [];
        var product = GetNextHomeProduct(types);
        if (string.IsNullOrEmpty(product))
        {
            _presentedInShopHomeProducts.Clear();
            _presentedInShopHomeProducts.AddRange(
                _homeShopPlaces.Values.Where(other => other.HasProduct).Select(other => other.Product).Distinct());
            product = GetNextHomeProduct(types);
        }

        if (!string.IsNullOrEmpty(product))
        {
            place.UpdatePresentationTime();
        }

        place.Product = product;
        return product;
    }

    /// <summary>The first cave drop of the last island's kind that is neither bought nor presented.</summary>
    public string GetNextHomeProductForDropInCave()
    {
        var drops = Rules.GetHomePartLevelDrops(Rules.GetIslandMapTypeByLevelName(LastIslandLocation)) ?? [];
        return drops.FirstOrDefault(id => IsHomePartAvailable(id)) ?? "";
    }

    /// <summary>A random cheap part that is neither bought, presented nor a cave drop; else empty.</summary>
    public string GetNextHomeProductForDropInShopAndHouse()
    {
        var candidates = Rules.GetHomePartsForDropInHomeAndShop()
            .Where(id => IsHomePartAvailable(id) && !Rules.IsHomePartForDrop(id))
            .ToList();
        return candidates.Count > 0 ? candidates.GetRandom() : "";
    }

    private bool IsHomePartAvailable(string id) =>
        !WasHomeProductPurchased(id) && !_presentedInShopHomeProducts.Contains(id);

    // The settings' first parts for the shop go first, in their order; after them any part at random.
    private string GetNextHomeProduct(IReadOnlyList<InteriorObjectType> types)
    {
        var candidates = Rules.HomeParts
            .Where(part => (types.Count == 0 || types.Contains(part.ObjectType))
                && IsHomePartAvailable(part.Id)
                && !Rules.IsHomePartForDrop(part.Id))
            .ToList();
        if (candidates.Count == 0)
        {
            return "";
        }

        var firsts = Rules.FirstHomePartsForShop;
        var first = firsts.Where(id => candidates.Any(part => part.Id == id)).FirstOrDefault();
        var product = first ?? candidates.GetRandom().Id;
        _presentedInShopHomeProducts.Add(product);
        return product;
    }
}
