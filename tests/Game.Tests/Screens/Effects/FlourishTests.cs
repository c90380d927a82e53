/*
 * Checks the decorative effects: a flare sweeping over a card, an element scaled to its area,
 * turning rays with pulsing spots, and confetti from two swinging emitters. Tests place the parts
 * on a shared canvas or straight on the stage, run the host and read transforms. Where sizes
 * matter, the layout is rebuilt by hand first. Several checks stop Clock.Scale to show that an
 * effect runs on real time.
 */
using PlumoTools.Ui.Images;
using Quillmoor.Engine.Particles;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Effects;

namespace Quillmoor.Game.Tests.Screens.Effects;

public sealed class FlourishTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Canvas"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_flare_without_a_target_does_nothing_not_even_a_reset()
    {
        var flare = Flare(withTarget: false, autoplay: false);
        // 33 is a marker: a reset would put the flare at its starting place and wipe it out.
        flare.FlareTransform.AnchoredPosition = new Vector2(33, 0);

        flare.PlayFx(0);
        _host.Run(1);

        Assert.Equal(new Vector2(33, 0), flare.FlareTransform.AnchoredPosition);
    }

    [Fact]
    public void A_flare_sweeps_at_once_or_after_its_pre_delay_and_again_every_sweep_and_rest_while_paused()
    {
        var flare = Flare(withTarget: true, autoplay: false);
        // The starting place depends on the sizes of card and flare, so these must be laid out
        // before play begins.
        UiLayout.RebuildIfDirty();
        flare.PlayFx(-1);
        _host.Run(0.9f);
        // Half the card, 200, plus half the flare, 25, puts it just outside the left edge. Given
        // -1, it is still waiting there after 0.9 s.
        Assert.Equal(-200 - 25, flare.FlareTransform.AnchoredPosition.X);

        flare.PlayFx(0);
        // From here game time stands still, and whatever moves does so in real time.
        Clock.Scale = 0;
        var bounces = new List<float>();
        var start = Clock.RealTime;
        for (var frame = 0; frame < 330; frame++)
        {
            _host.Step();
            // Records the real time of frames in which the card is near the top of its bounce; one
            // group must fall in the first sweep and another after the rest.
            if (flare.TargetTransform!.Transform.LocalScale.X > 1.09f)
            {
                bounces.Add(Clock.RealTime - start);
            }
        }

        Assert.Equal(200 + 25, flare.FlareTransform.AnchoredPosition.X, tolerance: 30);
        Assert.Contains(bounces, time => time < 0.4f);
        Assert.Contains(bounces, time => time is > 2.5f and < 2.9f);
        Assert.True(flare.IsSweeping);
        // Stopping also returns the flare to its starting place.
        flare.StopFx();
        Assert.False(flare.IsSweeping);
        Assert.Equal(-225, flare.FlareTransform.AnchoredPosition.X);
    }

    [Fact]
    public void A_disabled_flare_resumes_at_once_when_enabled_again()
    {
        var flare = Flare(withTarget: true, autoplay: true);
        UiLayout.RebuildIfDirty();
        _host.Run(1.3f);
        flare.Enabled = false;
        _host.Step();
        flare.Enabled = true;
        // 0.2 s is less than the wait seen after PlayFx(-1), where 0.9 s still found the flare at
        // its start, so enabling again skips the pre-delay.
        _host.Run(0.2f);

        Assert.True(flare.FlareTransform.AnchoredPosition.X > -225);
    }

    /// <summary>
    /// The scale is the area's width over the element's own: 400 / 200 = 2 and 400 / 800 = 0.5. A
    /// width of 0 cannot be divided by and gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 400, 1)]
    [InlineData(200, 400, 2)]
    [InlineData(800, 400, 0.5f)]
    public void A_scale_fitter_makes_its_element_as_wide_as_its_area(float own, float area, float scale)
    {
        var parent = _canvas.AddChild(new SceneObject("Area").With(new UiRect { SizeDelta = new Vector2(area, 100) }));
        var fitter = new UIScaleFitter();
        parent.AddChild(new SceneObject("Element").With(new UiRect { SizeDelta = new Vector2(own, 50) }, fitter));
        UiLayout.RebuildIfDirty();
        _host.Step();

        Assert.Equal(new Vector3(scale), fitter.Transform.LocalScale);
    }

    [Fact]
    public void Rays_turn_in_real_time_and_their_spots_pulse_within_their_range()
    {
        var rays = new RaysImage();
        var back = new UiImage();
        var front = new UiImage();
        var node = _canvas.AddChild(new SceneObject("Shine").With(new UiRect()));
        node.AddChild(new SceneObject("Back").With(new UiRect(), back));
        node.AddChild(new SceneObject("Front").With(new UiRect(), front));
        node.AddChild(new SceneObject("Rays").With(new UiRect(), rays));
        var shine = node.Add(
            new ShiningRaysController { RaysImage = rays, BackgroundSpot = back, ForegroundSpot = front });
        // The rays were added last, yet the controller has moved them to the first place among
        // their siblings.
        Assert.Equal(0, rays.Transform.SiblingIndex);
        Clock.Scale = 0;

        _host.Run(1);

        // After one second the angle equals the speed in degrees per second, although game time is
        // stopped.
        Assert.Equal(shine.RaysRotationSpeed, rays.Transform.LocalAngles.Z, tolerance: 1);
        Assert.InRange(back.Transform.LocalScale.X, shine.SpotMinScale, shine.SpotMaxScale);
        Assert.Equal(back.Transform.LocalScale, front.Transform.LocalScale);
    }

    [Fact]
    public void Confetti_bursts_from_both_sides_whose_emitters_swing_and_slow_to_their_end_and_stay_there()
    {
        // Emitters do not play on their own, so what is emitted comes from Show.
        ParticleEmitter Emitter(string name) => Stage.Lasting.Add(new SceneObject(name))
            .Add(new ParticleEmitter { PlaysOnEnable = false, Looping = false, Duration = 0.5f, StartSpeed = 8 });
        var confetti = Stage.Lasting.Add(new SceneObject("Confetti")).Add(new Confetti
        {
            RootParticle = Emitter("Root"),
            LeftParticle = Emitter("Left"),
            RightParticle = Emitter("Right"),
            LeftEndAngle = 40,
            RightEndAngle = -40,
            EndVelocity = 2,
        });

        confetti.Show();
        Assert.True(confetti.RootParticle.IsEmitting);
        Assert.Equal((1, 1), (confetti.LeftParticle.ParticleCount, confetti.RightParticle.ParticleCount));
        // Runs just past the emitters' duration of 0.5 s, by which time the angles and the speed,
        // from 8 down to 2, have reached their ends.
        _host.Run(0.6f);

        Assert.Equal(40, confetti.LeftParticle.Transform.LocalAngles.Z, tolerance: 0.01f);
        // An angle may be read back as 320 instead of -40; 320 - 360 brings it to the same form.
        Assert.Equal(-40, Normalised(confetti.RightParticle.Transform.LocalAngles.Z), tolerance: 0.01f);
        Assert.Equal(2, confetti.RightParticle.StartSpeed.Min);
        // A second Show must not start the swing over, so the angle is still 40 one frame later.
        confetti.Show();
        _host.Step();
        Assert.Equal(40, confetti.LeftParticle.Transform.LocalAngles.Z, tolerance: 0.01f);

        static float Normalised(float degrees) => degrees > 180 ? degrees - 360 : degrees;
    }

    /// <summary>
    /// The card exists in either case and carries the effect; withTarget only decides whether the
    /// effect is told about it.
    /// </summary>
    private UIFlareFx Flare(bool withTarget, bool autoplay)
    {
        var target = _canvas.AddChild(new SceneObject("Card").With(new UiRect { SizeDelta = new Vector2(400, 100) }));
        var flareRect = new UiRect { SizeDelta = new Vector2(50, 100) };
        target.AddChild(new SceneObject("Flare").With(flareRect, new UiImage()));
        return target.Add(new UIFlareFx
        {
            TargetTransform = withTarget ? target.Require<UiRect>() : null,
            FlareTransform = flareRect,
            AutoplayEnabled = autoplay,
        });
    }
}
