namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks to place a home product in a room; measured as the step starts. No product, or one the settings do not
/// price, is counted as placed.
/// </summary>
public sealed class PlaceHomeProductTutorialCondition : PointingCondition
{
    public string ProductId { get; init; } = "";

    public Transform? Home { get; init; }

    public override Transform? GetCameraFocus() => Home;

    public void PerformCondition() => Done();

    protected override void OnInitialize()
    {
        PointAt(Home);
        if (string.IsNullOrWhiteSpace(ProductId) || Settings.GetHomePartEconomyDescriptor(ProductId) is null
            || IsPlaced())
        {
            Done();
        }
    }

    protected override void OnDeinitialize() => RemoveArrow();

    private bool IsPlaced()
    {
        foreach (var room in Save.HomeRooms.Values)
        {
            if (room.InteriorObjects.ContainsKey(ProductId))
            {
                return true;
            }
        }

        return false;
    }
}
