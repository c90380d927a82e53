/*
 * Keeps the skin, pet and shop state of the save in private fields that Json.NET stores because
 * each is marked. Setters ignore an unchanged value where an event depends on it. Skin offers work
 * like a deck of cards: GetNextBackpack draws from a saved list and refills it when it runs out,
 * so a round can continue in a later run.
 */
using Mivek.Extensions;
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

// Backpack skins, the free pet and the items shop's offers.
public sealed partial class GameSaveData
{
    [JsonProperty]
    private List<BackpackType> _backpacksToUse = [];

    /// <summary>
    /// Default also means that no offer has been made yet, which GetNextBackpack tests for.
    /// </summary>
    [JsonProperty]
    private BackpackType _lastUsedBackpack = BackpackType.Default;

    [JsonProperty]
    private BackpackType _playerCharacterBackpack = BackpackType.Default;

    [JsonProperty]
    private int _playerBackpackGetSkinCount;

    [JsonProperty]
    private bool _freePetWasGotten;

    [JsonProperty]
    private Dictionary<InventoryItemType, string> _lastOfferedShopItems = [];

    [JsonProperty]
    private Dictionary<InventoryItemType, bool> _randomOfferedShopItems = [];

    /// <summary>
    /// The earliest date puts the last offer of a new save far in the past.
    /// </summary>
    [JsonProperty]
    private DateTime _lastShopItemsOfferTime = DateTime.MinValue;

    /// <summary>
    /// Raised after the new skin is stored, and not when the same skin is set again.
    /// </summary>
    public event Action<BackpackType>? PlayerCharacterBackpackChanged;

    /// <summary>Raised before the flag is stored, so a subscriber still reads false.</summary>
    public event Action? FreePetGotten;

    public BackpackType PlayerCharacterBackpack
    {
        get => _playerCharacterBackpack;
        set
        {
            if (_playerCharacterBackpack == value)
            {
                return;
            }

            _playerCharacterBackpack = value;
            PlayerCharacterBackpackChanged?.Invoke(value);
        }
    }

    public int PlayerBackpackGetSkinCount
    {
        get => _playerBackpackGetSkinCount;
        set => _playerBackpackGetSkinCount = value;
    }

    public bool FreePetWasGotten
    {
        get => _freePetWasGotten;
        set
        {
            if (_freePetWasGotten == value)
            {
                return;
            }

            // Only the change from false to true is announced; a change back to false is stored
            // silently.
            if (value)
            {
                FreePetGotten?.Invoke();
            }

            _freePetWasGotten = value;
        }
    }

    public DateTime LastShopItemsOfferTime
    {
        get => _lastShopItemsOfferTime;
        set => _lastShopItemsOfferTime = value;
    }

    public BackpackType GetLastUsedBackpack() => _lastUsedBackpack;

    /// <summary>
    /// The next skin to offer: the settings' first offer, then the others in random order, each once per round and
    /// never the one worn while another is left.
    /// </summary>
    public BackpackType GetNextBackpack()
    {
        // The worn skin goes before the count is tested, so a list holding nothing else counts as
        // empty and is refilled.
        _backpacksToUse.Remove(_playerCharacterBackpack);
        if (_backpacksToUse.Count == 0)
        {
            for (var skin = BackpackType.Aqualang; skin < BackpackType.Count; skin++)
            {
                if (skin != _playerCharacterBackpack)
                {
                    _backpacksToUse.Add(skin);
                }
            }

            _backpacksToUse.Shuffle();
        }

        var choice = _lastUsedBackpack == BackpackType.Default
            ? Rules.FirstBackpackOfferType
            : _backpacksToUse.GetRandom();
        _lastUsedBackpack = choice;
        // A skin drawn stays out until the next refill: from B and C, drawing B leaves C for the
        // next call, unless C is worn by then.
        _backpacksToUse.Remove(choice);
        return choice;
    }

    public bool ShopItemsWasOffered(InventoryItemType slot) => _lastOfferedShopItems.ContainsKey(slot);

    /// <summary>
    /// A null or blank id is ignored: the slot keeps its earlier offer, and a slot without one
    /// still counts as never offered.
    /// </summary>
    public void SetLastOfferedShopItem(InventoryItemType slot, string? id)
    {
        if (!string.IsNullOrWhiteSpace(id))
        {
            _lastOfferedShopItems[slot] = id;
        }
    }

    public string? GetLastOfferedShopItem(InventoryItemType slot) => _lastOfferedShopItems.GetValueOrDefault(slot);

    public void SetRandomOfferedShopItem(InventoryItemType slot, bool random) => _randomOfferedShopItems[slot] = random;

    public bool IsRandomOfferedShopItem(InventoryItemType slot) => GetOrEnter(_randomOfferedShopItems, slot, false);
}
