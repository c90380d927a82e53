namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Takes the reward of a finished task: waits for the card to turn, taps its button, and closes any screen the
/// reward brings up, until the task is recorded as taken.
/// </summary>
internal sealed class RewardPlanner(Func<bool> taken, string button = RewardPlanner.Claim) : IGoalPlanner
{
    /// <summary>The task card's reward button.</summary>
    public const string Claim = "Claim";

    private const float TurnSeconds = 5;

    private const float TakeSeconds = 3;

    private int _taps;

    public string Name => $"take the reward ({button})";

    public bool IsDone => taken();

    public double Progress => _taps;

    public void Act(Skills skills)
    {
        // A card that takes its reward by itself shows no button for long.
        skills.Run.RunUntil(() => taken() || Buttons.IsShown(button), TurnSeconds, $"the card to offer \"{button}\"");
        if (taken())
        {
            return;
        }

        var open = Sight.OpenScreens;
        skills.Buttons.Tap(button);
        _taps++;
        skills.Run.RunWhile(() => !taken() && Sight.OpenScreens <= open, TakeSeconds);
        if (Sight.OpenScreens > open)
        {
            skills.Buttons.CloseAll();
        }
    }
}
