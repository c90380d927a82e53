using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;
using Quillmoor.Workbench.Playthrough;

namespace Quillmoor.Workbench.Soak;

/// <summary>
/// What the player owns at one moment: the bag's contents and the wallet. Two readings tell whether something the
/// player held went missing; any storage of the save going below zero is a fault on its own.
/// </summary>
internal sealed record Ledger(IReadOnlyDictionary<ResourceType, int> Bag, int Money, int Bucks)
{
    private const string BagId = ResourceStorageContainer.Placement;

    public static Ledger Read()
    {
        var save = GameSaveData.Instance ?? throw new PlaythroughFailure("The game has no save loaded.");
        var bag = save.GetResourceTypes(BagId).ToDictionary(type => type, type => save.GetResource(BagId, type));
        return new Ledger(bag, save.GetMoney(), save.GetBucks());
    }

    /// <summary>The first count of any storage, or of the wallet, that is below zero; null when all are whole.</summary>
    public static string? FindNegative()
    {
        if (GameSaveData.Instance is not { } save)
        {
            return null;
        }

        if (save.GetMoney() < 0 || save.GetBucks() < 0)
        {
            return $"the wallet holds {save.GetMoney()} money and {save.GetBucks()} bucks";
        }

        foreach (var storage in save.StorageIds)
        {
            foreach (var type in save.GetResourceTypes(storage))
            {
                if (save.GetResource(storage, type) is var count and < 0)
                {
                    return $"storage {storage} holds {count} {type}";
                }
            }
        }

        return null;
    }

    /// <summary>What this reading held that the later one no longer does, or null when nothing was lost.</summary>
    public string? LostBy(Ledger later)
    {
        if (later.Money < Money || later.Bucks < Bucks)
        {
            return $"the wallet went from {Money} money, {Bucks} bucks to {later.Money} money, {later.Bucks} bucks";
        }

        foreach (var (type, count) in Bag)
        {
            if (later.Bag.GetValueOrDefault(type) < count)
            {
                return $"the bag went from {count} {type} to {later.Bag.GetValueOrDefault(type)}";
            }
        }

        return null;
    }
}
