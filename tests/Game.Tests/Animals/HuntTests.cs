/*
 * Plays hunts from the first approach to the meat and checks when one may start, stop and start
 * over. HuntTarget holds the boar's side, with Progress falling from 1 while it is hunted, and
 * HuntReach the hero's side, where a raised tool blocks harvesting. Chase also ends when its time
 * is up, so the assertions after it prove that the awaited moment really came.
 */
using Quillmoor.Game.Characters.Animals;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Tests.Animals;

public sealed class HuntTests : HuntRun
{
    [Fact]
    public void A_hero_who_runs_a_boar_down_and_keeps_touching_it_shoots_it_and_it_leaves_one_piece_of_meat()
    {
        var boar = LoadWithBoar(new Vector3(-6, 0, 6));
        var hunt = boar.SceneObject.Get<HuntTarget>()!;
        // Taken before the chase, so the distance to the meat shows whether the boar ran.
        var spot = boar.Transform.Position;
        Chase(() => boar.Transform.Position, seconds: 20, until: () => hunt.HuntFinished);
        // The hunt finishes before the shot has played out; the meat and the boar's removal are
        // checked only after it, with 0.2 s to spare.
        Host.Run(seconds: HuntTarget.ShotTime + 0.2f);

        Assert.True(hunt.HuntFinished);
        Assert.False(boar.SceneObject.Active);
        var meat = Assert.Single(Meats());
        Assert.Equal(1, meat.Amount);
        Assert.Equal(ResourcePlacements.AnimalHunt, meat.Placement);
        Assert.True(Vector3.Distance(meat.Transform.Position, spot) > 1, "the boar fled before it fell");
    }

    [Fact]
    public void A_hunt_let_go_before_the_bar_is_empty_starts_over_with_a_full_bar()
    {
        var boar = LoadWithBoar(new Vector3(-2, 0, -3));
        var hunt = boar.SceneObject.Get<HuntTarget>()!;
        Chase(() => boar.Transform.Position, seconds: 10, until: () => hunt.Progress < 0.6f);
        Assert.True(hunt.IsHunted);

        // The target is the hero's own position pushed ten times the gap away from the boar,
        // worked out anew each frame, so the hero runs straight away from it.
        Chase(() => Player.Transform.Position + ((Player.Transform.Position - boar.Transform.Position).Flat * 10),
            seconds: 1.5f);
        Assert.False(hunt.IsHunted);
        Assert.Equal(1, hunt.Progress);

        Chase(() => boar.Transform.Position, seconds: 10, until: () => hunt.IsHunted);
        Host.Step();
        // One frame of a one-second hunt takes about 1/60 off a full bar, leaving roughly 0.98. A
        // bar carried over from the first attempt would be below 0.6 and fail.
        Assert.InRange(hunt.Progress, 0.9f, 1);
        Assert.Empty(Meats());
    }

    /// <summary>
    /// Either obstacle must be enough alone: the first row lacks only the tool, the second has it
    /// but rides.
    /// </summary>
    [Theory]
    [InlineData(false, CharacterPetType.None)]
    [InlineData(true, CharacterPetType.Pig)]
    public void Without_the_hunting_tool_or_in_the_saddle_no_hunt_starts_and_harvesting_goes_on(bool huntingTool,
        CharacterPetType pet)
    {
        var boar = LoadWithBoar(new Vector3(-7, 0, -3), huntingTool);
        Mounts.PetType = pet;
        var hunt = boar.SceneObject.Get<HuntTarget>()!;
        Chase(() => boar.Transform.Position, seconds: 4, until: () => hunt.IsHunted);

        Assert.False(HuntReach.Active);
        Assert.False(hunt.IsHunted);
        Assert.False(HuntReach.ToolRaised);
        Assert.True(Collector.ReadyToCollect);
    }

    [Fact]
    public void A_hunter_who_mounts_a_pet_with_the_tool_raised_harvests_again_once_away_from_the_animal()
    {
        var boar = LoadWithBoar(new Vector3(-2, 0, -3));
        Chase(() => boar.Transform.Position, seconds: 4, until: () => HuntReach.ToolRaised);
        Assert.False(Collector.ReadyToCollect);

        // Mounting while the tool is up is the order that could leave harvesting blocked for good.
        Mounts.PetType = CharacterPetType.Pig;
        Chase(() => new Vector3(9, 0, -9), seconds: 4);

        Assert.False(HuntReach.ToolRaised);
        Assert.True(Collector.ReadyToCollect);
    }
}
