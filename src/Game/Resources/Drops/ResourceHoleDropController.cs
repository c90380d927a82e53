/*
 * Feeds the hole chances and amounts from the settings to the inherited drop routine, and steps in
 * front of it while the save's first-item flag is unset.
 */
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Resources.Drops;

/// <summary>What a dug-out hole gives: the very first one in a save the settings' first item, then the hole table.</summary>
public sealed class ResourceHoleDropController : ResourceDropController<ResourceHoleDropController>
{
    public override IReadOnlyList<GameSettings.ResourceSpawnChance> Chances =>
        GameSettings.Instance?.HoleSpawnChances ?? [];

    public override IReadOnlyList<GameSettings.ResourceSpawnAmount> ResourceSpawnAmounts =>
        GameSettings.Instance?.HoleSpawnAmounts ?? [];

    public override List<IBaseResource> DropContents(Vector3 position, string placement)
    {
        FeedbacksLibrary.Instance?.ChestOpened?.Play();
        // No save, a flag already set, or a null or empty item name leads to the base drop; a
        // missing name leaves the flag unset.
        if (GameSaveData.Instance is not { IsFirstEquippedItemWasSpawned: false } save
            || GameSettings.Instance is not { FirstInventoryItemToSpawn: { Length: > 0 } first })
        {
            return base.DropContents(position, placement);
        }

        // Set before creation, so a null result still uses up the gift and this hole yields an
        // empty list.
        save.IsFirstEquippedItemWasSpawned = true;
        return InventoryResource.Create(first, position, placement, ResourceBehaviourType.Default) is { } item
            ? [item]
            : [];
    }
}
