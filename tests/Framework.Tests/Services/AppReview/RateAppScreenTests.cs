/*
 * Tests the two ways out of a rating screen: the rate button, and the back button once the close
 * button is usable. The constructor declares how the screen's scene is built and then starts the
 * framework. A test asks for the screen, waits until the layout lists it, and counts closings
 * through the callback.
 */
using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Services.AppReview;

public sealed class RateAppScreenTests : IDisposable
{
    private readonly ServicesFixture _run = new();

    public RateAppScreenTests()
    {
        RateScreen.DeclareScene(scene => scene.Add(RateScreen.Build()));
        _run.Start();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_back_button_is_swallowed_until_the_close_button_fades_in_and_then_closes_the_screen()
    {
        var closed = 0;
        RateScreen.ShowIfRequired(_ => closed++);
        // The screen may not be open when the call returns, so the test waits before it indexes
        // the list.
        _run.Host.RunUntil(() => UIScreenLayout.Screens.Count == 1);
        var screen = (RateScreen)UIScreenLayout.Screens[0];

        _run.Host.Run(seconds: 2);
        // This press comes too early and must be lost, not remembered: half a second later nothing
        // has closed. The button is still off at about 2.5 s and on at about 3.5 s, so the delay
        // and fade end between the two.
        PressBack();
        _run.Host.Run(seconds: 0.5f);
        Assert.Equal(0, closed);
        Assert.False(screen.CloseButton.Interactable);

        _run.Host.Run(seconds: 1);
        Assert.True(screen.CloseButton.Interactable);
        PressBack();
        _run.Host.RunUntil(() => closed == 1);
        Assert.Empty(UIScreenLayout.Screens);
    }

    [Fact]
    public void The_rate_button_closes_the_screen()
    {
        var closed = 0;
        RateScreen.ShowIfRequired(_ => closed++);
        _run.Host.RunUntil(() => UIScreenLayout.Screens.Count == 1);

        _run.Click(((RateScreen)UIScreenLayout.Screens[0]).RateButton.SceneObject);
        _run.Host.RunUntil(() => closed == 1);

        Assert.Contains(_run.Host.Entries, entry => entry.Message.Contains("store page"));
    }

    private void PressBack()
    {
        InputQueue.Post(InputEvent.Pressed(Key.Escape));
        InputQueue.Post(InputEvent.Released(Key.Escape));
        _run.Host.Step();
    }

    private sealed class RateScreen : RateAppScreenBase<RateScreen>
    {
        public static SceneObject Build()
        {
            var root = UiCanvas.CreateScreen(nameof(RateScreen));
            var rate = Button(root, "Rate", new Vector2(0.3f, 0.5f));
            var close = Button(root, "Close", new Vector2(0.7f, 0.5f));
            // The initializer sets both buttons before the screen is attached to its object.
            return root.With(new UiGroup(), new RateScreen { RateButton = rate, CloseButton = close });
        }

        protected override void OnLoaded(object? parameters)
        {
            // Asks for the delayed close button whose timing the back button test measures.
            ShowCloseButtonAfterDelay();
            base.OnLoaded(parameters);
        }

        private static PlumoButton Button(SceneObject root, string name, Vector2 anchor)
        {
            // The same group is attached to the object and given to the button, so a fade made
            // through the button's Group acts on this object.
            var group = new UiGroup();
            var button = new PlumoButton { Group = group };
            var rect = new UiRect().Place(anchor, new Vector2(300, 150));
            root.AddChild(new SceneObject(name).With(rect, new UiImage(), group, button));
            return button;
        }
    }
}
