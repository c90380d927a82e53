/*
 * Checks the opening chat: which level may start it, how taps move it on, and that its lines are
 * translated. ShowIfFirstVisit decides whether to show the chat and marks the save, and the host
 * then runs until the screen exists.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Tests.Screens.Settings;
using Quillmoor.Game.Screens.Start;

namespace Quillmoor.Content.Tests.Screens.Start;

public sealed class StartSomnarScreenTests
{
    [Fact]
    public void The_chat_opens_once_per_save_takes_a_tap_for_each_line_and_then_goes()
    {
        using var run = new ScreensRun();
        Assert.False(StartSomnarScreen.ShowIfFirstVisit("Home"));
        Assert.True(StartSomnarScreen.ShowIfFirstVisit("Level"));
        // The mark is set by the call itself, before any line is read, so the next call is refused
        // even though the chat is unfinished.
        Assert.True(run.Save.StartSomnarWasShown);
        Assert.False(StartSomnarScreen.ShowIfFirstVisit("Level"));
        run.Host.RunUntil(() => UIScreenLayout.FindScreen<StartSomnarScreen>() is not null);
        var chat = UIScreenLayout.FindScreen<StartSomnarScreen>()!;
        Assert.True(chat.Interactable);

        run.Host.Run(seconds: 1);
        Assert.Equal(1, chat.LinesShown);
        Assert.Equal("Hey! Wake up!", chat.ChatLog.Messages[0].Text);
        for (var line = 2; line <= 4; line++)
        {
            run.Click(chat.Button.SceneObject);
            run.Host.Run(seconds: 0.3f);
            Assert.Equal(line, chat.LinesShown);
        }

        Assert.Equal("You must rebuild everything and get me out of here…", chat.ChatLog.Messages[3].Text);
        // The last line waits for its own tap, and time alone must not close the chat.
        run.Host.Run(seconds: 2);
        Assert.NotNull(UIScreenLayout.FindScreen<StartSomnarScreen>());
        run.Click(chat.Button.SceneObject);
        run.RunUntilClosed();
    }

    [Fact]
    public void Every_line_has_words_of_its_own_in_each_language()
    {
        using var run = new ScreensRun();
        foreach (var culture in new[] { "en", "de", "ja", "ar" })
        {
            PlumoTools.Localization.LocalizationService.Instance.SetCurrentCulture(culture);
            var said = StartSomnarScreen.Lines.Select(line => StartSomnarScreen.Say(line.Key)).ToArray();
            Assert.Equal(said.Length, said.Distinct().Count());
            // A text ending in _key is taken for a key that found no translation.
            Assert.DoesNotContain(said, text => text.EndsWith("_key", StringComparison.Ordinal));
        }
    }
}
