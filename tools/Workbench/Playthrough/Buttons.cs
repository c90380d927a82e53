using Quillmoor.Engine.Ui;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>Taps controls by what they say or are called, and closes screens with the back key.</summary>
internal sealed class Buttons(GameRun run, Hand hand)
{
    /// <summary>How long a control may take to show, as a screen slides in.</summary>
    private const float ShowSeconds = 3;

    private const float CloseSeconds = 3;

    private const float RetrySeconds = 0.5f;


    /// <summary>Whether a control with the label is shown now and can be reached by a press.</summary>
    public static bool IsShown(string label) =>
        Sight.Control(label) is { } control && Sight.Reaches(control, Sight.CentreOf(control));

    /// <summary>Waits for the control to show and be reachable, then clicks its middle.</summary>
    /// <exception cref="PlaythroughFailure">No such control came up in time.</exception>
    public void Tap(string label)
    {
        run.RunUntil(() => IsShown(label), ShowSeconds, $"a control \"{label}\" to tap");
        hand.Tap(Sight.CentreOf(Sight.Control(label)!));
    }

    /// <summary>Waits for a control found on a screen to be reachable by a press, then clicks its middle.</summary>
    /// <exception cref="PlaythroughFailure">Something else stays above it.</exception>
    public void Tap(UiRect control, string what)
    {
        run.RunUntil(() => Sight.Reaches(control, Sight.CentreOf(control)), ShowSeconds, $"{what} to be in reach");
        hand.Tap(Sight.CentreOf(control));
    }

    /// <summary>Closes the top screen with the back key and waits until it has gone.</summary>
    public void CloseTop()
    {
        var open = Sight.OpenScreens;
        if (open == 0)
        {
            return;
        }

        // A screen still coming in ignores the key, so a player presses again.
        for (var tries = 0; Sight.OpenScreens >= open; tries++)
        {
            if (tries * RetrySeconds > CloseSeconds)
            {
                throw new PlaythroughFailure($"The back key did not close the top screen in {CloseSeconds} s.");
            }

            hand.Escape();
            run.RunWhile(() => Sight.OpenScreens >= open, RetrySeconds);
        }
    }

    /// <summary>Closes every open screen, top first.</summary>
    public void CloseAll()
    {
        while (Sight.OpenScreens > 0)
        {
            CloseTop();
        }
    }
}
