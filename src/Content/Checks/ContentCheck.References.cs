/*
 * Follows the ids and types that settings records name and reports those that no matching record
 * describes. CheckReferences runs one method per area, and their order is the order of the
 * findings. Most of them collect the known ids into a set and pass it on: ExpectKnown looks one
 * way, from the naming record to the set, while ExpectSame compares economy and content records
 * both ways. Nothing is thrown or stopped at a bad id, so one run shows the findings of all areas.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Checks;

// Every id that one record of the settings names is described by another.
public sealed partial class ContentCheck
{
    private const string ReferencesArea = "references";

    private void CheckReferences()
    {
        CheckProductReferences();
        CheckUpgradeReferences();
        CheckItemReferences();
        CheckPlaceReferences();
        CheckHomeReferences();
        CheckGiftReferences();
    }

    private void CheckProductReferences()
    {
        var products = Settings.PriceDescriptors.Select(product => product.Id).ToHashSet();
        ExpectKnown("product", products, Settings.ProductTextDescriptors.Select(text => text.Id), "a purchase message");
        ExpectKnown("product", products, [Settings.NoMissionsRateAppEvent], "the no-missions rate prompt");
        // The opposite direction to the first check above: there a message must belong to a
        // product, here a product must have a message.
        foreach (var product in products.Where(id => Settings.GetProductPurchaseMessage(id) is null))
        {
            Report(ReferencesArea, $"Product '{product}' has no purchase message.");
        }

        // A monument's purchase is recorded under its purchase zone's storage id, and its bonus is found again from
        // that record at every start; so the boost must name the monument by its product id.
        ExpectKnown("product", products, Settings.ProductBoosts.Select(boost => boost.Id), "a monument's boost");
        // None and Count are members of the enum but not monuments, so they are left out; any
        // other member added to the enum needs a boost record.
        var monuments = Enum.GetValues<MonumentType>()
            .Where(type => type is not (MonumentType.None or MonumentType.Count));
        foreach (var type in monuments)
        {
            // The pattern fails both for a missing record and for a record whose Boost is null.
            if (Settings.GetProductBoost(type) is not { Boost: not null })
            {
                Report(ReferencesArea, $"Monument {type} grants no boost.");
            }
        }
    }

    private void CheckUpgradeReferences()
    {
        // Types come from both upgrade screens and from the economy records, so an upgrade that
        // has a price but is on no screen is checked as well. Distinct keeps a type listed in
        // several places to one finding.
        var offered = Settings.UpgradeScreenTypes.Concat(Settings.DistanIslandUpgradeScreenTypes)
            .Concat(Settings.UpgradeEconomyDescriptors.Select(upgrade => upgrade.UpgradeType))
            .Distinct();
        foreach (var type in offered)
        {
            if (Settings.GetUpgradeContentDescriptor(type) is null
                || Settings.GetUpgradeEconomyDescriptor(type) is null)
            {
                Report(ReferencesArea, $"Upgrade {type} lacks its content or its economy record.");
            }
        }
    }

    private void CheckItemReferences()
    {
        // The economy records define which items exist; content, weapons, the first item to spawn
        // and drops are all measured against them.
        var items = Settings.InventoryItemEconomyDescriptors.Select(item => item.Id).ToHashSet();
        ExpectSame("item", items, Settings.InventoryItemContentDescriptors.Select(item => item.Id));
        ExpectKnown("item", items, Settings.WeaponDescriptors.Select(weapon => weapon.Id), "a weapon record");
        ExpectKnown("item", items, [Settings.FirstInventoryItemToSpawn], "the first item to spawn");
        ExpectKnown("item", items, Settings.InventoryResourceSpawnChances.Select(chance => chance.Id), "a drop");
    }

    private void CheckPlaceReferences()
    {
        var map = Settings.IslandMapContainers;
        // The count is tested first, so that an empty map is reported rather than failing on
        // map[0]. The home island must be the first entry, not merely present.
        if (map.Count == 0 || map[0].LevelName != GameSaveData.LevelName)
        {
            Report(ReferencesArea, $"The islands map does not start with the home island '{GameSaveData.LevelName}'.");
        }

        ExpectKnown("distant island", Settings.DistantIslands.ToHashSet(), [Settings.FirstDistantIsland], "first");
        ExpectKnown("cave", Settings.Caves.ToHashSet(), [Settings.FirstCave], "first");
        // A cave list is tied to the map by island type, not by name. An entry for a type the map
        // lacks that also has no caves brings two findings, one from each loop.
        var kinds = map.Select(island => island.Type).ToHashSet();
        foreach (var caves in Settings.DistantIslandCaves.Where(caves => !kinds.Contains(caves.Type)))
        {
            Report(ReferencesArea, $"Caves are listed for {caves.Type} islands, which the map does not have.");
        }

        foreach (var caves in Settings.DistantIslandCaves.Where(caves => caves.Caves.Count == 0))
        {
            Report(ReferencesArea, $"{caves.Type} islands list no caves.");
        }
    }

    private void CheckHomeReferences()
    {
        var parts = Settings.HomePartEconomyDescriptors.Select(part => part.Id).ToHashSet();
        ExpectSame("home part", parts, Settings.HomePartContentDescriptors.Select(part => part.Id));
        ExpectKnown("home part", parts, Settings.PrepurchasedHomeParts
            .Concat(Settings.FirstHomePartsForShop)
            .Concat(Settings.HomePartLevelDropDescriptors.SelectMany(drop => drop.ObjectIds))
            .Concat([Settings.DefaultRoomFloor, Settings.DefaultRoomWalls])
            .Append(Settings.FirstTutorialHomeProductPurchaseId)
            .Append(Settings.FirstPurchaseTutorialHomeProductPurchaseId), "the home's lists");
        // Only the lengths are compared: 4 prices with 3 names are reported, while 4 with 4 pass
        // whatever their order.
        if (Settings.HomeUpgradePrices.Count != Settings.HomeUpgradeVisualContainers.Count)
        {
            Report(ReferencesArea, "Home upgrades have a different number of prices and of names.");
        }
    }

    private void CheckGiftReferences()
    {
        if (Settings.GiftsUnlockingOrder.Count != Settings.GiftsUnlockingProgression.Count)
        {
            Report(ReferencesArea, "Gifts have a different number of places in the order and of steps.");
        }

        // A number converted to the enum need not match a member, which is what IsDefined rules
        // out.
        foreach (var gift in Settings.GiftsUnlockingOrder.Where(gift => !Enum.IsDefined(gift)))
        {
            Report(ReferencesArea, $"Gift {gift} is no gift.");
        }
    }

    /// <summary>
    /// Repeated names are not merged, so an unknown id that is named twice is reported twice. The
    /// where text completes the message, as in "which a drop names".
    /// </summary>
    private void ExpectKnown(string what, HashSet<string> known, IEnumerable<string> named, string where)
    {
        foreach (var id in named.Where(id => !known.Contains(id)))
        {
            Report(ReferencesArea, $"No {what} '{id}', which {where} names.");
        }
    }

    /// <summary>
    /// With economy ids a and b and content ids b and c, a is reported as lacking content and c as
    /// lacking prices. Repeats vanish in the sets, so they bring no finding here.
    /// </summary>
    private void ExpectSame(string what, HashSet<string> economy, IEnumerable<string> content)
    {
        var described = content.ToHashSet();
        foreach (var id in economy.Except(described))
        {
            Report(ReferencesArea, $"The {what} '{id}' has prices but no content record.");
        }

        foreach (var id in described.Except(economy))
        {
            Report(ReferencesArea, $"The {what} '{id}' has a content record but no prices.");
        }
    }
}
