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

    private const float SettleSeconds = 1;

    /// <summary>How far from its middle the hero may stand on a pad, and the steps of the search for footing.</summary>
    private const float PadHalf = 1.6f;

    private const float PadStep = 0.25f;

    private const int PadDirections = 12;

    /// <summary>Room in the bag below which gathering gains too little to be worth a walk.</summary>
    private const int RoomToGather = 5;

    /// <summary>How near the middle of a pad something stands that keeps the hero off it.</summary>
    private const float PadReach = 1.6f;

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
        else if (Sight.IsBagFull || (Sight.BagLimit - Sight.BagTotal < RoomToGather && Sight.BagTotal > Sight.InBag(first.Type)))
        {
            // A bag with room for less than a rock gives is as good as full: the rest is sold or fed first.
            skills.Trader.MakeRoom(keep: first.Type);
        }
        else
        {
            skills.Trader.Gather(first.Type);
        }
    }

    /// <summary>
    /// Where the hero steps onto a pad: its middle, or where its middle lies out over the water, the nearest open
    /// ground on it.
    /// </summary>
    private static Vector3 OnPad(Vector3 middle)
    {
        if (Sight.Grid is not { } grid || grid.TryGetCell(middle, out var cell) && grid.IsOpen(cell, Sight.AreaMask))
        {
            return middle;
        }

        for (var radius = PadStep; radius <= PadHalf; radius += PadStep)
        {
            for (var turn = 0; turn < PadDirections; turn++)
            {
                var angle = turn * MathF.Tau / PadDirections;
                var point = middle + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
                if (grid.TryGetCell(point, out var near) && grid.IsOpen(near, Sight.AreaMask))
                {
                    return point;
                }
            }
        }

        return middle;
    }

    private static void Pour(Skills skills, LimitedResourceReceiver target)
    {
        bool Payable() => target.ResourceSets.Any(set =>
            target.GetLeftAmount(set.Type) > 0 && Sight.InBag(set.Type) > 0);

        // A zone at the shore has its middle over the water: standing on its pad is enough.
        bool Served() => target.IsFull || target.Served is { IsPlayer: true };
        // Where something stands on the pad the walk ends at its edge; at rest there the zone may still take.
        // The pad's middle itself, which the ground's search brings to its nearest shore, is the way left when the
        // open ground beside it leads nowhere.
        if (!skills.Walker.WalkTo(OnPad(target.Transform.Position), Reach, until: Served)
            && !skills.Walker.WalkTo(target.Transform.Position, Reach, until: Served)
            && !skills.Run.RunWhile(() => !Served(), SettleSeconds))
        {
            // A place passed on the way opens its screen, which holds the stick: closed, it stays closed.
            if (Sight.OpenScreens > 0)
            {
                skills.Buttons.CloseAll();
                return;
            }

            // A rock or a tree that stands on the pad is cleared first, as a player would.
            var pad = target.Transform.Position.XZ;
            if (Sight.StandingEmitters.FirstOrDefault(emitter =>
                    Vector2.Distance(emitter.Transform.Position.XZ, pad) < PadReach) is { } blocker
                && skills.Harvester.HarvestOnce(blocker.Type))
            {
                return;
            }

            throw new PlaythroughFailure(
                $"No way leads to the zone for {target.ProductId} at {target.Transform.Position}; the hero stopped at {Sight.HeroPosition}.");
        }

        if (skills.Run.RunWhile(() => !target.IsFull && Payable(), PourSeconds))
        {
            return;
        }

        // An offer that came up by itself holds the hero off the pad: a player closes it and stands on.
        if (Sight.OpenScreens > 0)
        {
            skills.Buttons.CloseAll();
            return;
        }

        throw new PlaythroughFailure($"Waited {PourSeconds} s of game time for {target.ProductId} to take the price in vain.");
    }
}
