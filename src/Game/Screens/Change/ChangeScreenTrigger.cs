using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Change;

/// <summary>
/// A converter's counter: it takes the resources it names for one it pays in. Like the trade shop it opens only
/// once the bag has held stone, iron ore or fruit, unless it is told to open from the start.
/// </summary>
public sealed class ChangeScreenTrigger : PlaceScreenTrigger<ChangeScreen>
{
    public IReadOnlyList<ResourceType> ResourceTypes { get; init; } = [];

    public ResourceType ResourceTypeToConvert { get; init; } = ResourceType.Money;

    public bool ForceMultyConverter { get; init; }

    protected override bool Open(Action<ChangeScreen> arrived)
    {
        if (!ForceMultyConverter && GameSaveData.Instance?.IsMultyConverterEnabled != true)
        {
            return false;
        }

        ChangeScreen.Show(new ChangeScreen.Parameters
        {
            ResourceTypes = ResourceTypes,
            ResourceTypeToConvert = ResourceTypeToConvert,
        }, shownCallback: arrived);
        return true;
    }

    protected override bool IsGoing(ChangeScreen screen) => screen.IsLeaving;
}
