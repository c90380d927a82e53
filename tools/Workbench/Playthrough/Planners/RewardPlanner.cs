namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>Takes the reward of a finished task: taps the card's button and waits until the card lets it go.</summary>
internal sealed class RewardPlanner(string button) : IGoalPlanner
{
    private const float TakeSeconds = 3;

    private int _taps;

    public string Name => $"take the reward ({button})";

    public bool IsDone => _taps > 0 && !Buttons.IsShown(button);

    public double Progress => _taps;

    public void Act(Skills skills)
    {
        skills.Buttons.Tap(button);
        _taps++;
        skills.Run.RunUntil(() => !Buttons.IsShown(button), TakeSeconds, "the reward to be taken");
    }
}
