/*
 * Checks the bag and hero buttons of the HUD against the save. The SaveRun base supplies the save
 * and the host; the tests change resources or collected items there, and the buttons follow
 * without being called. Text and shake flags are read straight after a change, while fades and
 * scales need the host to run first. A few tests call the bag button directly for what no save
 * change brings about: a bare refresh, a pickup that does not fit, and the extra room timer.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.Tests.Save;

namespace Quillmoor.Game.Tests.Screens.Hud;

public sealed class BagAndHeroButtonTests : SaveRun
{
    private const string Bag = ResourceStorageContainer.Placement;

    private readonly UIInventoryButton _bag;
    private readonly HeroButton _hero;

    public BagAndHeroButtonTests()
    {
        GameSaveData.Preload();
        // The limit is set before the buttons join the stage, so the bag has its room of 50 from
        // its first step.
        Save.SetResourcesLimit(Bag, 50);
        var canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Hud"));
        _bag = canvas.AddChild(BagButton());
        _hero = canvas.AddChild(HeroButton());
        Host.Step();
    }

    [Fact]
    public void The_counter_writes_the_bag_short_and_a_full_bag_swaps_it_for_the_badge()
    {
        Save.AddResource(Bag, ResourceType.Wood, 23, "collect_drop");
        Assert.Equal("23 / 50", _bag.Counter.Text);
        Assert.False(_bag.ShowBadge);

        // 23 wood and 27 stone make exactly 50: the bag counts as full on reaching the limit, and
        // the limit is for the sum of the kinds.
        Save.AddResource(Bag, ResourceType.Stone, 27, "collect_drop");
        // The text changes at once, but the counter and badge fade across, so their alphas are
        // read after the fade.
        Host.Run(0.5f);

        Assert.Equal("50 / 50", _bag.Counter.Text);
        Assert.True(_bag.ShowBadge);
        Assert.Equal((0f, 1f), (_bag.CanvasCounter.Alpha, _bag.CanvasBadge.Alpha));

        // One piece less leaves 49, which is enough to bring the counter back.
        Save.RemoveResource(Bag, ResourceType.Stone, 1, "sell");
        Host.Run(0.5f);
        Assert.Equal((1f, 0f), (_bag.CanvasCounter.Alpha, _bag.CanvasBadge.Alpha));
    }

    [Fact]
    public void A_gain_bounces_while_a_sale_or_a_bare_refresh_shakes_once_at_a_time()
    {
        Save.AddResource(Bag, ResourceType.Wood, 5, "collect_drop");
        // A gain moves the scale too, so the flag is what tells a bounce from a sell shake.
        Assert.False(_bag.IsSellShakeStarted);
        Host.Run(0.1f);
        Assert.NotEqual(Vector3.One, _bag.Transform.LocalScale);

        Save.RemoveResource(Bag, ResourceType.Wood, 2, "sell");
        Assert.True(_bag.IsSellShakeStarted);
        Host.Run(0.1f);
        var midShake = _bag.Transform.LocalScale;
        // A second refresh during the shake must leave the running one alone, and the scale must
        // still return to exactly one afterwards.
        _bag.RefreshCounter();
        Host.Step();
        Assert.True(_bag.IsSellShakeStarted);
        Assert.NotEqual(Vector3.One, midShake);

        Host.Run(0.5f);
        Assert.False(_bag.IsSellShakeStarted);
        Assert.Equal(Vector3.One, _bag.Transform.LocalScale);
    }

    [Fact]
    public void A_pickup_that_does_not_fit_replaces_a_running_sell_shake_with_a_longer_one()
    {
        // Nothing has changed in the bag, yet a bare refresh starts the sell shake.
        _bag.RefreshCounter();
        Assert.True(_bag.IsSellShakeStarted);

        // The two shakes move the same scale, so starting the full shake ends the sell shake in
        // the same call.
        _bag.HaveNoPlace();
        Assert.Equal((false, true), (_bag.IsSellShakeStarted, _bag.IsFullShakeStarted));
        Host.Run(0.1f);
        Assert.True(_bag.IsFullShakeStarted);
        // The button is still off its normal size at 0.25 seconds and at rest by 0.65.
        Host.Run(0.15f);
        Assert.NotEqual(Vector3.One, _bag.Transform.LocalScale);
        Host.Run(0.4f);
        Assert.False(_bag.IsFullShakeStarted);
        Assert.Equal(Vector3.One, _bag.Transform.LocalScale);
    }

    [Fact]
    public void Extra_room_counts_down_only_for_time_left()
    {
        var timer = _bag.ExtendedCapacityTimer!;
        // Zero seconds leave the timer hidden, as BagButton built it.
        _bag.ShowExtendedCapacity(0);
        Assert.False(timer.SceneObject.Active);

        // 125 seconds are two minutes and five seconds, written 02:05.
        _bag.ShowExtendedCapacity(125);
        Assert.True(timer.SceneObject.Active);
        Assert.Equal("02:05", timer.Timer.Text);
    }

    [Fact]
    public void The_hero_badge_shows_while_collected_items_wait_to_be_seen()
    {
        Assert.False(_hero.ShowBadge);
        Save.CollectItem("wooden_sword", "ItemsShop");
        Host.Run(0.5f);
        Assert.True(_hero.ShowBadge);
        Assert.Equal(1f, _hero.CanvasBadge.Alpha);

        // Marking the items as seen is enough to hide the badge; the sword itself is not taken
        // away.
        Save.ClearNewCollectedItems();
        Host.Run(0.5f);
        Assert.False(_hero.ShowBadge);
        Assert.Equal(0f, _hero.CanvasBadge.Alpha);
    }

    /// <summary>
    /// Counter and badge get a group each, so that one can fade out while the other fades in. The
    /// timer starts inactive, which the extra room test relies on.
    /// </summary>
    private static UIInventoryButton BagButton()
    {
        var counter = new UiText();
        var counterGroup = new UiGroup();
        var badgeGroup = new UiGroup();
        var timerText = new UiText();
        var timer = new UITimer { Timer = timerText };
        var node = new SceneObject("Bag").With(new UiRect(), new UiImage());
        node.AddChild(new SceneObject("Counter").With(new UiRect(), counter, counterGroup));
        node.AddChild(new SceneObject("Badge").With(new UiRect(), badgeGroup));
        node.AddChild(new SceneObject("Timer").With(new UiRect(), timerText, timer)).Active = false;
        return node.Add(new UIInventoryButton
        {
            Counter = counter,
            Icon = node.Require<UiImage>(),
            CanvasCounter = counterGroup,
            CanvasBadge = badgeGroup,
            ExtendedCapacityTimer = timer,
        });
    }

    private static HeroButton HeroButton()
    {
        var badge = new UiGroup();
        var node = new SceneObject("Hero").With(new UiRect());
        node.AddChild(new SceneObject("Badge").With(new UiRect(), badge));
        return node.Add(new HeroButton { CanvasBadge = badge });
    }
}
