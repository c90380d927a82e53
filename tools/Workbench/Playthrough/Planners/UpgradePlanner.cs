using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Buys an upgrade to a level: walks to the place whose screen offers it, taps the offer's button and closes the
/// screen once the level is reached.
/// </summary>
internal sealed class UpgradePlanner(string place, string button, UpgradeType upgrade, int toLevel) : IGoalPlanner
{
    private const float Reach = 0.8f;

    private const float BuySeconds = 3;

    public string Name => $"upgrade {upgrade} to {toLevel}";

    public bool IsDone => Level >= toLevel;

    public double Progress => Level;

    private int Level => GameSaveData.Instance?.GetLevel(upgrade) ?? 0;

    public void Act(Skills skills)
    {
        if (Sight.OpenScreens == 0)
        {
            var at = Sight.Place(place) ?? throw new PlaythroughFailure($"There is no \"{place}\" on the island.");
            skills.Walker.WalkTo(at.Transform.Position, Reach, until: () => Sight.OpenScreens > 0);
        }

        var before = Level;
        skills.Buttons.Tap(button);
        skills.Run.RunUntil(() => Level > before, BuySeconds, $"{upgrade} to go up");
        if (IsDone)
        {
            skills.Buttons.CloseAll();
        }
    }
}
