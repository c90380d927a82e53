/*
 * Checks when the two opening screens appear and leave. The start screen goes after a tap and
 * captions a level number above zero, while the logo cover stays until the level named in its
 * AwaitedLevel has loaded.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Tests.Screens.Settings;
using Quillmoor.Game.Screens.Start;

namespace Quillmoor.Content.Tests.Screens.Start;

public sealed class StartScreensTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void The_start_screen_shows_a_level_caption_only_for_a_level_and_goes_on_a_tap(int level, bool caption)
    {
        using var run = new ScreensRun();
        StartScreen.Show(new StartScreen.Input { Level = level });
        run.Host.RunUntil(() => UIScreenLayout.FindScreen<StartScreen>() is not null);
        run.Host.Run(seconds: 0.6f);
        var start = UIScreenLayout.FindScreen<StartScreen>()!;
        Assert.Equal(caption, start.Caption!.SceneObject.Active);
        if (caption)
        {
            Assert.Equal("Level 3", start.Level!.SceneObject.Require<Engine.Ui.UiText>().Text);
        }

        run.Click(start.StartButton.SceneObject);
        // The second tap reaches a button that was already used, and it must not stop the screen
        // from closing.
        run.Click(start.StartButton.SceneObject);
        run.RunUntilClosed();
    }

    [Fact]
    public void The_cover_lifts_only_once_the_awaited_level_has_loaded()
    {
        using var run = new ScreensRun();
        Stage.Register("Somewhere", _ => { });
        Stage.Register("Awaited", _ => { });
        StartLogoScreen.Show();
        run.Host.RunUntil(() => UIScreenLayout.FindScreen<StartLogoScreen>() is not null);
        UIScreenLayout.FindScreen<StartLogoScreen>()!.AwaitedLevel = "Awaited";
        Stage.Load("Somewhere");
        // A different level has loaded by now, and a second and a half is time enough for a
        // wrongly lifted cover to be gone.
        run.Host.Run(seconds: 1.5f);
        Assert.NotNull(UIScreenLayout.FindScreen<StartLogoScreen>());

        Stage.Load("Awaited");
        run.RunUntilClosed();
    }
}
