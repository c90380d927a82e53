/*
 * Checks the ready-made tweens for showing, hiding, bouncing, shaking and flying an element. The
 * constructor puts an image named Panel at Home, and most tests start a preset on it or on its
 * transform. They run the host to chosen moments and compare position, scale and alpha with values
 * worked out from the preset's arguments. Setting Clock.Scale to 0 tells presets that run in real
 * time from those that follow game time.
 */
using PlumoTools;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Scene;

public sealed class TweenPresetTests : IDisposable
{
    private static readonly Vector3 Home = new(10, 20, 0);

    private readonly HeadlessHost _host = new();
    private readonly UiImage _image;
    private readonly Transform _transform;

    public TweenPresetTests()
    {
        _image = Stage.Lasting.Add(new SceneObject("Panel").With(new UiRect(), new UiImage())).Require<UiImage>();
        _transform = _image.Transform;
        // Presets take the place the element has when they start as its resting place, so Home
        // must be set before a test starts one.
        _transform.LocalPosition = Home;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_delayed_show_waits_displaced_and_invisible_and_plays_in_real_time_while_the_game_stands_still()
    {
        Clock.Scale = 0;
        var (position, alpha) = _image.TweenShow(new Vector3(0, -100, 0), duration: 0.5f, delay: 1);

        // Still inside the one-second delay: the offset and the zero alpha must apply from the
        // call on, or the element would be seen in place before its show.
        _host.Run(0.9f);
        Assert.Equal(Home + new Vector3(0, -100, 0), _transform.LocalPosition);
        Assert.Equal(0, _image.Color.A);

        // 0.9 + 0.7 = 1.6 s passes the end of the tween at 1 + 0.5.
        _host.Run(0.7f);
        Assert.Equal(Home, _transform.LocalPosition);
        Assert.Equal(1, _image.Color.A);
        Assert.False(position.IsActive || alpha.IsActive);
    }

    [Fact]
    public void Only_the_real_time_presets_move_while_the_game_stands_still()
    {
        Clock.Scale = 0;
        var group = Stage.Lasting.Add(new SceneObject("Group").With(new UiGroup())).Require<UiGroup>();
        group.TweenShowDrop(duration: 0.3f);
        var pulsing = Stage.Lasting.Add(new SceneObject("Pulse")).Transform;
        pulsing.TweenBounceInfinite(value: 0.2f, speed: 0.25f);

        _host.Run(0.25f);

        // The drop follows game time, so it rests at its starting values: scale 1.2 and alpha 0.
        Assert.Equal(new Vector3(1.2f), group.Transform.LocalScale);
        Assert.Equal(0, group.Alpha);
        // The pulse runs in real time and after 0.25 s is at its peak, 1 + 0.2.
        Assert.Equal(new Vector3(1.2f), pulsing.LocalScale);

        Clock.Scale = 1;
        _host.Run(0.5f);
        Assert.Equal(Vector3.One, group.Transform.LocalScale);
        Assert.Equal(1, group.Alpha);
        // An endless pulse must still be running when the drop has long ended.
        Assert.True(Tween.IsTweening(pulsing));
    }

    [Fact]
    public void A_completed_hide_leaves_the_element_invisible_but_back_in_place()
    {
        var (position, _) = _image.TweenHide(new Vector3(50, 0, 0), duration: 0.5f);

        _host.Run(0.25f);
        Assert.Equal(Home.X + 25, _transform.LocalPosition.X, tolerance: 1e-3);

        // Completing the position tween halfway jumps to its end, which is Home and not Home + 50.
        // The fade is a tween of its own and needs the next run to finish.
        position.Complete();
        _host.Run(0.5f);
        Assert.Equal(Home, _transform.LocalPosition);
        Assert.Equal(0, _image.Color.A);
    }

    [Fact]
    public void A_bounce_rises_past_the_scale_it_had_by_the_middle_and_settles_on_it()
    {
        // A scale other than 1 shows that the peak is relative, 2 * 1.1 = 2.2, while the starting
        // scale of 0.1 is a fixed value.
        _transform.LocalScale = new Vector3(2);
        var (alpha, bounce) = _image.TweenShowBounce(duration: 1, maxScale: 1.1f);
        Assert.Equal(new Vector3(0.1f), _transform.LocalScale);

        _host.Run(0.5f);
        Assert.Equal(2.2f, _transform.LocalScale.X, tolerance: 1e-4);

        _host.Run(0.6f);
        Assert.Equal(new Vector3(2), _transform.LocalScale);
        Assert.Equal(1, _image.Color.A);
        Assert.False(alpha.IsActive || bounce.IsActive);
    }

    [Fact]
    public void Presets_keyed_by_their_target_die_with_a_kill_of_it()
    {
        _image.TweenHideBounce(duration: 1);
        _host.Step();

        // The hide consists of two tweens, and both must carry the image as their key to be found
        // here.
        Assert.Equal(2, Tween.Kill(_image));
        Assert.False(Tween.IsTweening(_image));
    }

    [Fact]
    public void Looped_bounces_grow_towards_the_full_amplitude_and_slow_down()
    {
        var sequence = _transform.TweenBounceLoops(value: 0.4f, minSpeed: 0.1f, maxSpeed: 0.5f, loops: 2);
        // Two loops of four steps, each step 0.05 s longer than the one before: 0.1, 0.15 and so
        // on up to 0.45, 2.2 s in all. The maximum of 0.5 itself is not reached.
        var expected = Enumerable.Range(0, 8).Sum(step => 0.1f + (0.5f - 0.1f) * step / 8f);
        Assert.Equal(expected, sequence.Handle.Duration, tolerance: 1e-4);

        var firstLoop = 0.1f + 0.15f + 0.2f + 0.25f;
        var peaks = new List<float>();
        sequence.OnUpdate(() => peaks.Add(_transform.LocalScale.X));
        _host.Run(firstLoop);
        // The swing grows with the loops already done: 0.4 * 0 / 2 leaves the first loop flat, and
        // 0.4 * 1 / 2 gives the second the 1.2 and 0.8 below. This check must come before the
        // second run, which adds to the same list.
        Assert.All(peaks, scale => Assert.Equal(1, scale, tolerance: 1e-4));

        _host.Run(expected - firstLoop + 0.1f);
        Assert.Equal(1.2f, peaks.Max(), tolerance: 2e-3);
        Assert.Equal(0.8f, peaks.Min(), tolerance: 2e-3);
    }

    [Fact]
    public void A_flight_bends_to_its_side_in_the_plane_of_the_screen_and_lands_on_its_point()
    {
        _transform.Position = new Vector3(0, 0, 5);
        var path = new List<Vector3>();
        _transform.TweenFlyTo(new Vector3(10, 0, 9), duration: 1, arcDirection: 1, arcFlexion: 0.2f)
            .WithEase(Ease.Linear).OnUpdate(() => path.Add(_transform.Position));

        _host.Run(1.1f);

        // The point lies halfway across, 0.2 to the side and still at the starting depth of 5; a
        // straight line would be at depth 7 there.
        var nearest = path.MinBy(point => point.DistanceTo(new Vector3(5, 0.2f, 5)));
        Assert.True(nearest.DistanceTo(new Vector3(5, 0.2f, 5)) < 0.2f, $"The flight passed {nearest}.");
        Assert.True(_transform.Position.IsNear(new Vector3(10, 0, 9)));
    }

    [Fact]
    public void Killing_a_kept_tween_forgets_it_and_an_empty_one_is_left_alone()
    {
        var kept = _transform.TweenShakeInfinite(value: 10, speed: 0.1f);
        Sequence none = default;

        Assert.False(TweenPresetExtensions.TryKill(ref none));
        // The sequence goes in by reference, so the kill also resets the caller's variable and the
        // handle compares equal to the default below.
        Assert.True(TweenPresetExtensions.TryKill(ref kept));

        Assert.Equal(default, kept.Handle);
        Assert.False(Tween.IsTweening(_transform));
    }
}
