namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks to finish an island of the map, counted from 1; measured as the step starts. The first island, and one
/// the map does not hold, count as finished.
/// </summary>
public sealed class CompleteIslandCondition : PointingCondition
{
    public int IslandNumber { get; init; } = 1;

    public required Transform Ship { get; init; }

    public override int DescriptionTargetValue => IslandNumber + 1;

    public override Transform? GetCameraFocus() => Ship;

    public void PerformCondition() => Done();

    protected override void OnInitialize()
    {
        PointAt(Ship);
        var islands = Settings.IslandMapContainers;
        if (IslandNumber > 1 && islands.Count >= IslandNumber
            && !Save.WasIslandCompleted(islands[IslandNumber - 1].LevelName))
        {
            return;
        }

        Done();
    }

    protected override void OnDeinitialize() => RemoveArrow();
}
