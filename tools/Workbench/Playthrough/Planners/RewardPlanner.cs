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

    /// <summary>How near a screen's place the hero stands when its screen is the one that is open.</summary>
    private const float NearPlace = 4;

    private int _taps;

    public string Name => $"take the reward ({button})";

    public bool IsDone => taken();

    public double Progress => _taps;

    public void Act(Skills skills)
    {
        // What was bought may bring a place under the hero, whose screen then covers the card: walk off it.
        skills.Run.RunUntil(() => taken() || Buttons.IsShown(button) || Sight.OpenScreens > 0, TurnSeconds,
            $"the card to offer \"{button}\"");
        if (Sight.OpenScreens > 0 && !Buttons.IsShown(button))
        {
            LeaveScreens(skills);
        }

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

    private static void LeaveScreens(Skills skills)
    {
        Component? place = Sight.Nearest<Component>([.. Sight.UpgradeSpot is { } spot ? [spot] : Array.Empty<Component>(),
            .. Sight.Shop is { } shop ? [shop] : Array.Empty<Component>()]);
        if (place is not null && Vector2.Distance(place.Transform.Position.XZ, Sight.HeroPosition.XZ) < NearPlace)
        {
            skills.Walker.LeavePlace(place.Transform.Position, skills.Buttons);
        }
        else
        {
            skills.Buttons.CloseAll();
        }
    }
}
