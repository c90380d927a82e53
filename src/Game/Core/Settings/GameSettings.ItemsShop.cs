using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// The items shop's offer: one item per slot, renewed after a period.
public sealed partial class GameSettings
{
    [JsonProperty]
    private int _shopItemsOfferPeriod = 5;

    /// <summary>Seconds the items shop keeps its offer before renewing it.</summary>
    public int ShopItemsOfferPeriod { get => _shopItemsOfferPeriod; init => _shopItemsOfferPeriod = value; }

    private const int HighestTier = 4;

    /// <summary>
    /// The items the shop offers now, at most one per slot in slot order. A running offer stays, except that a slot
    /// whose item the player has bought meanwhile offers a higher tier; once the period is over every slot is drawn
    /// again.
    /// </summary>
    public IReadOnlyList<string> GetInventoryItemsForShop()
    {
        var save = GameSaveData.Instance!;
        var now = Clock.UtcNow;
        var elapsed = (now - save.LastShopItemsOfferTime).TotalSeconds;
        var seconds = elapsed >= int.MaxValue ? int.MaxValue : elapsed <= -1 ? -1 : (int)elapsed;
        var offer = new List<string>();
        var running = seconds < _shopItemsOfferPeriod;
        if (running && seconds == -1)
        {
            save.LastShopItemsOfferTime = now;
        }

        for (var slot = InventoryItemType.Helmet; slot <= InventoryItemType.Artifact; slot++)
        {
            var last = save.GetLastOfferedShopItem(slot);
            var owned = !string.IsNullOrWhiteSpace(last) && save.GetItemCount(last) > 0;
            var kept = running && !string.IsNullOrWhiteSpace(last) && !owned;
            var id = kept ? last : GenerateShopOffer(save, slot, owned);
            if (!string.IsNullOrWhiteSpace(id))
            {
                offer.Add(id);
            }
        }

        if (!running)
        {
            save.LastShopItemsOfferTime = now;
        }

        return offer;
    }

    private string? GenerateShopOffer(GameSaveData save, InventoryItemType slot, bool upgrade)
    {
        while (true)
        {
            var items = GetInventoryItemDescriptorsByType(slot);
            var last = save.GetLastOfferedShopItem(slot);
            var tier = 1;
            if (!string.IsNullOrWhiteSpace(last) && GetInventoryItemEconomyDescriptor(last) is { } lastRecord)
            {
                tier = lastRecord.Tier + (upgrade ? 1 : 0);
            }

            if (save.IsRandomOfferedShopItem(slot))
            {
                return items.Count == 0 ? null : Offer(save, slot, items);
            }

            if (!upgrade)
            {
                var candidates = items.FindAll(item => item.Tier == tier && item.Id != last);
                return candidates.Count == 0 ? last : Offer(save, slot, candidates);
            }

            for (var t = tier; t <= HighestTier; t++)
            {
                var ofTier = items.FindAll(item => item.Tier == t);
                if (ofTier.Count > 0)
                {
                    return Offer(save, slot, ofTier);
                }
            }

            // Nothing higher is left, so the slot offers any of its items from now on.
            save.SetRandomOfferedShopItem(slot, random: true);
            upgrade = false;
        }
    }

    private static string Offer(GameSaveData save, InventoryItemType slot, List<InventoryItemEconomyDescriptor> items)
    {
        var id = items[Rng.Range(0, items.Count)].Id;
        save.SetLastOfferedShopItem(slot, id);
        return id;
    }
}
