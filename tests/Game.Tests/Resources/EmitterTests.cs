/*
 * Checks how an emitter loses its parts, drops pickups, is felled, revives and finds its state
 * again in the save. A test builds an emitter and a harvester with the helpers of HarvestRun,
 * calls Collect, and moves game time on before it reads the broken flags, the save or the
 * harvester's Forced list. Waits add up within a test, and checks of a deadline sit just before
 * and just after it, so changing one wait shifts the checks that follow. Tests that rebuild an
 * emitter put both copies under the same parent, because the saved state is looked up by
 * StaticObjectId.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Tests.Resources;

public sealed class EmitterTests : HarvestRun
{
    /// <summary>
    /// The standing parts are the share of health left times the part count, rounded down. Both
    /// rows start at 100 and lose 25 a hit. With 2 parts, 75 left gives 1.5, so part 1 breaks; 50
    /// gives 1, so nothing changes; 25 gives 0.5, so part 0 breaks; the last hit only empties the
    /// health. A -1 in the data marks a hit that breaks nothing.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.Wood, 4, new[] { 3, 2, 1, 0 })]
    [InlineData(ResourceType.Stone, 2, new[] { 1, -1, 0, -1 })]
    public void Hits_break_the_parts_whose_share_of_health_is_gone_from_the_last_and_fell_it_once(
        ResourceType type, int parts, int[] brokenByHit)
    {
        var emitter = Emitter(parts, type: type);
        var harvester = Harvester();
        var (hits, felled) = (0, 0);
        emitter.ResourceCollected += () => hits++;
        emitter.Collected += () => felled++;
        Assert.Equal(100, emitter.InitialHealth);

        foreach (var part in brokenByHit)
        {
            // Broken builds a new array at each call, so this snapshot keeps the state from before
            // the hit.
            var before = Broken(emitter);
            Assert.True(emitter.Collect(harvester));
            var changed = Enumerable.Range(0, parts).Where(k => Broken(emitter)[k] != before[k]).ToArray();
            Assert.Equal(part < 0 ? [] : [part], changed);
        }

        Assert.Equal((4, 1), (hits, felled));
        // A felled emitter refuses the hit, and the unchanged count shows that ResourceCollected
        // is not raised for it either.
        Assert.False(emitter.Collect(harvester));
        Assert.Equal(4, hits);
        Assert.True(emitter.IsDepleted);
    }

    [Fact]
    public void Each_broken_part_drops_the_power_in_pickups_where_it_stood_handed_to_the_harvester()
    {
        var emitter = Emitter(parts: 2, at: new Vector3(5, 0, 0));
        var harvester = Harvester();
        harvester.Power = 3;
        // One huge hit breaks both parts at once, which leaves 2 parts times a power of 3, or six
        // pickups of amount 1.
        harvester.Damage = float.MaxValue;

        emitter.Collect(harvester);

        var piles = harvester.Forced.Cast<Resource>().ToList();
        Assert.Equal([1, 1, 1, 1, 1, 1], piles.Select(pile => pile.Amount));
        Assert.All(piles, pile => Assert.Equal("collect_drop", pile.Placement));
        // Turns each height into 0 or 1 to tell the parts apart: part 0 stands at y 0 and part 1
        // at y 1, so the pickups of the lower part come first in the list.
        Assert.Equal([0f, 0f, 0f, 1f, 1f, 1f], piles.Select(pile => pile.Transform.Position.Y - 0f > 0.5f ? 1f : 0f));
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(0, -2)]
    [InlineData(2, 0)]
    public void A_strike_lands_after_the_tool_swings_and_shakes_the_emitter_away_from_the_harvester(float x, float z)
    {
        var emitter = Emitter(parts: 4);
        var harvester = Harvester(new Vector3(x, 0, z));
        harvester.StrikeDelay = 0.3f;

        // The strike is due at 0.3 s, so the checks at 0.25 s and 0.35 s lie on either side of it.
        emitter.Collect(harvester);
        Host.Run(0.25f);
        Assert.Equal([false, false, false, false], Broken(emitter));
        Host.Run(0.1f);
        Assert.Equal([false, false, false, true], Broken(emitter));
        Host.Step(3);

        // The emitter stands at the origin, so (-x, 0, -z) points from the harvester through it. A
        // positive dot product means that the top leans that way; for a harvester at x -2 the top
        // must have moved towards positive x.
        var top = emitter.ShakeRoot!.Rotation * Vector3.UnitY;
        Assert.True(Vector3.Dot(top, new Vector3(-x, 0, -z)) > 0.05f, $"{top}");
    }

    /// <summary>
    /// Timeline from the felling, with a revive time of 10 s: full size at 0.95 s, gone at 1.4 s,
    /// still depleted at 9.9 s, revived at 10.1 s, and nearly or fully grown with its save entry
    /// removed at 11.5 s.
    /// </summary>
    [Fact]
    public void A_felled_emitter_stays_a_second_shrinks_and_grows_back_after_its_revive_time()
    {
        var emitter = Emitter(parts: 4);
        var harvester = Harvester();
        harvester.Damage = 100;

        emitter.Collect(harvester);
        Assert.True(Save.TryGetTimeLeftOfResourceEmitter(emitter.StaticObjectId, out var left));
        Assert.Equal(10, left, tolerance: 0.01);
        Host.Run(0.95f);
        Assert.Equal(Vector3.One, emitter.Root!.LocalScale);
        Host.Run(0.45f);
        Assert.Equal(Vector3.Zero, emitter.Root.LocalScale);
        Host.Run(8.5f);
        Assert.True(emitter.IsDepleted);
        Host.Run(0.2f);
        Assert.False(emitter.IsDepleted);
        Assert.Equal([false, false, false, false], Broken(emitter));
        Host.Run(1.4f);
        Assert.True(Save.TryGetTimeLeftOfResourceEmitter(emitter.StaticObjectId, out _) is false);
        Assert.True(emitter.Root.LocalScale.X is > 0.9f and <= 1);
    }

    [Fact]
    public void An_emitter_felled_before_the_game_closed_loads_felled_and_revives_on_time()
    {
        var grove = Stage.Lasting.Add("Grove").Transform;
        var first = Emitter(parts: 2, at: new Vector3(3, 0, 4), type: ResourceType.Stone, under: grove);
        var harvester = Harvester();
        harvester.Damage = 200;
        first.Collect(harvester);
        var id = first.StaticObjectId;
        Host.Run(5);
        first.SceneObject.Destroy();
        Host.Step();
        // Time also counts while no emitter exists. The 5 s before and these 20 s leave about 35
        // of stone's 60 s, so the copy is still down after 34 s more and up after another 1.2 s.
        Host.Time.Advance(TimeSpan.FromSeconds(20));

        var again = Emitter(parts: 2, at: new Vector3(3, 0, 4), type: ResourceType.Stone, under: grove);

        Assert.Equal(id, again.StaticObjectId);
        Assert.Equal([true, true], Broken(again));
        Host.Run(34);
        Assert.True(again.IsDepleted);
        Host.Run(1.2f);
        Assert.False(again.IsDepleted);
    }

    [Fact]
    public void Coming_back_to_the_game_revives_felled_emitters_whose_time_is_up_and_leaves_damaged_ones_damaged()
    {
        var damaged = Emitter(parts: 4);
        var felled = Emitter(parts: 4, at: new Vector3(10, 0, 0));
        var harvester = Harvester();
        damaged.Collect(harvester);
        damaged.Collect(harvester);
        harvester.Damage = 100;
        felled.Collect(harvester);

        // The clock passes the 10 s revive time during the pause and no frame is run afterwards,
        // so the revival has to be done by the time SetPaused(false) returns. The damaged emitter
        // keeps its two hits of 25, which leave 50 health and two of four parts.
        Lifecycle.SetPaused(true);
        Host.Time.Advance(TimeSpan.FromMinutes(5));
        Lifecycle.SetPaused(false);

        Assert.Equal(50, damaged.Health);
        Assert.Equal([false, false, true, true], Broken(damaged));
        Assert.False(felled.IsDepleted);
        Assert.Equal(100, felled.Health);
    }

    [Fact]
    public void Strikes_that_land_together_fell_it_once_and_keep_one_revive_moment()
    {
        var emitter = Emitter(parts: 4);
        var (left, right) = (Harvester(new Vector3(-1, 0, 0)), Harvester(new Vector3(1, 0, 0)));
        left.StrikeDelay = right.StrikeDelay = 0.2f;
        // With the 25 of the other harvester this makes exactly 100, so it takes both strikes to
        // fell the emitter.
        left.Damage = 75;
        var felled = 0;
        emitter.Collected += () => felled++;

        emitter.Collect(left);
        emitter.Collect(right);
        Host.Run(0.3f);
        Save.TryGetTimeLeftOfResourceEmitter(emitter.StaticObjectId, out var first);
        Host.Run(0.5f);

        Assert.Equal(1, felled);
        Assert.True(Save.TryGetTimeLeftOfResourceEmitter(emitter.StaticObjectId, out var later));
        // Half a second passed between the two readings, so the time left may shrink by that much
        // and no more; a revive moment set anew would show a larger value.
        Assert.Equal(first - 0.5f, later, tolerance: 0.05);
    }

    [Fact]
    public void Felling_it_while_it_grows_back_keeps_the_new_revive_moment_and_revives_again()
    {
        var emitter = Emitter(parts: 4);
        var harvester = Harvester();
        harvester.Damage = 100;
        emitter.Collect(harvester);
        // The emitter revived at 10 s and is still growing, yet it already takes hits again.
        Host.Run(10.2f);
        Assert.True(emitter.Root!.LocalScale.X < 1);

        Assert.True(emitter.Collect(harvester));
        // The wait outlasts the growth that the second felling interrupted. That growth ends by
        // removing the save entry when left alone, so finding 8 of the new 10 s here shows that it
        // did not remove the new one.
        Host.Run(2);

        Assert.True(Save.TryGetTimeLeftOfResourceEmitter(emitter.StaticObjectId, out var left));
        Assert.Equal(8, left, tolerance: 0.05);
        Assert.True(emitter.IsDepleted);
        Host.Run(8.2f);
        Assert.False(emitter.IsDepleted);
    }

    [Fact]
    public void An_emitter_that_never_revives_stays_down_also_when_it_is_built_again()
    {
        var grove = Stage.Lasting.Add("Grove").Transform;
        var emitter = Emitter(parts: 2, neverRevives: true, under: grove);
        var harvester = Harvester();
        harvester.Damage = 100;
        emitter.Collect(harvester);
        // Three times the revive time of wood, so a timed revival would have happened by now.
        Host.Run(30);
        Assert.True(emitter.IsDepleted);
        Assert.True(Save.TryGetDontReviveStatus(Stage.Lasting.Name, emitter.StaticObjectId));

        emitter.SceneObject.Destroy();
        Host.Step();
        var again = Emitter(parts: 2, neverRevives: true, under: grove);
        Assert.Equal([true, true], Broken(again));

        Save.ClearDontReviveZoneResources(Stage.Lasting.Name);
        // Clearing the save does not by itself raise the emitter in this test; switching the
        // object off and on makes it read its state again.
        again.SceneObject.Active = false;
        again.SceneObject.Active = true;
        Assert.Equal([false, false], Broken(again));
    }

    [Fact]
    public void An_emitter_felled_by_a_harvester_that_counts_for_offers_grows_back_golden_and_drops_gold()
    {
        var emitter = Emitter(parts: 2);
        var harvester = Harvester();
        harvester.Damage = 100;
        // HarvestRun sets the golden chance to 1, so this flag alone decides the outcome and the
        // test needs no luck.
        harvester.CanReceiveOffer = true;
        emitter.Collect(harvester);
        Host.Run(10.1f);
        Assert.True(emitter.IsGolden);

        harvester.Damage = 50;
        emitter.Collect(harvester);

        // The first two pickups come from the felling before the emitter turned golden, so they
        // are skipped.
        var golden = harvester.Forced.Skip(2).Cast<Resource>();
        Assert.All(golden, pile => Assert.Equal(GoldenPickup.AmountFactor, pile.Amount));
        harvester.CanReceiveOffer = false;
        emitter.Collect(harvester);
        Host.Run(10.1f);
        Assert.False(emitter.IsGolden);
    }

    [Fact]
    public void A_struck_part_throws_its_chips_which_shrink_away_and_rest_again_when_it_grows_back()
    {
        var emitter = Emitter(parts: 2, chips: 2);
        var harvester = Harvester();
        harvester.Damage = 25;
        var chips = emitter.Parts.Select(part => part.Rigidbodies).ToList();
        // Chips of part 1 rest at height 2, which is why a height above 2.2 counts as thrown in
        // the check below.
        var rest = chips[1][0].Transform.LocalPosition;
        Assert.All(chips.SelectMany(list => list), chip => Assert.False(chip.SceneObject.Active));

        emitter.Collect(harvester);
        Assert.All(chips[0], chip => Assert.False(chip.SceneObject.Active));
        Host.Run(0.2f);
        Assert.All(chips[1], chip => Assert.True(chip.SceneObject.Active && chip.Transform.LocalPosition.Y > 2.2f));
        Assert.All(chips[0], chip => Assert.False(chip.SceneObject.Active));
        // By 2.4 s after the hit the chips have shrunk away and are switched off, while their
        // resting place and scale are only checked after the longer wait below.
        Host.Run(2.2f);
        Assert.All(chips[1], chip => Assert.False(chip.SceneObject.Active));

        emitter.Collect(harvester);
        Host.Run(10.1f);
        Assert.Equal(rest, chips[1][0].Transform.LocalPosition);
        Assert.Equal(Vector3.One, chips[1][0].Transform.LocalScale);
    }

    [Fact]
    public void An_emitter_loaded_felled_lies_still_without_throwing_chips()
    {
        var grove = Stage.Lasting.Add("Grove").Transform;
        // The entry must exist before the emitter is built, since the state is read as it enters
        // the scene. The key is the id that the first wood emitter under the grove receives.
        Save.SetEmitterReviveTime("0-Wood emitter-0", Clock.UtcNow.AddSeconds(30));

        var emitter = Emitter(parts: 2, under: grove, chips: 2);

        Assert.Equal([true, true], Broken(emitter));
        Assert.All(emitter.Parts.SelectMany(part => part.Rigidbodies), chip => Assert.False(chip.SceneObject.Active));
    }

    [Fact]
    public void A_view_update_reports_each_part_it_breaks_where_it_stood_after_its_delay_and_drops_nothing()
    {
        var emitter = Emitter(parts: 3, at: new Vector3(2, 0, 0));
        var harvester = Harvester();
        // Keeps the harvester's own strike out of the 0.6 s that the test runs, so the break seen
        // here comes from UpdateView alone.
        harvester.StrikeDelay = 10;
        var broken = new List<(Vector3 Part, Vector3 Drop)>();
        var updated = 0;

        emitter.Collect(harvester);
        emitter.UpdateView(collector: null, delay: 0.5f, (part, drop) => broken.Add((part, drop)), () => updated++);
        Host.Run(0.4f);
        Assert.Equal((0, 0), (updated, broken.Count));
        Host.Run(0.2f);

        Assert.Equal(1, updated);
        // Part 2 of an emitter at x 2 stands at (2, 2, 0). Both points agree because HarvestRun
        // builds its parts with UsePartSpawnPosition set.
        Assert.Equal([(new Vector3(2, 2, 0), new Vector3(2, 2, 0))], broken);
        Assert.Equal([false, false, true], Broken(emitter));
        Assert.Empty(harvester.Forced);
    }

    /// <summary>
    /// Without parts the initial health is 0, so Collect returns false on the very first call.
    /// </summary>
    [Fact]
    public void An_emitter_without_parts_never_takes_a_hit()
    {
        var emitter = Emitter(parts: 0);

        Assert.Equal(0, emitter.InitialHealth);
        Assert.False(emitter.Collect(Harvester()));
    }
}
