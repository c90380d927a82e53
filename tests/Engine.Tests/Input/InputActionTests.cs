/*
 * Checks how an action turns the key and pointer events posted to InputQueue before a host step
 * into Pressed, Released and Held for that frame.
 */
using Quillmoor.Engine.Input;

namespace Quillmoor.Engine.Tests.Input;

public sealed class InputActionTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_press_and_release_within_one_frame_reads_as_both_and_holding_lasts_until_release()
    {
        var jump = InputFrame.Action("jump").Bind(Key.Space).Bind(Key.W);
        var tap = InputFrame.Action("tap").BindPointer();

        InputQueue.Post(InputEvent.Pressed(Key.Space));
        InputQueue.Post(InputEvent.Released(Key.Space));
        InputQueue.Post(InputEvent.Down(new Vector2(10, 10)));
        _host.Step();
        // Both edges of a tap are reported although the key is up again by the end of the frame.
        Assert.Equal((true, true, false), (jump.Pressed, jump.Released, jump.Held));
        Assert.Equal((true, false, true), (tap.Pressed, tap.Released, tap.Held));

        InputQueue.Post(InputEvent.Pressed(Key.Space));
        InputQueue.Post(InputEvent.Pressed(Key.W));
        InputQueue.Post(InputEvent.Released(Key.Space));
        _host.Step();
        // W still holds the action, so letting go of Space alone is no release.
        Assert.Equal((true, false, true), (jump.Pressed, jump.Released, jump.Held));

        InputQueue.Post(InputEvent.Released(Key.W));
        InputQueue.Post(InputEvent.Up(new Vector2(10, 10)));
        _host.Step();
        Assert.Equal((false, true, false), (jump.Pressed, jump.Released, jump.Held));
        Assert.True(tap.Released);
        _host.Step();
        // Pressed and Released last for one frame, so a step without events clears them.
        Assert.False(jump.Released || tap.Released || tap.Pressed);
    }
}
