/*
 * Checks the shade with its hole, the tapping hand, the sliding hand and the controller that holds
 * them, all on an Overlay built anew for each test. A test shows a piece, lets the host run for a
 * set time and reads the piece's state, so the run times form brackets round the length of each
 * animation. Points are given in canvas units from the corner, but the pieces report positions
 * from the canvas middle, which is why (540, 960) is subtracted in several places.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Tutorial;

namespace Quillmoor.Game.Tests.Quests.Tutorial;

public sealed class TutorialOverlayTests : IDisposable
{
    private readonly Overlay _run = new();

    public void Dispose() => _run.Dispose();

    private ClickTutorial Hand => _run.Controller.ClickTutorial;

    private TutorialShade Shade => _run.Controller.Shade;

    [Fact]
    public void The_hint_puts_the_hole_round_the_button_and_the_hand_below_it()
    {
        Shade.ShowBindedToUiRect(_run.Button.SceneObject.Require<UiRect>(), delay: 0);
        Hand.ShowBindedToUiObject(_run.Button.Transform, new Vector3(0, -40, 0), delay: 0);
        _run.Host.Run(seconds: 0.5f);

        // The overlay's surface has its origin in the middle of the canvas.
        var centre = Overlay.ButtonCentre - new Vector2(540, 960);
        // The centre is (790 - 540, 260 - 960) = (250, -700), so the hole starts at (100, -770)
        // and has exactly the button's size. The image's padding of 6 is not part of FocusedRect.
        Assert.Equal(new Rect(centre - new Vector2(150, 70), new Vector2(300, 140)), _run.Image.FocusedRect);
        Assert.Equal(centre - new Vector2(0, 40), Hand.HandTransform.AnchoredPosition);
        Assert.Equal(1, _run.Image.RectLerp, precision: 3);
        Assert.Equal(0.7f, _run.Image.Color.A, precision: 3);
    }

    [Fact]
    public void Taps_inside_the_hole_reach_the_button_taps_outside_are_swallowed_and_all_pass_once_hidden()
    {
        Shade.ShowBindedToUiRect(_run.Button.SceneObject.Require<UiRect>(), delay: 0);
        // One frame is enough for the hole to let taps through and for the rest to block them,
        // long before the fade has finished.
        _run.Host.Step();
        _run.Tap(Overlay.ButtonCentre);
        _run.Tap(new Vector2(290, 260));
        Assert.Equal((1, 0), (_run.Clicks["Upgrades"], _run.Clicks["Map"]));

        Shade.HideImmediate();
        _run.Tap(new Vector2(290, 260));
        Assert.Equal(1, _run.Clicks["Map"]);
    }

    [Fact]
    public void A_shade_waiting_out_its_delay_is_clear_yet_already_blocks_taps_outside_its_hole()
    {
        Shade.ShowBindedToUiRect(_run.Button.SceneObject.Require<UiRect>(), delay: 2);
        // Half of the 2 second delay has passed here. The later check comes at 2.5 seconds, which
        // leaves the fade half a second to finish.
        _run.Host.Run(seconds: 1);
        Assert.Equal(0, _run.Image.Color.A);
        _run.Tap(new Vector2(290, 260));
        Assert.Equal(0, _run.Clicks["Map"]);

        _run.Host.Run(seconds: 1.5f);
        Assert.Equal(0.7f, _run.Image.Color.A, precision: 3);
    }

    [Fact]
    public void An_animated_hide_keeps_blocking_until_it_has_played_and_a_shown_shade_with_no_record_hides()
    {
        Shade.ShowBindedToUiRect(_run.Button.SceneObject.Require<UiRect>(), delay: 0);
        _run.Host.Run(seconds: 0.5f);
        Shade.Hide();
        // At 0.2 seconds the hide is still playing and the shade blocks. At 0.5 seconds it has
        // ended, cleared its record and switched its object off.
        _run.Host.Run(seconds: 0.2f);
        _run.Tap(new Vector2(290, 260));
        Assert.Equal(0, _run.Clicks["Map"]);
        _run.Host.Run(seconds: 0.3f);
        Assert.Null(Shade.CurrentParams);
        Assert.False(Shade.SceneObject.Active);

        Shade.ShowBindedToUiRect(_run.Button.SceneObject.Require<UiRect>(), delay: 0);
        // A null record hides the shade at once, with no frame run in between.
        Shade.Show(null);
        Assert.False(Shade.SceneObject.Active);
    }

    [Fact]
    public void The_image_keeps_its_own_margin_and_padding_unless_the_record_gives_its_own()
    {
        // Sets the image's own margin, which the shade has to remember while a record overrides
        // it.
        _run.Image.Margin = 80;
        Shade.Show(new TutorialShade.BindToUiRect { Target = _run.Button.SceneObject.Require<UiRect>(), Margin = 20 });
        Assert.Equal((20f, 6f), (_run.Image.Margin, _run.Image.Padding));

        // This record gives no margin, so 80 returns and the earlier 20 does not linger. A padding
        // of 0 counts as given and replaces the 6.
        Shade.Show(new TutorialShade.BindToUiRect { Target = _run.Button.SceneObject.Require<UiRect>(), Padding = 0 });
        Assert.Equal((80f, 0f), (_run.Image.Margin, _run.Image.Padding));
    }

    [Fact]
    public void A_hole_round_a_destroyed_target_stays_where_it_last_was()
    {
        Shade.ShowBindedToUiRect(_run.Button.SceneObject.Require<UiRect>(), delay: 0);
        _run.Host.Step();
        // Taken after a frame has placed the hole. The last check makes sure that it was not
        // empty, since two empty rectangles would also be equal.
        var before = _run.Image.FocusedRect;
        _run.Button.SceneObject.Destroy();
        _run.Host.Run(seconds: 0.2f);
        Assert.Equal(before, _run.Image.FocusedRect);
        Assert.False(before.IsEmpty);
    }

    [Fact]
    public void A_transform_that_is_no_interface_rectangle_leaves_the_hole_empty()
    {
        // This object has a transform but no UiRect, so there is no rectangle to put a hole round.
        var plain = Stage.Lasting.Add(new SceneObject("Plain"));
        Shade.ShowBindedToUiRect(plain.Transform, delay: 0);
        _run.Host.Step();
        Assert.True(_run.Image.FocusedRect.IsEmpty);
    }

    [Fact]
    public void The_hand_taps_so_many_times_then_rests_and_starts_over()
    {
        var presses = new List<float>();
        Hand.Show(new ClickTutorial.BindToUiPosition { Position = new Vector3(540, 960, 0), ClicksCount = 3 });
        var wasPressed = false;
        // The four gaps checked below need five presses, which span about 2.6 seconds; the 360
        // frames have to cover at least that.
        for (var frame = 0; frame < 2 * 60 * 3; frame++)
        {
            _run.Host.Step();
            var pressed = Hand.Image.Painting == Hand.HandPress;
            // The pressed painting stays on for several frames, so only the change from unpressed
            // to pressed counts as a press.
            if (pressed && !wasPressed)
            {
                presses.Add(Clock.RealTime);
            }

            wasPressed = pressed;
        }

        // Each tap lasts its two squashes and its hold; after three the hand rests a second.
        var gaps = presses.Zip(presses.Skip(1), (a, b) => MathF.Round(b - a, digits: 1)).Take(4);
        // The third gap joins one tap of 0.4 seconds to the rest of one second. Rounding to one
        // decimal absorbs the error of whole frames.
        Assert.Equal([0.4f, 0.4f, 1.4f, 0.4f], gaps);
        // The position given was (540, 960), the canvas middle, which is the overlay's origin.
        Assert.Equal(Vector2.Zero, Hand.HandTransform.AnchoredPosition);
    }

    [Fact]
    public void A_delayed_hand_hidden_before_its_delay_never_shows_and_a_hand_shown_with_no_record_keeps_its_hint()
    {
        Hand.ShowBindedToUiPosition(new Vector3(540, 960, 0), delay: 1);
        _run.Host.Run(seconds: 0.5f);
        Hand.Hide();
        // This takes the time to 1.5 seconds, past the delay of 1, so a wait that had survived
        // Hide would have shown the hand.
        _run.Host.Run(seconds: 1);
        Assert.False(Hand.SceneObject.Active);

        Hand.ShowBindedToUiPosition(new Vector3(600, 960, 0), delay: 0);
        // Unlike the shade, the hand ignores a null record and goes on with its present hint.
        Hand.Show(null);
        Assert.True(Hand.SceneObject.Active);
        Assert.IsType<ClickTutorial.BindToUiPosition>(Hand.CurrentParams);
    }

    [Fact]
    public void A_tracking_hand_follows_its_target_and_stays_where_it_last_was_once_the_target_is_gone()
    {
        Hand.ShowBindedToUiObject(_run.Button.Transform, delay: 0);
        _run.Host.Step();
        _run.Button.SceneObject.Require<UiRect>().AnchoredPosition += new Vector2(100, 0);
        _run.Host.Run(seconds: 0.1f);
        var moved = Hand.HandTransform.AnchoredPosition;
        // The target moved 100 to the right, so the hand should be at 790 + 100 - 540 = 350.
        Assert.Equal(Overlay.ButtonCentre.X + 100 - 540, moved.X, precision: 3);

        _run.Button.SceneObject.Destroy();
        _run.Host.Run(seconds: 0.2f);
        Assert.Equal(moved, Hand.HandTransform.AnchoredPosition);
    }

    [Fact]
    public void The_sliding_hand_fades_in_glides_fades_out_and_pauses_even_over_no_distance()
    {
        var slide = _run.Controller.SlideTutorial;
        // Start and end are the same point, so the glide has no length and the cycle must still go
        // through its fades and its pause.
        slide.ShowBindedToWorldPosition(Vector3.Zero, Vector3.Zero);
        _run.Host.Run(seconds: 0.2f);
        Assert.True(slide.HandImage.Color.A > 0.95f);
        _run.Host.Run(seconds: 0.25f);
        Assert.Equal(0, slide.HandImage.Color.A, precision: 2);
        // This is 2.35 seconds in and the hand is still pausing. By 2.5 seconds the next cycle has
        // begun to fade in.
        _run.Host.Run(seconds: 1.9f);
        Assert.Equal(0, slide.HandImage.Color.A, precision: 2);
        _run.Host.Run(seconds: 0.15f);
        Assert.True(slide.HandImage.Color.A > 0);
    }

    [Fact]
    public void Hiding_the_overlay_keeps_each_piece_as_it_was()
    {
        Shade.ShowBindedToUiRect(_run.Button.SceneObject.Require<UiRect>(), delay: 0);
        Hand.ShowBindedToUiObject(_run.Button.Transform, delay: 0);
        // Hiding the whole overlay is not the same as hiding its pieces: both records are still
        // there when it comes back.
        _run.Controller.Visible = false;
        _run.Host.Run(seconds: 0.5f);
        _run.Controller.Visible = true;

        Assert.NotNull(Shade.CurrentParams);
        Assert.NotNull(Hand.CurrentParams);
        // The hand drops its record at once, while the shade keeps its own until the fade-out has
        // played. HideAllImmediate skips that fade.
        _run.Controller.HideAll();
        Assert.Null(Hand.CurrentParams);
        Assert.NotNull(Shade.CurrentParams);
        _run.Controller.HideAllImmediate();
        Assert.Null(Shade.CurrentParams);
    }
}
