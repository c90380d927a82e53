namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Looks into a screen: taps the first shown of the controls that open it, sees it open, and leaves it with the
/// back key.
/// </summary>
internal sealed class ScreenPlanner(params string[] openers) : IGoalPlanner
{
    private const float OpenSeconds = 3;

    private int _visits;

    public string Name => $"look behind {string.Join(" or ", openers)}";

    public bool IsDone => _visits > 0;

    public double Progress => _visits;

    public void Act(Skills skills)
    {
        var open = Sight.OpenScreens;
        string? shown = null;
        skills.Run.RunUntil(() => (shown = Array.Find(openers, Buttons.IsShown)) is not null, OpenSeconds,
            $"any of {string.Join(", ", openers)} to show");
        skills.Buttons.Tap(shown!);
        skills.Run.RunUntil(() => Sight.OpenScreens > open, OpenSeconds, $"{shown} to open a screen");
        skills.Buttons.CloseTop();
        _visits++;
    }
}
