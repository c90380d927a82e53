/*
 * Drives screens with real key events and checks that Escape closes the frontmost one first, but
 * only once a host built with AddPlumoTools has run. Screens are shown, settled and closed on one
 * ScreenStage, and their result callbacks write to a list that shows the order.
 */
using Corvane;
using PlumoTools;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Input;

namespace Quillmoor.Framework.Tests.Ui.Screens;

public sealed class BackButtonTests : IDisposable
{
    private readonly ScreenStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Escape_closes_the_newest_screen_first_and_nothing_without_the_input_service()
    {
        var results = new List<string>();
        NoteScreen.Show("alone", result => results.Add($"alone {result}"));
        _stage.Settle();
        Press();
        Assert.Empty(results);
        UIScreenLayout.FindScreen<NoteScreen>()!.Close();
        _stage.Settle();
        // The manual close reports through the same callback, so the list is emptied to leave only
        // what Escape causes.
        results.Clear();

        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        _stage.Host.RunUntil(() => run.IsCompleted);
        NoteScreen.Show("back", result => results.Add($"back {result}"));
        _stage.Settle();
        NoteScreen.Show("front", result => results.Add($"front {result}"));
        _stage.Settle();

        Press();
        Assert.Equal(["front -1"], results);
        Press();
        Assert.Equal(["front -1", "back -1"], results);
        Assert.Empty(UIScreenLayout.Screens);
    }

    private void Press()
    {
        // Both edges go in before one step, so each call is one whole key press.
        InputQueue.Post(InputEvent.Pressed(Key.Escape));
        InputQueue.Post(InputEvent.Released(Key.Escape));
        _stage.Host.Step();
        _stage.Settle();
    }
}
