/*
 * Joins a resource collector to a tool controller and checks that tools come to hand, strike and
 * are put away in step with harvesting. Collector builds the pair on one player object, and
 * Emitter supplies something to harvest. A test then begins an interaction and lets time run to
 * just before and just after the expected moment, as health, broken parts and the tool in hand
 * change at different times.
 */
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Tools;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Tests.Resources;

namespace Quillmoor.Game.Tests.Characters.Tools;

public sealed class CollectorToolsTests : HarvestRun
{
    private const float AxeStrike = 0.4f;

    [Fact]
    public void The_collector_keeps_its_tools_strike_times_in_step_with_its_cadence_and_starts_empty_handed()
    {
        var (collector, tools) = Collector();
        Host.Step();
        // Unlike a tool controller on its own, which takes up the axe at the start, one driven by
        // a collector begins with nothing.
        Assert.Null(tools.Selected);

        collector.SetInterval(0.5f);
        // Halving the interval from 1 to 0.5 shortens the strike by 0.6 / 1.1, about 0.545, and
        // not by half: 0.4 becomes about 0.218. The pickaxe's base time is 1, so its result is the
        // ratio itself.
        Assert.Equal(AxeStrike * 0.6f / 1.1f, collector.GetActionTime(CharacterAction.UseAxe), precision: 5);
        Assert.Equal(AxeStrike * 0.6f / 1.1f, collector.GetStrikeDelay(UpgradeType.Axe), precision: 5);
        Assert.Equal(0.6f / 1.1f, collector.GetActionTime(CharacterAction.UsePickaxe), precision: 5);
        // No tool here serves the sickle, so there is no delay.
        Assert.Equal(0, collector.GetStrikeDelay(UpgradeType.Sickle));
    }

    [Fact]
    public void A_hit_takes_up_the_tool_of_the_emitter_and_the_part_breaks_only_when_the_tool_strikes()
    {
        var (collector, tools) = Collector();
        var tree = Emitter(parts: 4);
        Host.Step();

        tree.OnBeginInteraction(collector);
        Host.Step();
        Assert.Equal(CharacterAction.UseAxe, tools.Selected?.CharacterAction);
        // Health drops with the hit, while the parts stay whole until the strike lands.
        Assert.Equal(75, tree.Health);
        Assert.DoesNotContain(true, Broken(tree));

        // Stops at about 0.35 seconds, before the strike at 0.4; the next run passes it to about
        // 0.45. The last part in the list breaks first.
        Host.Run(seconds: AxeStrike - 0.05f);
        Assert.DoesNotContain(true, Broken(tree));
        Host.Run(seconds: 0.1f);
        Assert.Equal([false, false, false, true], Broken(tree));
    }

    [Fact]
    public void The_shovel_is_put_away_a_second_after_its_dig()
    {
        var (collector, tools) = Collector();
        var hole = Emitter(parts: 4, tool: UpgradeType.Shovel);
        Host.Step();
        // Collector gives power only to the axe and the pickaxe, so the shovel needs its own here.
        collector.SetPower(UpgradeType.Shovel, 1);
        hole.OnBeginInteraction(collector);
        Host.Step();
        hole.OnEndInteraction(collector);
        Assert.Equal(CharacterAction.UseShovel, tools.Selected?.CharacterAction);

        // Ending the interaction does not put the shovel away at once: it is still held after 1.8
        // seconds and gone by 2.2.
        Host.Run(seconds: 1.8f);
        Assert.NotNull(tools.Selected);
        Host.Run(seconds: 0.4f);
        Assert.Null(tools.Selected);
    }

    private (ResourceCollector Collector, CharacterToolController Tools) Collector()
    {
        // The limit is stored under "Bag", the same id the storage gets below; the two must match
        // for the bag to have this room.
        Save.SetResourcesLimit("Bag", 100);
        var holder = new SceneObject("Player");
        var hand = holder.AddChild("Hand");
        var tools = hand.Add(new CharacterToolController
        {
            Tools = [Tool(hand, CharacterAction.UseAxe, AxeStrike), Tool(hand, CharacterAction.UsePickaxe, 1),
                Tool(hand, CharacterAction.UseShovel, 0.2f)],
        });
        var collector = holder.Add(new ResourceCollector
        {
            ResourceStorage = holder.Add(new ResourceStorage { EnityId = holder.Add(new EntityId { Id = "Bag" }) }),
            Interval = 1,
            ToolController = tools,
        });
        collector.SetPower(UpgradeType.Axe, 1);
        collector.SetPower(UpgradeType.Pickaxe, 1);
        Stage.Lasting.Add(holder);
        return (collector, tools);
    }

    private static CharacterTool Tool(SceneObject hand, CharacterAction action, float time) =>
        hand.AddChild(action.ToString()).Add(new CharacterTool { CharacterAction = action, BaseActionTime = time });
}
