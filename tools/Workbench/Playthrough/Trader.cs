using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.Screens.Inventory;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// Earns money and makes room in the bag as a player does: gathers what a buyer takes and sells it at the wood
/// booth while it buys, or at the trade shop once that has opened, a piece of play at a time. What no tree or rock
/// gives, it gets from the mine or the workshop that makes it.
/// </summary>
internal sealed class Trader(GameRun run, Walker walker, Harvester harvester, Buttons buttons, Producer producer)
{
    /// <summary>The shop's button that sells every row at once.</summary>
    public const string SellAll = "Sell all";

    /// <summary>How near the middle of a booth or a shop's counter a walk aims.</summary>
    private const float CounterReach = 0.8f;

    /// <summary>Game seconds a booth may take to buy a bagful; it buys faster the longer the hero stands.</summary>
    private const float DealSeconds = 30;

    private const float OpenSeconds = 5;

    private const int MostDropTries = 2;

    /// <summary>How far from the middle of a booth's pad the hero crosses it: inside the pad on either side.</summary>
    private const float PadCrossing = 0.7f;

    private const float CornerReach = 0.25f;

    /// <summary>How near a booth's pad a rock or a fruit tree may be within the reach of a swing.</summary>
    private const float ShutterReach = 6;

    /// <summary>The first of these in the bag shuts the wood booth for good.</summary>
    private static readonly ResourceType[] Shutters = [ResourceType.Stone, ResourceType.IronOre, ResourceType.Fruit];

    private const float RegrowWait = 1;

    private bool _gainedNothing;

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
            var held = Sight.InBag(booth.From);
            if (held >= wanted || held > 0 && (Sight.IsBagFull || _gainedNothing))
            {
                _gainedNothing = false;
                SellAtBooth(booth);
            }
            else if (Sight.IsBagFull)
            {
                MakeRoom(keep: booth.From);
            }
            else
            {
                Gather(booth.From);

                // A bag with room for less than a tree gives takes nothing more: what it holds is sold then.
                _gainedNothing = Sight.InBag(booth.From) <= held;
            }

            return;
        }

        if (Sight.Shop is not { } shop)
        {
            var shut = ResourceConverter.IsClosed ? "; the wood booth has shut, as something it does not take came into the bag" : "";
            throw new PlaythroughFailure($"The hero needs {missing} more money, and nothing on the island buys{shut}.");
        }

        var worth = Sight.ShopTypes(shop).Sum(type => Worth(type, Sight.InBag(type)));
        var stalled = Sight.IsBagFull || _gainedNothing;
        _gainedNothing = false;
        if (worth >= missing || stalled && worth > 0)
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

        if (stalled)
        {
            // A bag full of odd amounts that make no batch: a player throws them out to make room.
            DropAllBut(grows);
        }

        var before = Sight.InBag(grows);
        Gather(grows);
        _gainedNothing = Sight.InBag(grows) <= before;
    }

    /// <summary>Sells what the buyers take, leaving what is kept, so that the bag has room again.</summary>
    /// <exception cref="PlaythroughFailure">Nothing on the island would take any of it.</exception>
    public void MakeRoom(ResourceType keep)
    {
        // A bag full of a workshop's input is room made by feeding the workshop, not by selling what it needs.
        if (producer.FeedFor(keep))
        {
            return;
        }

        if (Sight.Booth is { } booth && booth.From != keep && Sight.InBag(booth.From) > 0)
        {
            SellAtBooth(booth);
        }
        else if (Sight.Shop is { } shop
            && Sight.ShopTypes(shop).Any(type => type != keep && Worth(type, Sight.InBag(type)) > 0))
        {
            SellAtShop(shop);
        }
        else if (Sight.BagTotal == Sight.InBag(keep) && Sight.Shop is { } buyer && Sight.ShopTypes(buyer).Contains(keep))
        {
            // Full of the one kind that was being gathered to earn with: that is the moment to sell it.
            SellAtShop(buyer);
        }
        else
        {
            DropAllBut(keep);
        }
    }

    /// <summary>Opens the bag from its button, throws out everything but one kind, and closes the bag again.</summary>
    /// <exception cref="PlaythroughFailure">The bag holds nothing else, or its screen does not open.</exception>
    public void DropAllBut(ResourceType keep, int tries = 0)
    {
        var before = Sight.BagTotal;
        if (before == Sight.InBag(keep))
        {
            // Full of the one thing it wanted to keep: some of it goes to the shop, if the shop buys it.
            if (Sight.Shop is { } buyer && Sight.ShopTypes(buyer).Contains(keep))
            {
                SellAtShop(buyer);
                return;
            }

            throw new PlaythroughFailure($"The bag is full of {keep} alone, and nothing buys it.");
        }

        if (UIInventoryButton.Instance is not { } bag)
        {
            throw new PlaythroughFailure("The bag is full and there is no bag button to open it.");
        }

        // A place's screen that came up on the way covers the bag button; once closed it stays closed.
        buttons.CloseAll();
        buttons.Tap(bag.SceneObject.Require<Engine.Ui.UiRect>(), "the bag button");
        run.RunUntil(() => Sight.Screen<InventoryScreen>() is not null, OpenSeconds, "the bag to open");
        var screen = Sight.Screen<InventoryScreen>()!;
        foreach (var element in screen.Elements.Where(element => element.ResourceType is not ResourceType.None
            && element.ResourceType != keep && element.Button.SceneObject.IsActive).ToList())
        {
            buttons.Tap(element.Button.SceneObject.Require<Engine.Ui.UiRect>(), $"the bag's {element.ResourceType}");
        }

        buttons.Tap(screen.DropButton.SceneObject.Require<Engine.Ui.UiRect>(), "the bag's drop button");
        // Whatever comes into the bag or leaves it while the screen is open shows the bag afresh, without the
        // choices: a player who sees nothing thrown out chooses again.
        if (!run.RunWhile(() => Sight.BagTotal >= before, OpenSeconds) && tries < MostDropTries)
        {
            buttons.CloseAll();
            DropAllBut(keep, tries + 1);
            return;
        }

        run.RunUntil(() => Sight.BagTotal < before, OpenSeconds, $"the bag of {Sight.BagContents} to empty");
        buttons.CloseAll();
    }

    /// <summary>
    /// Fells one tree, rock or bush of the resource, or waits for one to grow back; what grows nowhere comes from
    /// the building that makes it.
    /// </summary>
    public void Gather(ResourceType type)
    {
        if (!Sight.Emitters(type).Any() && Producer.Makes(type))
        {
            producer.Fetch(type, Gather);
            return;
        }

        if (!harvester.HarvestOnce(type) && !harvester.PickUpLying([type]))
        {
            run.Run(RegrowWait);
        }
    }

    /// <summary>Walks into the booth and stands there until it has bought what it buys of the bag.</summary>
    public void SellAtBooth(ResourceConverter booth)
    {
        var at = booth.Transform.Position;
        if (!ApproachBooth(at))
        {
            throw new PlaythroughFailure(
                $"No way leads to the booth at {at}; the hero stopped at {Sight.HeroPosition}.");
        }

        run.RunUntil(() => Sight.InBag(booth.From) < booth.FromCount || ResourceConverter.IsClosed, DealSeconds,
            $"the booth to buy the {booth.From}");
    }

    /// <summary>
    /// The first stone, ore or fruit in the bag shuts the booth for good, and a hero at rest swings at what it
    /// faces within reach. So where a rock stands near the pad, a player crosses the pad away from it and stops on
    /// its far side, facing away.
    /// </summary>
    private bool ApproachBooth(Vector3 pad)
    {
        var shutter = Shutters.SelectMany(Sight.Emitters)
            .Where(emitter => Vector2.Distance(emitter.Transform.Position.XZ, pad.XZ) < ShutterReach)
            .Select(emitter => emitter.Transform.Position)
            .OrderBy(rock => Vector2.Distance(rock.XZ, pad.XZ)).ToList();
        if (shutter.Count == 0)
        {
            return walker.WalkTo(pad, CounterReach);
        }

        var away = pad.XZ - shutter[0].XZ;
        var way = away == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(away);
        var step = new Vector3(way.X, 0, way.Y) * PadCrossing;
        return walker.WalkThrough([pad - step, pad + step], within: CornerReach);
    }

    /// <summary>Walks to the shop's counter, sells everything on its screen and leaves the screen again.</summary>
    public void SellAtShop(ShopScreenTrigger shop)
    {
        var types = Sight.ShopTypes(shop);
        bool AtCounter() => Sight.Screen<ShopScreen>() is not null;

        // A place passed on the way, such as the house's upgrades, opens its screen, which holds the stick: closed,
        // it stays closed.
        if (!walker.WalkTo(shop.Transform.Position, CounterReach, until: AtCounter) && Sight.OpenScreens > 0)
        {
            buttons.CloseAll();
        }

        if (!AtCounter() && !walker.WalkTo(shop.Transform.Position, CounterReach, until: AtCounter))
        {
            throw new PlaythroughFailure($"No way leads to the shop; the hero stopped at {Sight.HeroPosition}.");
        }

        run.RunUntil(() => Sight.Screen<ShopScreen>() is not null, OpenSeconds, "the shop's screen to open");
        if (Sight.Screen<ShopScreen>() is { ShopElements.Count: > 0 })
        {
            // Counted at the counter: the walk there may have picked things up.
            var before = types.Sum(Sight.InBag);
            buttons.Tap(SellAll);
            run.RunUntil(() => types.Sum(Sight.InBag) < before, OpenSeconds,
                $"the shop to buy from a bag of {Sight.BagContents}");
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
