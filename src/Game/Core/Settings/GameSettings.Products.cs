/*
 * Keeps separate lists for a product's icon, message, price and boost, joined by nothing but the
 * product id, and answers lookups over them. Each lookup scans its list from the start and takes
 * the first match, so list order decides between duplicates. A missing record gives null, or a
 * neutral value such as 0 or an empty text. The init accessors copy the list they are given, so
 * later changes to the caller's list don't reach the settings.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// Products: prices, experience, messages, icons and the boosts of monuments.
public sealed partial class GameSettings
{
    private List<ProductContentDescriptor> _productContentDescriptors = [];

    [JsonProperty]
    private List<ProductTextDescriptor> _productTextDescriptors = [];

    [JsonProperty]
    private List<ProductEconomyDescriptor> _priceDescriptors = [];

    private List<ProductBoostMonumentVisual> _productBoostMonumentVisual = [];

    [JsonProperty]
    private List<ProductBoost> _productBoosts = [];

    /// <summary>
    /// Has no JsonProperty mark, unlike the text, price and boost lists; the same holds for the
    /// product icons and monument visuals.
    /// </summary>
    private List<BoostTypeDescriptor> _boostTypeDescriptor = [];

    public IReadOnlyList<ProductContentDescriptor> ProductContentDescriptors
    {
        get => _productContentDescriptors;
        init => _productContentDescriptors = [.. value];
    }

    public IReadOnlyList<ProductTextDescriptor> ProductTextDescriptors
    {
        get => _productTextDescriptors;
        init => _productTextDescriptors = [.. value];
    }

    public IReadOnlyList<ProductEconomyDescriptor> PriceDescriptors
    {
        get => _priceDescriptors;
        init => _priceDescriptors = [.. value];
    }

    public IReadOnlyList<ProductBoostMonumentVisual> MonumentVisuals
    {
        get => _productBoostMonumentVisual;
        init => _productBoostMonumentVisual = [.. value];
    }

    public IReadOnlyList<ProductBoost> ProductBoosts { get => _productBoosts; init => _productBoosts = [.. value]; }

    public IReadOnlyList<BoostTypeDescriptor> BoostTypeDescriptors
    {
        get => _boostTypeDescriptor;
        init => _boostTypeDescriptor = [.. value];
    }

    public ProductEconomyDescriptor? GetProductEconomyDescriptor(string id) => FirstWithId(_priceDescriptors, id);

    /// <summary>
    /// The price records alone decide whether a product exists: an id that has just an icon or a
    /// message gives false.
    /// </summary>
    public bool ContainsProduct(string id) => GetProductEconomyDescriptor(id) is not null;

    /// <summary>The product's price list itself, or a new empty list for a product without one.</summary>
    public IReadOnlyList<ResourceSet> GetProductPrice(string id) =>
        GetProductEconomyDescriptor(id)?.Price ?? new List<ResourceSet>();

    /// <summary>
    /// An unknown product gives 0, the same as one that sets no level; ContainsProduct tells the
    /// two apart.
    /// </summary>
    public int GetProductPlayerLevel(string id) => GetProductEconomyDescriptor(id)?.PlayerLevel ?? 0;

    public UiSprite? GetProductIcon(string id) => FirstWithId(_productContentDescriptors, id)?.Icon;

    public string? GetProductPurchaseMessage(string id) => FirstWithId(_productTextDescriptors, id)?.PurchaseMessage;

    public ProductBoost? GetProductBoost(string productId) =>
        _productBoosts.FirstOrDefault(record => record.Id == productId);

    /// <summary>
    /// Several products may share a monument type, and then the first in the list is returned.
    /// MonumentType.None matches records that never set a type.
    /// </summary>
    public ProductBoost? GetProductBoost(MonumentType type) =>
        _productBoosts.FirstOrDefault(record => record.Type == type);

    public bool HasProductBoost(string productId) => GetProductBoost(productId) is not null;

    public ProductBoostMonumentVisual? GetProductBoostMonumentVisual(MonumentType type) =>
        _productBoostMonumentVisual.FirstOrDefault(record => record.Type == type);

    public BoostTypeDescriptor? GetBoostTypeDescriptor(BoostType type) =>
        _boostTypeDescriptor.FirstOrDefault(record => record.Type == type);

    public string GetBoostTypeDescriptionKey(BoostType type) => GetBoostTypeDescriptor(type)?.DescriptionKey ?? "";

    public UiSprite? GetBoostIcon(BoostType type) => GetBoostTypeDescriptor(type)?.Icon;

    public UiSprite? GetBoostIconSmall(BoostType type) => GetBoostTypeDescriptor(type)?.IconSmall;

    /// <summary>
    /// The constraint to ProductDescriptor gives one search for the three kinds of record that
    /// share its Id. Ids are compared exactly, upper and lower case included.
    /// </summary>
    private static T? FirstWithId<T>(List<T> records, string id)
        where T : ProductDescriptor =>
        records.FirstOrDefault(record => record.Id == id);
}
