using Quillmoor.Content.Showcase;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Content.Tests.Showcase;

/// <summary>The first scene, played through the pointer and Escape as the window would.</summary>
public sealed class ShowcaseSceneTests
{
    [Fact]
    public void The_button_opens_the_popup_once_Escape_closes_it_and_then_asks_to_quit()
    {
        using var host = new HeadlessHost();
        GameContent.Register();
        Stage.Load(ShowcaseScene.Name);
        host.Step(frames: 3);
        var opener = Stage.Find<PopupOpener>()!;

        Tap(ShowcaseScene.OpenSpot);
        host.Step();
        Tap(ShowcaseScene.OpenSpot);
        host.Step();
        Assert.True(opener.IsOpen);
        Assert.Equal(1, Preferences.GetInt(PopupOpener.OpenedKey));

        Press(Key.Escape);
        host.Step(frames: 2);
        Assert.False(opener.IsOpen);
        Assert.False(Application.IsQuitRequested);

        Press(Key.Escape);
        host.Step();
        Assert.True(Application.IsQuitRequested);
    }

    /// <summary>A press and release inside one frame, at a canvas point.</summary>
    private static void Tap(Vector2 canvas)
    {
        var pixel = Screen.ToPixel(canvas);
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
    }

    private static void Press(Key key)
    {
        InputQueue.Post(InputEvent.Pressed(key));
        InputQueue.Post(InputEvent.Released(key));
    }
}
