using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// Home parts: their presentation, prices, drops and the shop's first offers.
public sealed partial class GameSettings
{
    private List<HomePartContentDescriptor> _homePartContentDescriptors = [];

    [JsonProperty]
    private List<HomePartEconomyDescriptor> _homePartEconomyDescriptors = [];

    [JsonProperty]
    private List<string> _prepurchasedHomeParts = [];

    [JsonProperty]
    private List<string> _firstHomePartsForShop = [];

    [JsonProperty]
    private List<HomePartLevelDropDescriptor> _homePartLevelDropDescriptors = [];

    [JsonProperty]
    private int _maxPriceForHomePartsForDropInHomeAndShop = 2499;

    [JsonProperty]
    private string _firstTutorialHomeProductPurchaseId = "Vintage_Carpet_Round";

    [JsonProperty]
    private string _firstPurchaseTutorialHomeProductPurchaseId = "Tropical_Bed_Brown";

    public IReadOnlyList<HomePartContentDescriptor> HomePartContentDescriptors
    {
        get => _homePartContentDescriptors;
        init => _homePartContentDescriptors = [.. value];
    }

    public IReadOnlyList<HomePartEconomyDescriptor> HomePartEconomyDescriptors
    {
        get => _homePartEconomyDescriptors;
        init => _homePartEconomyDescriptors = [.. value];
    }

    /// <summary>The home parts the player owns from the start.</summary>
    public IReadOnlyList<string> PrepurchasedHomeParts
    {
        get => _prepurchasedHomeParts;
        init => _prepurchasedHomeParts = [.. value];
    }

    /// <summary>The home parts the shop presents first, in order.</summary>
    public IReadOnlyList<string> FirstHomePartsForShop
    {
        get => _firstHomePartsForShop;
        init => _firstHomePartsForShop = [.. value];
    }

    public IReadOnlyList<HomePartLevelDropDescriptor> HomePartLevelDropDescriptors
    {
        get => _homePartLevelDropDescriptors;
        init => _homePartLevelDropDescriptors = [.. value];
    }

    /// <summary>Home parts cheaper than this drop in the home and the shop.</summary>
    public int MaxPriceForHomePartsForDrop
    {
        get => _maxPriceForHomePartsForDropInHomeAndShop;
        init => _maxPriceForHomePartsForDropInHomeAndShop = value;
    }

    public string FirstTutorialHomeProductPurchaseId
    {
        get => _firstTutorialHomeProductPurchaseId;
        init => _firstTutorialHomeProductPurchaseId = value;
    }

    public string FirstPurchaseTutorialHomeProductPurchaseId
    {
        get => _firstPurchaseTutorialHomeProductPurchaseId;
        init => _firstPurchaseTutorialHomeProductPurchaseId = value;
    }

    private const string MissingHomePart = "Can't find home part with id ";

    public HomePartEconomyDescriptor? GetHomePartEconomyDescriptor(string id) =>
        _homePartEconomyDescriptors.FirstOrDefault(record => record.Id == id);

    public HomePartContentDescriptor? GetHomePartContentDescriptor(string id) =>
        _homePartContentDescriptors.FirstOrDefault(record => record.Id == id);

    public UiSprite? GetHomePartIcon(string id) => GetHomePartContentDescriptor(id)?.Icon;

    /// <summary>A new list of the parts the editor lists on a tab, in list order.</summary>
    public List<HomePartContentDescriptor> GetHomePartContentDescriptors(HomeScreenType tab) =>
        [.. _homePartContentDescriptors.Where(record => record.ScreenType == tab)];

    /// <summary>The parts priced below the drop limit, in list order.</summary>
    public IReadOnlyList<string> GetHomePartsForDropInHomeAndShop() =>
        [.. _homePartEconomyDescriptors
            .Where(record => record.Price < _maxPriceForHomePartsForDropInHomeAndShop)
            .Select(record => record.Id)];

    /// <summary>
    /// The records of the parts the shop presents first, in order; an id without a record is logged and skipped.
    /// </summary>
    public List<HomePartContentDescriptor> GetFirstHomePartsForShop()
    {
        var parts = new List<HomePartContentDescriptor>();
        foreach (var id in _firstHomePartsForShop)
        {
            if (GetHomePartContentDescriptor(id) is { } part)
            {
                parts.Add(part);
            }
            else
            {
                Log.Error(MissingHomePart + id);
            }
        }

        return parts;
    }

    public bool IsHomePartForDrop(string id) =>
        _homePartLevelDropDescriptors.Any(record => record.ObjectIds.Contains(id, StringComparer.Ordinal));
}
