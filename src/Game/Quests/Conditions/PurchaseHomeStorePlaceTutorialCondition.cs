namespace Quillmoor.Game.Quests.Conditions;

/// <summary>Asks to own one of the listed products; measured as the step starts, as they are bought elsewhere.</summary>
public sealed class PurchaseHomeStorePlaceTutorialCondition : PointingCondition
{
    public IReadOnlyList<string> ProductIds { get; init; } = [];

    public required Transform HomeStore { get; init; }

    public override Transform? GetCameraFocus() => HomeStore;

    public void PerformCondition() => Done();

    protected override void OnInitialize()
    {
        PointAt(HomeStore);
        if (ProductIds.Count == 0 || ProductIds.Any(Save.IsProductPurchased))
        {
            Done();
        }
    }

    protected override void OnDeinitialize() => RemoveArrow();
}
