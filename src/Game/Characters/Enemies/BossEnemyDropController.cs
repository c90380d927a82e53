using PlumoTools.Data;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Helpers;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// Scatters a boss's loot, or a boss chest's, heap by heap around a point, and sometimes an item of equipment.
/// It runs on its own object, so the drop finishes after the boss is gone.
/// </summary>
public sealed class BossEnemyDropController : Singleton<BossEnemyDropController>
{
    private const float HeapPause = 0.1f;
    private const float Spread = 4;
    private const int PercentRoll = 100;

    /// <summary>Starts the drop and returns at once.</summary>
    public void DropContents(Vector3 position, IReadOnlyList<GameSettings.ResourceSpawnAmount> amounts,
        bool dropInventoryItem, string placement) =>
        Run(Drop(position, amounts, dropInventoryItem, placement));

    private static IEnumerator<Wait> Drop(Vector3 position, IReadOnlyList<GameSettings.ResourceSpawnAmount> amounts,
        bool dropInventoryItem, string placement)
    {
        foreach (var amount in amounts)
        {
            // Each heap a little to the north-east of the point, so that they do not fall on one another.
            var offset = (Vector2.One + Rng.InCircle) / Spread;
            Resource.CreateSet(amount.ResourceType, position + new Vector3(offset.X, 0, offset.Y), amount.GetAmount(),
                ResourceBehaviourType.DontDestroy, placement);
            FeedbacksLibrary.Instance?.ChestOpened?.Play();
            yield return Wait.Seconds(HeapPause);
        }

        if (dropInventoryItem && GameSettings.Instance is { } settings
            && Rng.Range(0, PercentRoll) < settings.InventoryItemDropChance
            && Helpers.RandomElementByWeight(settings.InventoryResourceSpawnChances, chance => chance.Chance)
                is { } item)
        {
            InventoryResource.Create(item.Id, position, placement, ResourceBehaviourType.Default);
        }
    }
}
