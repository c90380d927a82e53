using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// Earns money and makes room in the bag as a player does: gathers what a buyer takes and sells it at the wood
/// booth while it buys, or at the trade shop once that has opened, a piece of play at a time.
/// </summary>
internal sealed class Trader(GameRun run, Walker walker, Harvester harvester, Buttons buttons)
{
    /// <summary>The shop's button that sells every row at once.</summary>
    public const string SellAll = "Sell all";

    /// <summary>How near the middle of a booth or a shop's counter a walk aims.</summary>
    private const float CounterReach = 0.8f;

    /// <summary>Game seconds a booth may take to buy a bagful; it buys faster the longer the hero stands.</summary>
    private const float DealSeconds = 30;

    private const float OpenSeconds = 5;

    private const float RegrowWait = 1;

    /// <summary>Whether anything on the island buys resources for money now.</summary>
    public static bool CanSell => Sight.Booth is not null || Sight.Shop is not null;

    /// <summary>
    /// One piece towards having the money: fells something a buyer takes until the bag holds enough of it to
    /// cover what is missing, or is full, then sells it.
    /// </summary>
    /// <exception cref="PlaythroughFailure">Nothing on the island buys, or nothing it buys grows.</exception>
    public void EarnMoney(int money)
    {
        var missing = money - Sight.Money;
        if (missing <= 0)
        {
            return;
        }

        if (Sight.Booth is { } booth)
        {
            var wanted = Units(missing, booth.ToCount, booth.FromCount);
            if (Sight.InBag(booth.From) >= wanted || Sight.IsBagFull && Sight.InBag(booth.From) > 0)
            {
                SellAtBooth(booth);
            }
            else
            {
                Gather(booth.From);
            }

            return;
        }

        if (Sight.Shop is not { } shop)
        {
            var shut = ResourceConverter.IsClosed ? "; the wood booth has shut, as something it does not take came into the bag" : "";
            throw new PlaythroughFailure($"The hero needs {missing} more money, and nothing on the island buys{shut}.");
        }

        var worth = Sight.ShopTypes(shop).Sum(type => Worth(type, Sight.InBag(type)));
        if (worth >= missing || Sight.IsBagFull && worth > 0)
        {
            SellAtShop(shop);
            return;
        }

        var grows = Sight.ShopTypes(shop).FirstOrDefault(type => Rate(type) is not null && Sight.Emitters(type).Any(),
            ResourceType.None);
        if (grows == ResourceType.None)
        {
            throw new PlaythroughFailure($"The hero needs {missing} more money, and nothing the shop buys grows.");
        }

        Gather(grows);
    }

    /// <summary>Sells what the buyers take, leaving what is kept, so that the bag has room again.</summary>
    /// <exception cref="PlaythroughFailure">Nothing on the island would take any of it.</exception>
    public void MakeRoom(ResourceType keep)
    {
        if (Sight.Booth is { } booth && booth.From != keep && Sight.InBag(booth.From) > 0)
        {
            SellAtBooth(booth);
        }
        else if (Sight.Shop is { } shop && Sight.ShopTypes(shop).Any(type => type != keep && Sight.InBag(type) > 0))
        {
            SellAtShop(shop);
        }
        else
        {
            throw new PlaythroughFailure($"The bag is full ({Sight.BagTotal}) and nothing buys what it holds.");
        }
    }

    /// <summary>Fells one tree, rock or bush of the resource, or waits for one to grow back.</summary>
    public void Gather(ResourceType type)
    {
        if (!harvester.HarvestOnce(type))
        {
            run.Run(RegrowWait);
        }
    }

    /// <summary>Walks into the booth and stands there until it has bought what it buys of the bag.</summary>
    public void SellAtBooth(ResourceConverter booth)
    {
        var before = Sight.InBag(booth.From);
        var at = booth.Transform.Position;
        if (!walker.WalkTo(at, CounterReach, until: () => Sight.InBag(booth.From) < before))
        {
            throw new PlaythroughFailure(
                $"No way leads to the booth at {at}; the hero stopped at {Sight.HeroPosition}.");
        }

        run.RunUntil(() => Sight.InBag(booth.From) < booth.FromCount || ResourceConverter.IsClosed, DealSeconds,
            $"the booth to buy the {booth.From}");
    }

    /// <summary>Walks to the shop's counter, sells everything on its screen and leaves the screen again.</summary>
    public void SellAtShop(ShopScreenTrigger shop)
    {
        var types = Sight.ShopTypes(shop);
        var before = types.Sum(Sight.InBag);
        if (!walker.WalkTo(shop.Transform.Position, CounterReach, until: () => Sight.Screen<ShopScreen>() is not null))
        {
            throw new PlaythroughFailure($"No way leads to the shop; the hero stopped at {Sight.HeroPosition}.");
        }

        run.RunUntil(() => Sight.Screen<ShopScreen>() is not null, OpenSeconds, "the shop's screen to open");
        if (Sight.Screen<ShopScreen>() is { ShopElements.Count: > 0 })
        {
            buttons.Tap(SellAll);
            run.RunUntil(() => types.Sum(Sight.InBag) < before, OpenSeconds, "the shop to buy");
        }

        walker.LeavePlace(shop.Transform.Position, buttons);
    }

    /// <summary>How much of a resource the shop pays for an amount, in whole batches.</summary>
    private static int Worth(ResourceType type, int amount) =>
        Rate(type) is { Count: > 0 } rate ? amount / rate.Count * rate.Price : 0;

    private static GameSettings.ResourceExchangeRate? Rate(ResourceType type) =>
        GameSettings.Instance?.GetResourceExchangeRate(type);

    /// <summary>How many units to sell, in whole trades of so many for so much, for at least the money.</summary>
    private static int Units(int money, int pays, int takes) =>
        pays <= 0 ? int.MaxValue : (money + pays - 1) / pays * takes;
}
