using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Sells resources at a buyer: gathers them first while an amount is asked for and the bag lacks it, then walks
/// into the booth, or to the shop's counter and sells all on its screen, or into any other place that takes them.
/// With no amount it sells what the bag holds.
/// </summary>
internal sealed class SellPlanner(string seller, Func<Transform?> place, IReadOnlyList<ResourceType> types,
    int amount = 0) : IGoalPlanner
{
    private const float Reach = 0.8f;

    private const float DealSeconds = 10;

    private int _sold;

    public string Name => amount > 0
        ? $"sell {amount} {string.Join('/', types)} at {seller}"
        : $"sell {string.Join('/', types)} at {seller}";

    public bool IsDone => amount > 0 ? _sold >= amount : _sold > 0 && Held == 0;

    public double Progress => _sold;

    private int Held => types.Sum(Sight.InBag);

    public void Act(Skills skills)
    {
        var at = place() ?? throw new PlaythroughFailure($"There is no {seller} on the island.");
        var held = Held;
        var wanted = amount - _sold;
        if (wanted > 0 && held < wanted && !Sight.IsBagFull || held == 0)
        {
            if (amount <= 0)
            {
                throw new PlaythroughFailure($"The bag holds no {string.Join('/', types)} to sell at {seller}.");
            }

            Gather(skills);
            return;
        }

        if (Part<ResourceConverter>(at) is { } booth)
        {
            skills.Trader.SellAtBooth(booth);
        }
        else if (Part<ShopScreenTrigger>(at) is { } shop)
        {
            skills.Trader.SellAtShop(shop);
        }
        else
        {
            if (!skills.Walker.WalkTo(at.Position, Reach, until: () => Held < held))
            {
                throw new PlaythroughFailure($"No way leads to {seller}; the hero stopped at {Sight.HeroPosition}.");
            }

            skills.Run.RunUntil(() => Held < held, DealSeconds, $"{seller} to take the {string.Join('/', types)}");
        }

        _sold += Math.Max(0, held - Held);
    }

    /// <summary>What the place is, whether its own object or the one it stands in or on holds it.</summary>
    private static T? Part<T>(Transform at)
        where T : Component => at.SceneObject.FindBelow<T>() ?? at.SceneObject.FindAbove<T>();

    private void Gather(Skills skills)
    {
        var type = types.FirstOrDefault(type => Sight.Emitters(type).Any(), types[0]);
        if (Sight.IsBagFull)
        {
            skills.Trader.MakeRoom(keep: type);
        }
        else if (!types.Any(kind => Sight.Emitters(kind).Any()) && skills.Harvester.PickUpLying(types))
        {
            // What grows nowhere but lies about, as the shells of four kinds on the sand: any of them will do.
        }
        else
        {
            skills.Trader.Gather(type);
        }
    }
}
