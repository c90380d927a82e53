using Quillmoor.Game.Screens.Start;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// The chat that opens a new game takes no back key: a player taps it on a line at a time until it has said
/// everything and gone.
/// </summary>
internal static class OpeningChat
{
    // How long a line may take to come after a tap, the first one's delay included.
    private const float LineSeconds = 3;

    /// <summary>Taps through the chat while it is open; false when it was not.</summary>
    /// <exception cref="PlaythroughFailure">The chat stays open after a tap for each line and a few more.</exception>
    public static bool Pass(GameRun run, Hand hand)
    {
        if (Sight.Screen<StartSomnarScreen>() is null)
        {
            return false;
        }

        for (var taps = 0; taps < StartSomnarScreen.Lines.Length * 2; taps++)
        {
            if (Sight.Screen<StartSomnarScreen>() is not { } chat)
            {
                return true;
            }

            var lines = chat.LinesShown;
            hand.Tap(Sight.CentreOf(chat.Button.SceneObject.Require<Engine.Ui.UiRect>()));
            run.RunWhile(() => Sight.Screen<StartSomnarScreen>() is not null && chat.LinesShown == lines, LineSeconds);
        }

        run.RunWhile(() => Sight.Screen<StartSomnarScreen>() is not null, LineSeconds);
        return Sight.Screen<StartSomnarScreen>() is null
            ? true
            : throw new PlaythroughFailure("The opening chat stayed open through a tap for every line.");
    }
}
