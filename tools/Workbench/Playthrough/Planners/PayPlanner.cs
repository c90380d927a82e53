using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Buys a purchase zone: stands on its pad while the hero pours in what the bag and the wallet hold of the price,
/// and earns or gathers what is still missing in between, until the zone is bought.
/// </summary>
internal sealed class PayPlanner(string product, Func<LimitedResourceReceiver?> zone) : IGoalPlanner
{
    private const float Reach = 0.5f;

    /// <summary>Game seconds the zone may take to take a bagful; it takes faster the longer the hero stands.</summary>
    private const float PourSeconds = 20;

    public PayPlanner(string productId)
        : this(productId, () => Sight.Zone(productId))
    {
    }

    public string Name => $"pay for {product}";

    public bool IsDone => zone() is { IsFull: true };

    /// <summary>What is in the zone grows as the hero pours.</summary>
    public double Progress => zone() is { } found ? found.GetFillAmount() : 0;

    public void Act(Skills skills)
    {
        var target = zone() ?? throw new PlaythroughFailure($"There is no purchase zone for {product}.");
        if (target.IsFull)
        {
            return;
        }

        if (target.LockedByLevel)
        {
            throw new PlaythroughFailure($"The zone for {target.ProductId} waits for level "
                + $"{target.RequiredPlayerLevel}; the hero is at level {GameSaveData.Instance?.XPLevel}.");
        }

        var missing = target.ResourceSets.Where(set => target.GetLeftAmount(set.Type) > 0).ToList();
        if (missing.Any(set => Sight.InBag(set.Type) > 0))
        {
            Pour(skills, target);
            return;
        }

        var first = missing[0];
        var left = target.GetLeftAmount(first.Type);
        if (first.Type == Game.Core.Types.ResourceType.Money)
        {
            skills.Trader.EarnMoney(left);
        }
        else if (Sight.IsBagFull)
        {
            skills.Trader.MakeRoom(keep: first.Type);
        }
        else
        {
            skills.Trader.Gather(first.Type);
        }
    }

    private static void Pour(Skills skills, LimitedResourceReceiver target)
    {
        bool Payable() => target.ResourceSets.Any(set =>
            target.GetLeftAmount(set.Type) > 0 && Sight.InBag(set.Type) > 0);

        if (!skills.Walker.WalkTo(target.Transform.Position, Reach))
        {
            throw new PlaythroughFailure(
                $"No way leads to the zone for {target.ProductId}; the hero stopped at {Sight.HeroPosition}.");
        }

        skills.Run.RunUntil(() => target.IsFull || !Payable(), PourSeconds, $"{target.ProductId} to take the price");
    }
}
