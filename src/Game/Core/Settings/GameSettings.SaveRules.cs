/*
 * Implements ISaveRules explicitly, so these members are reached through the interface and don't
 * mix with the public lookups of the same name. InstallSaveRules must run before save operations
 * can read these settings through SaveRules.Current.
 */
using Quillmoor.Game.Core.Save;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// What the save document reads of the settings, where its shape differs from the settings' own lookups.
public sealed partial class GameSettings
{
    /// <summary>
    /// Builds a new list at each read, so a caller that loops should keep the result.
    /// </summary>
    IReadOnlyList<HomePartInfo> ISaveRules.HomeParts =>
        [.. _homePartContentDescriptors.Select(part => new HomePartInfo(part.Id, part.ObjectType, part.ScreenType))];

    /// <summary>Makes these settings the rules that the save document's operations read.</summary>
    public void InstallSaveRules() => SaveRules.Current = this;

    /// <summary>
    /// The inner call binds to the public lookup by product id, as an explicit member can't be
    /// called by its plain name.
    /// </summary>
    Boost? ISaveRules.GetProductBoost(string productId) => GetProductBoost(productId)?.Boost;

    IReadOnlyList<Boost>? ISaveRules.GetInventoryItemBoosts(string itemId) =>
        GetInventoryItemEconomyDescriptor(itemId)?.Boosts;

    /// <summary>
    /// False with level 0 means no record; true with 0 is a room that really requires level 0.
    /// </summary>
    bool ISaveRules.TryGetHomeRoomRequiredLevel(HomeRoomType room, out int requiredLevel)
    {
        var record = GetHomeRoomDescriptor(room);
        requiredLevel = record?.RequiredLevel ?? 0;
        return record is not null;
    }

    bool ISaveRules.TryGetHomePartPrice(string id, out int price)
    {
        var record = GetHomePartEconomyDescriptor(id);
        price = record?.Price ?? 0;
        return record is not null;
    }

    IReadOnlyList<string>? ISaveRules.GetHomePartLevelDrops(IslandMapType type) =>
        _homePartLevelDropDescriptors.FirstOrDefault(record => record.IslandMapType == type)?.ObjectIds;

    IReadOnlyList<InteriorObjectType>? ISaveRules.GetHomeShopPlaceObjectTypes(string placeId) =>
        GetHomeShopPlaceDescriptor(placeId)?.ObjectTypes;
}
