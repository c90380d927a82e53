/*
 * Drives the scroll view, input field, dropdown, toggle group and slider as a player would, then
 * checks the state they end in. Input is only queued by the posting helpers; nothing reacts until
 * _ui.Host.Step, Run or _ui.Click runs a frame, so every check follows one of those. The private
 * builders end with a step, which lets layout settle before the pointer arrives. The fixture stops
 * game time, so any movement seen here does not depend on it.
 */
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Engine.Tests.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly Vector2 _spot = new(540, 960);

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_scroll_view_stretches_past_its_end_and_springs_back_with_time_stopped()
    {
        var (scroll, content) = ScrollList();

        UiFixture.Down(_spot);
        // The content hangs from its top edge, so dragging down pulls it away from its end and
        // makes its Y negative.
        UiFixture.Move(_spot - new Vector2(0, 100));
        UiFixture.Move(_spot - new Vector2(0, 300));
        _ui.Host.Step();
        // Read while the pointer is still down, because the release starts the spring back.
        var stretched = content.AnchoredPosition.Y;
        UiFixture.Up(_spot - new Vector2(0, 300));
        _ui.Host.Run(seconds: 1);

        // The pointer went 300 down. Staying above -300 shows that the content resists the pull,
        // and passing -20 shows that it does stretch.
        Assert.InRange(stretched, -299, -20);
        Assert.Equal(0, content.AnchoredPosition.Y, precision: 3);
        Assert.Equal(Vector2.Zero, scroll.Overscroll());
    }

    [Fact]
    public void A_fling_glides_on_and_the_wheel_scrolls_within_the_ends()
    {
        var (scroll, content) = ScrollList();

        InputQueue.Post(InputEvent.Wheel(Screen.ToPixel(_spot), scroll: -1));
        _ui.Host.Step();
        Assert.Equal(scroll.WheelStep, content.AnchoredPosition.Y, precision: 3);
        // One notch down and five back would carry the content past its top, so the wheel has to
        // stop at 0 rather than stretch.
        InputQueue.Post(InputEvent.Wheel(Screen.ToPixel(_spot), scroll: 5));
        _ui.Host.Step();
        Assert.Equal(0, content.AnchoredPosition.Y, precision: 3);

        UiFixture.Down(_spot);
        // One move per frame gives the view a steady speed of 40 units a frame to carry on after
        // release. The drag covers 160 of the 800 units available, which leaves room to glide.
        for (var i = 1; i <= 4; i++)
        {
            UiFixture.Move(_spot + new Vector2(0, 40 * i));
            _ui.Host.Step();
        }

        UiFixture.Up(_spot + new Vector2(0, 160));
        _ui.Host.Step();
        // Taken after the release frame, so the 20 units asked for below come from gliding and not
        // from the drag.
        var released = content.AnchoredPosition.Y;
        _ui.Host.Run(seconds: 0.5f);

        Assert.True(content.AnchoredPosition.Y > released + 20, $"{released} -> {content.AnchoredPosition.Y}");
    }

    [Fact]
    public void An_input_field_takes_typing_backspace_selection_and_paste()
    {
        var field = InputField();
        Clipboard.Current = new HeldClipboard("wood");

        _ui.Click(FieldCenter(field));
        // The three events are handled in order within one frame: "Axes" loses its s, then "e!" is
        // added, giving "Axee!".
        InputQueue.Post(InputEvent.Typed("Axes"));
        InputQueue.Post(InputEvent.Pressed(Key.Backspace));
        InputQueue.Post(InputEvent.Typed("e!"));
        _ui.Host.Step();
        Assert.Equal("Axee!", field.Text);

        // Shift with two Lefts selects "e!", which the paste replaces: "Axe" + "wood" is 7
        // characters, with the caret after the last.
        Press(Key.Shift, Key.Left, Key.Left);
        InputQueue.Post(InputEvent.Released(Key.Shift));
        Press(Key.Control, Key.V);
        Assert.Equal("Axewood", field.Text);
        Assert.Equal(7, field.CaretIndex);

        Press(Key.Home, Key.Delete);
        Assert.Equal("xewood", field.Text);
    }

    [Fact]
    public void Typing_reaches_only_the_focused_field()
    {
        var field = InputField();

        InputQueue.Post(InputEvent.Typed("lost"));
        _ui.Host.Step();
        _ui.Click(FieldCenter(field));
        // The field spans x 240 to 840 and y 910 to 1010, so this click lands outside it and takes
        // the focus away.
        _ui.Click(new Vector2(100, 100));
        InputQueue.Post(InputEvent.Typed("also lost"));
        _ui.Host.Step();

        Assert.Equal("", field.Text);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_dropdown_opens_its_list_and_a_row_chooses_and_closes_it()
    {
        var label = new UiText();
        var box = _ui.Box("dropdown", _spot, new Vector2(400, 100), extra: new UiDropdown { Label = label });
        box.AddChild(new SceneObject("label").With(new UiRect().Stretch(), label));
        var dropdown = box.Require<UiDropdown>();
        dropdown.Options.AddRange(["Small", "Medium", "Large"]);
        var chosen = new List<int>();
        dropdown.Changed += chosen.Add;
        _ui.Host.Step();

        _ui.Click(_spot);
        var row = dropdown.List!.FindNamed("Large")!;
        // CenterOf rebuilds a dirty layout first, so the row of the newly opened list has its
        // place before it is clicked.
        _ui.Click(UiFixture.CenterOf(row));
        _ui.Host.Step();

        Assert.Equal(2, dropdown.Value);
        Assert.Equal("Large", label.Text);
        Assert.Equal([2], chosen);
        Assert.False(dropdown.IsOpen);
        Assert.Null(_ui.Canvas.FindNamed("Dropdown list"));
    }

    [Fact]
    public void A_toggle_group_keeps_one_on_and_a_slider_follows_the_pointer()
    {
        var group = _ui.Canvas.Add(new UiToggleGroup());
        var toggles = Enumerable.Range(0, 2)
            .Select(i => _ui.Box($"toggle{i}", new Vector2(200 * (i + 1), 300), new Vector2(120), extra: new UiToggle()))
            .Select(box => box.Require<UiToggle>())
            .ToArray();
        toggles[0].Group = toggles[1].Group = group;
        var slider = new UiSlider { Max = 10, WholeValues = true };
        _ui.Box("slider", _spot, new Vector2(400, 100), extra: slider);

        _ui.Click(new Vector2(200, 300));
        _ui.Click(new Vector2(400, 300));
        // Clicking the toggle that is already on must leave it on, or the group would have none.
        _ui.Click(new Vector2(400, 300));
        // The slider runs from x 340 to 740, so x 640 is 0.75 of the way: 7.5 out of 10, which
        // whole values turn into 8.
        _ui.Click(_spot + new Vector2(100, 0));

        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
        Assert.Equal(8, slider.Value);
    }

    /// <summary>
    /// Content 1200 tall in a view 400 tall, anchored at the top middle, rests at Y 0 and has 800
    /// units to scroll.
    /// </summary>
    private (UiScrollView Scroll, UiRect Content) ScrollList()
    {
        var view = _ui.Box("view", _spot, new Vector2(400, 400), extra: new RectClip());
        var content = view.AddChild(new SceneObject("content").With(
            new UiRect().Place(new Vector2(0.5f, 1), new Vector2(400, 1200)))).Require<UiRect>();
        var scroll = view.Add(new UiScrollView { Content = content });
        _ui.Host.Step();
        return (scroll, content);
    }

    private UiInputField InputField()
    {
        var label = new UiText { Size = 40 };
        var box = _ui.Box("field", _spot, new Vector2(600, 100), extra: new UiInputField { Label = label });
        box.AddChild(new SceneObject("label").With(new UiRect().Stretch(margin: 10), label));
        _ui.Host.Step();
        return box.Require<UiInputField>();
    }

    private static Vector2 FieldCenter(UiInputField field) => UiFixture.CenterOf(field.SceneObject);

    /// <summary>
    /// Posts presses without releases and runs one frame. The keys stay held until a test posts
    /// their release, as is done for Shift before pasting.
    /// </summary>
    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            InputQueue.Post(InputEvent.Pressed(key));
        }

        _ui.Host.Step();
    }

    /// <summary>
    /// Keeps the clipboard in memory: the constructor parameter is the store, so SetText changes
    /// what GetText returns next.
    /// </summary>
    private sealed class HeldClipboard(string text) : IClipboard
    {
        public string GetText() => text;

        public void SetText(string value) => text = value;
    }
}
