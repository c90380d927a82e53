/*
 * Pins the rules by which OfferResource lets a chest drop and what becomes of a tool chest left
 * uncollected. The constructor opens in-memory preferences, registers settings with short times,
 * builds the boost and offer controllers, the offer screens and the chest factory, and runs one
 * frame. Tests then ask the static CanCreate, with a fixed draw where chance matters, and move the
 * clock with the host. Dispose ends the host after each test.
 */
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Offers.Timed;

namespace Quillmoor.Game.Tests.Resources.Chests;

/// <summary>
/// When a hit may drop a chest: gold and coin chests at 30 in a hundred, tool chests always, with the boost timers
/// and a chest factory standing.
/// </summary>
public sealed class ChestChanceTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host is up before anything is
    /// added to Stage.Lasting.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly PlayerBoostController _boosts;
    private readonly PlayerActiveBoostController _offers;
    private readonly TestHarvester _player;

    public ChestChanceTests()
    {
        // Preferences live in memory and are opened anew for each test, so one run leaves nothing
        // on disk for the next.
        Preferences.Open(new MemoryFileSystem(), folder: "");
        var settings = new GameSettings
        {
            OfferDropChances =
            [
                new GameSettings.OfferDropChance { OfferType = OfferResourceType.Gold, Chance = 30 },
                new GameSettings.OfferDropChance { OfferType = OfferResourceType.Chest, Chance = 30 },
                new GameSettings.OfferDropChance { OfferType = OfferResourceType.Tool, Chance = 100 },
            ],
            BoostTime = 10,
            BoostCooldownTime = 20,
            OfferTime = 5,
        };
        // Registered before the controllers are added, so the settings can be found whenever they
        // are first asked for. The times below are worked out from these numbers: offer 5, boost
        // 10, cooldown 20 seconds.
        Assets.Register(GameSettings.AssetName, () => settings);
        var root = Stage.Lasting.Add(new SceneObject("Offers"));
        _boosts = root.Add(new PlayerBoostController { UseIcon = false });
        _offers = root.Add(new PlayerActiveBoostController());
        root.AddChild("Offer screens").Add(new OfferScreenConroller());
        // There are templates for tool and gold chests but none for the coin type, Chest. The
        // tests therefore only put Chest to CanCreate and never build one.
        root.Add(new OfferResourceFactory { Templates = [TestChests.Of(OfferResourceType.Tool), TestChests.Of(OfferResourceType.Gold)] });
        _player = root.AddChild("Player").Add(new TestHarvester { IsPlayer = true, CanReceiveOffer = true });
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The chance is 30 and the draw must be below it: 29 drops, 30 does not. Force overrides the
    /// draw, so 99 still drops, but it does not override the player check, so a draw of 1 fails for
    /// anyone else.
    /// </summary>
    [Theory]
    [InlineData(true, false, 29, true)]
    [InlineData(true, false, 30, false)]
    [InlineData(true, true, 99, true)]
    [InlineData(false, true, 1, false)]
    public void A_gold_chest_drops_below_its_chance_or_when_forced_and_only_for_the_player(bool player, bool force,
        int draw, bool drops)
    {
        _player.IsPlayer = player;
        Assert.Equal(drops, OfferResource.CanCreate(_player, OfferResourceType.Gold, force, () => draw));
    }

    [Fact]
    public void One_chest_lies_in_the_world_at_a_time_however_it_is_asked_for()
    {
        var chest = OfferResource.Create(OfferResourceType.Gold, UpgradeType.None, Vector3.Zero, "test")!;
        // The gold chest still lies there, so even a forced request of another type with the
        // lowest draw is refused.
        Assert.False(OfferResource.CanCreate(_player, OfferResourceType.Chest, force: true, () => 1));
        chest.Destroy();
        // A frame runs after Destroy before the question is put again, this time without force.
        _host.Step();
        Assert.True(OfferResource.CanCreate(_player, OfferResourceType.Chest, force: false, () => 1));
    }

    [Fact]
    public void A_tool_chest_left_lying_goes_on_display_and_no_tool_chest_drops_while_an_offer_or_boost_runs()
    {
        // No draw is passed, so the answer rests on the tool chance of 100 in the settings.
        Assert.True(OfferResource.CanCreate(_player, OfferResourceType.Tool, force: false));
        var chest = OfferResource.Create(OfferResourceType.Tool, UpgradeType.Pickaxe, Vector3.Zero, "test")!;
        chest.Destroy();
        // Destroying the uncollected chest starts its offer at once, with no frame in between.
        // While it runs, force does not help.
        Assert.True(_offers.HasActive(UpgradeType.Pickaxe));
        Assert.False(OfferResource.CanCreate(_player, OfferResourceType.Tool, force: true));

        // Just past the OfferTime of 5 seconds, so the offer has ended and tool chests may drop
        // again.
        _host.Run(seconds: 5.1f);
        Assert.True(OfferResource.CanCreate(_player, OfferResourceType.Tool, force: true));
        _boosts.Create(UpgradeType.Axe);
        Assert.False(OfferResource.CanCreate(_player, OfferResourceType.Tool, force: true));

        // Over the boost and through its cooldown.
        _host.Run(seconds: 10.1f);
        // The 10 second boost is over after 10.1 seconds, but its 20 second cooldown still blocks
        // the drop. The next run brings the total to 30.1, just past 10 + 20.
        Assert.False(OfferResource.CanCreate(_player, OfferResourceType.Tool, force: true));
        _host.Run(seconds: 20);
        Assert.True(OfferResource.CanCreate(_player, OfferResourceType.Tool, force: true));
    }

    [Fact]
    public void Without_the_offer_screens_no_tool_or_gold_chest_drops_but_a_coin_chest_still_does()
    {
        // Tool and gold chests depend on the offer screens and fail even when forced. The coin
        // type passes, which shows that the rest of the setup still allows drops.
        Stage.Find<OfferScreenConroller>()!.SceneObject.Destroy();
        _host.Step();

        Assert.False(OfferResource.CanCreate(_player, OfferResourceType.Tool, force: true));
        Assert.False(OfferResource.CanCreate(_player, OfferResourceType.Gold, force: true));
        Assert.True(OfferResource.CanCreate(_player, OfferResourceType.Chest, force: true));
    }

    [Fact]
    public void A_collected_tool_chest_does_not_go_on_display_by_itself()
    {
        var chest = OfferResource.Create(OfferResourceType.Tool, UpgradeType.Axe, Vector3.Zero, "test")!;
        // The chest is made ready before it is collected. Destroy then starts no offer, unlike the
        // uncollected chest in the test above.
        chest.SetReadyToCollect();
        chest.Collect(_player.Transform);
        chest.Destroy();
        Assert.False(_offers.HasActive());
    }
}
