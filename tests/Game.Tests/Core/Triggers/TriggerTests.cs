/*
 * Checks how triggers follow walkers that enter, leave, vanish or are refused. Each test places a
 * zone, catcher or marker, moves or switches walkers, and steps the host so that contacts are
 * worked out. Begin and end hooks write into the shared _diary, while Targets shows whom the
 * trigger currently lists. The two are asserted separately because they can differ.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Tests.Core.Triggers;

public sealed class TriggerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_body_of_two_balls_is_tracked_once_and_hooked_once_per_ball()
    {
        var zone = Zone.Spawn(_diary);
        var walker = Walker.Spawn("hero", x: 9, balls: 2);
        _host.Step();

        walker.MoveTo(0);
        _host.Step();
        // Both balls touch the zone, yet the walker is listed once; the diary below still has a
        // begin and an end for each ball.
        Assert.Equal([walker], zone.Targets);

        walker.MoveTo(9);
        _host.Step();
        Assert.Empty(zone.Targets);
        Assert.Equal(["begin hero", "begin hero", "end hero", "end hero"], _diary);
    }

    [Fact]
    public void A_target_that_leaves_while_it_does_not_count_stays_listed_without_an_end()
    {
        var zone = Zone.Spawn(_diary);
        var walker = Walker.Spawn("hero", x: 0);
        _host.Step();

        // The test is asked again on leaving, so refusing now suppresses both the end hook and the
        // removal from Targets.
        zone.Accepts = _ => false;
        walker.MoveTo(9);
        _host.Step();

        Assert.Equal([walker], zone.Targets);
        Assert.Equal(["begin hero"], _diary);
    }

    [Fact]
    public void A_target_deactivated_inside_ends_its_interaction_once_and_is_met_again_on_return()
    {
        var zone = Zone.Spawn(_diary);
        var walker = Walker.Spawn("hero", x: 0);
        var other = Walker.Spawn("guide", x: 0.5f);
        _host.Step();

        walker.SceneObject.Active = false;
        // The second step would expose a repeated end for the same target.
        _host.Step(2);
        Assert.Equal([other], zone.Targets);
        Assert.Equal(["begin hero", "begin guide", "end hero"], _diary);

        walker.SceneObject.Active = true;
        _host.Step();
        // A return counts as a new entry, so the walker is now listed after the guide.
        Assert.Equal([other, walker], zone.Targets);
        Assert.Equal("begin hero", _diary[^1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_target_destroyed_inside_ends_its_interaction_once(int balls)
    {
        var zone = Zone.Spawn(_diary);
        // Zero balls selects the bare walker, so both ways of building one are covered.
        var walker = balls == 0 ? Walker.SpawnBare("hero", x: 0) : Walker.Spawn("hero", x: 0, balls);
        _host.Step();

        walker.SceneObject.Destroy();
        _host.Step(2);

        Assert.Empty(zone.Targets);
        // The filter leaves out the begin entries. Unlike walking out, destruction gives one end
        // even with two balls.
        Assert.Equal("end hero", Assert.Single(_diary, entry => entry.StartsWith("end", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_deactivated_zone_forgets_its_targets_without_ends_and_starts_afresh()
    {
        var zone = Zone.Spawn(_diary);
        var walker = Walker.Spawn("hero", x: 0);
        _host.Step();

        zone.SceneObject.Active = false;
        // The walker goes while the zone is off too, so switching both back on must produce a
        // fresh begin and no late end.
        walker.SceneObject.Active = false;
        _host.Step();
        Assert.Empty(zone.Targets);
        Assert.Equal(["begin hero"], _diary);

        walker.SceneObject.Active = true;
        zone.SceneObject.Active = true;
        _host.Step();
        Assert.Equal([walker], zone.Targets);
        Assert.Equal(["begin hero", "begin hero"], _diary);
    }

    [Fact]
    public void A_targeted_trigger_leaves_the_test_and_the_hooks_to_its_target()
    {
        var collector = Stage.Lasting.Add(new Collector(_diary));
        var catcher = Zone.Place(new Catcher { Target = collector });
        var disabled = new List<object>();
        catcher.Disabled += disabled.Add;
        collector.Disabled += disabled.Add;
        collector.IsFull = true;
        var early = Walker.Spawn("early", x: 0);
        _host.Step();

        // The early walker is still inside when the collector starts accepting, but it was refused
        // on entry and is not picked up afterwards.
        collector.IsFull = false;
        var late = Walker.Spawn("late", x: 0);
        _host.Step();
        late.MoveTo(9);
        _host.Step();
        Assert.Equal(["collect late", "lose late"], _diary);
        Assert.DoesNotContain(early, catcher.Targets);

        catcher.Enabled = false;
        collector.Enabled = false;
        // Each Disabled event passes the component itself, so the list shows who was disabled and
        // in what order.
        Assert.Equal([catcher, collector], disabled);
    }

    [Fact]
    public void A_view_serves_one_target_and_fades_its_marker_in_game_time_drawing_it_only_while_seen()
    {
        var renderer = Stage.Lasting.Add(new ModelRenderer(new Mesh("marker"), new Material("marker")));
        var color = new Color(R: 1, G: 0.5f, B: 0);
        var marker = Zone.Place(new Marker { Renderer = renderer, Color = color });
        var hero = Walker.Spawn("hero", x: 9);
        var guide = Walker.Spawn("guide", x: 9);
        _host.Step();
        Assert.Equal(color with { A = 0 }, renderer.Values.Tint);
        Assert.False(renderer.Enabled);

        hero.MoveTo(0);
        _host.Run(0.5f);
        // The guide enters while the hero is being served, so it is not listed, and its leaving
        // must not disturb the hero's fade.
        guide.MoveTo(0);
        _host.Step();
        guide.MoveTo(9);
        _host.Step();
        Assert.Equal([hero], marker.Targets);
        // Half a second and two steps bring the alpha slightly past 0.5, which fits a fade of
        // about one second.
        Assert.InRange(renderer.Values.Tint.A, 0.45f, 0.6f);
        Assert.True(renderer.Enabled);

        Clock.Scale = 0;
        var frozen = renderer.Values.Tint;
        // The host runs a full second with game time stopped, so the tint must stay exactly as it
        // was.
        _host.Run(1);
        Assert.Equal(frozen, renderer.Values.Tint);

        Clock.Scale = 1;
        _host.Run(1);
        Assert.Equal(color, renderer.Values.Tint);
        hero.MoveTo(9);
        // Slightly more than the fade's length, so the alpha reaches 0 and the renderer is
        // switched off.
        _host.Run(1.1f);
        Assert.Empty(marker.Targets);
        Assert.Equal(color with { A = 0 }, renderer.Values.Tint);
        Assert.False(renderer.Enabled);
    }
}
