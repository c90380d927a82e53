/*
 * Checks the user input service inside a started set of services: its single switch for taps and
 * the back button, and the choice of controllers by configuration. Each test calls Start itself
 * before asking for the service, because the second one has to pass its configuration at that
 * point. Escape goes through the input queue, and Handler notes in _asked whether it arrived.
 */
using PlumoTools;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Services.UserInput;

public sealed class UserInputServiceTests : IDisposable
{
    private readonly ServicesFixture _run = new();
    private readonly List<string> _asked = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Switching_input_off_blocks_taps_and_the_back_button_and_switching_on_gives_both_back()
    {
        _run.Start();
        var input = _run.Get<IUserInputService>();
        var taps = 0;
        var button = new UiButton();
        button.Clicked += () => taps++;
        var canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Screen"));
        var node = canvas.AddChild(new SceneObject("Button").With(new UiRect().Stretch(), new UiImage(), button));
        input.AddBackButtonHandler(new Handler("screen", _asked, args => args.Suppress()));

        input.IsEnabled = false;
        // The new state gets one frame before input is tried, and the same is done after switching
        // back on.
        _run.Host.Step();
        _run.Click(node);
        PressBack();
        Assert.Equal(0, taps);
        Assert.Empty(_asked);

        input.IsEnabled = true;
        _run.Host.Step();
        _run.Click(node);
        PressBack();
        // Exactly one tap and one entry show that input made while switched off was dropped, not
        // kept for later.
        Assert.Equal(1, taps);
        Assert.Equal(["screen:None"], _asked);
    }

    [Fact]
    public void Configured_controllers_are_used_in_place_of_the_defaults()
    {
        var own = new BackButtonController();

        // Only the back-button controller is replaced, so the touches controller must still be the
        // default type.
        _run.Start(configure: config => config.UserInputService.BackButtonController = own);

        Assert.Same(own, _run.Get<IUserInputService>().BackButtonController);
        Assert.IsType<InputActionTouchesController>(_run.Get<IUserInputService>().TouchesController);
    }

    private void PressBack()
    {
        InputQueue.Post(InputEvent.Pressed(Key.Escape));
        InputQueue.Post(InputEvent.Released(Key.Escape));
        _run.Host.Step();
    }
}
