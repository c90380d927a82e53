/*
 * Collects the text keys that content names, each with the place that names it, and looks them up
 * in the languages the provider supports. NamedTextKeys yields the pairs lazily, and CheckTexts
 * stores them in a list before using them twice. Blank keys are reported once, apart from the
 * languages; the rest are tried in one language after another by switching the provider's current
 * culture, which is put back at the end.
 */
using Quillmoor.Content.Settings;
using Quillmoor.Game.Resources;

namespace Quillmoor.Content.Checks;

// Every text key that content names has a text in every language the table offers.
public sealed partial class ContentCheck
{
    private const string TextsArea = "texts";

    /// <summary>Every key that the settings and the screens' switching keys name, with where each is named.</summary>
    public IEnumerable<(string Where, string Key)> NamedTextKeys()
    {
        foreach (var upgrade in Settings.UpgradeContentDescriptors)
        {
            yield return ($"upgrade {upgrade.UpgradeType}", upgrade.NameKey);
        }

        foreach (var item in Settings.InventoryItemContentDescriptors)
        {
            yield return ($"item {item.Id}", item.NameKey);
        }

        foreach (var boost in Settings.ProductBoosts)
        {
            yield return ($"monument {boost.Type}", boost.NameKey);
            yield return ($"monument {boost.Type}", boost.DescriptionKey);
        }

        foreach (var boost in Settings.BoostTypeDescriptors)
        {
            yield return ($"boost {boost.Type}", boost.DescriptionKey);
        }

        foreach (var product in Settings.ProductTextDescriptors)
        {
            yield return ($"product {product.Id}", product.PurchaseMessage);
        }

        var homeUpgrades = Settings.HomeUpgradeVisualContainers;
        for (var i = 0; i < homeUpgrades.Count; i++)
        {
            // Places are counted from 1 in the findings, so index 0 reads as "home upgrade 1".
            yield return ($"home upgrade {i + 1}", homeUpgrades[i].NameKey);
        }

        foreach (var type in ResourceTypeNames.All)
        {
            yield return ($"resource {type}", TextKeys.Resource(type));
        }

        string[] dynamicKeys =
        [
            DynamicKeys.MoveToContainerKey, DynamicKeys.MoveToInventroyKey, DynamicKeys.EquipKey, DynamicKeys.OkKey,
            DynamicKeys.NewKey, DynamicKeys.InfoKey, DynamicKeys.SellItemsKey, DynamicKeys.BlackMarketKey,
        ];
        foreach (var key in dynamicKeys)
        {
            yield return ("screen keys", key);
        }
    }

    private void CheckTexts()
    {
        var cultures = Texts.GetSupportedCultures().ToList();
        // Lookups answer in the provider's current culture, so the one in use is kept here to be
        // restored after the loop.
        var current = Texts.CurrentCulture;
        var named = NamedTextKeys().ToList();
        foreach (var (where, key) in named.Where(entry => string.IsNullOrWhiteSpace(entry.Key)))
        {
            Report(TextsArea, $"{where} names no text key.");
        }

        // DistinctBy keeps the first entry for a key, so a key shared by two items is looked up
        // once per language and its finding names only the first item.
        var keys = named.Where(entry => !string.IsNullOrWhiteSpace(entry.Key)).DistinctBy(entry => entry.Key).ToList();
        foreach (var culture in cultures)
        {
            Texts.TryChangeCurrentCulture(culture);
            foreach (var (where, key) in keys)
            {
                // A text whose culture differs from the one being tried counts as missing, so a
                // text borrowed from another language cannot hide a gap.
                if (Texts.GetLocalizedString(key) is not { } text
                    || string.IsNullOrWhiteSpace(text.Value)
                    || !Equals(text.Culture, culture))
                {
                    Report(TextsArea, $"'{key}' of {where} has no {culture.Name} text.");
                }
            }
        }

        Texts.TryChangeCurrentCulture(current);
    }
}
