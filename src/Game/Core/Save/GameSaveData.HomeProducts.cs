using Newtonsoft.Json;
using Quillmoor.Game.Core.Save;
using Quillmoor.Game.Core.Types;

// Home products: purchased, not yet seen per editor tab, and placed at least once, with the home experience that
// placing gives.
public sealed partial class GameSaveData
{
    [JsonProperty]
    private List<string> _purchasedHomeProducts = [];

    [JsonProperty]
    private Dictionary<HomeScreenType, List<string>> _newPurchasedHomeProducts = [];

    [JsonProperty]
    private List<string> _placedHomeProducts = [];

    /// <summary>True when marks were added, false when a tab's marks were cleared.</summary>
    public event Action<bool>? NewHomeProductCountChange;

    public event Action<string>? HomeProductWasPurchased;

    /// <summary>Pre-purchased parts always count as bought, and join the list the first time any is asked.</summary>
    public bool WasHomeProductPurchased(string id)
    {
        foreach (var part in Rules.PrepurchasedHomeParts)
        {
            AddOnce(_purchasedHomeProducts, part);
        }

        return _purchasedHomeProducts.Contains(id);
    }

    public void PurchaseHomeProduct(string id)
    {
        if (WasHomeProductPurchased(id))
        {
            return;
        }

        // The place that showed the product stays empty until its presentation time is over.
        foreach (var place in _homeShopPlaces.Values.Where(place => place.Product == id))
        {
            place.Product = "";
            place.UpdatePresentationTime();
        }

        _purchasedHomeProducts.Add(id);
        HomeProductWasPurchased?.Invoke(id);

        if (string.IsNullOrWhiteSpace(id) || FindHomePart(id) is not { } part)
        {
            return;
        }

        if (!_newPurchasedHomeProducts.TryGetValue(part.ScreenType, out var marks))
        {
            marks = [];
            _newPurchasedHomeProducts.Add(part.ScreenType, marks);
        }

        AddOnce(marks, id);
        NewHomeProductCountChange?.Invoke(true);
    }

    /// <summary>Records a placed product; the first placing of a bought part gives home experience.</summary>
    public void PlacedHomeProduct(string id)
    {
        if (_placedHomeProducts.Contains(id))
        {
            return;
        }

        _placedHomeProducts.Add(id);
        if (Rules.TryGetHomePartPrice(id, out var price) && !Rules.PrepurchasedHomeParts.Contains(id))
        {
            HomeXp += (int)(Rules.GetHomeXPValueByPrice(price) / Rules.HomeProgressXPFactor);
        }
    }

    public bool WasHomeProductPlaced(string id) => _placedHomeProducts.Contains(id);

    public void ClearNewPurchasedHomeProducts(HomeScreenType tab)
    {
        _newPurchasedHomeProducts.Remove(tab);
        NewHomeProductCountChange?.Invoke(false);
    }

    public int GetNewPurchasedHomeProducts(HomeScreenType tab) => GetOrEnter(_newPurchasedHomeProducts, tab, []).Count;

    public int NewPurchasedHomeProductsCount() => _newPurchasedHomeProducts.Values.Sum(marks => marks.Count);

    public bool IsNewPurchasedHomeProduct(string id) =>
        _newPurchasedHomeProducts.Values.Any(marks => marks.Contains(id));

    /// <summary>Whether the given quest step should now teach placing the bought, never placed product.</summary>
    public bool NeedShowPlaceHomeProductTutorial(string productId, string stepId) =>
        CurrentTutorial == stepId
        && Rules.TryGetHomePartPrice(productId, out _)
        && WasHomeProductPurchased(productId)
        && !WasHomeProductPlaced(productId);

    private static HomePartInfo? FindHomePart(string id) => Rules.HomeParts.FirstOrDefault(part => part.Id == id);
}
