/*
 * Adds up the converter's sale events for one resource between OnInitialize and OnDeinitialize;
 * sales outside that span are not counted here.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Production;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>Asks to sell so many of one resource at one converter.</summary>
public sealed class SellResourceTutorialCondition : IslandTutorialCondition
{
    private readonly Action<ResourceType, int> _sold;
    /// <summary>
    /// The converter subscribed to; it is both the target for removal and the sign that a handler
    /// is attached.
    /// </summary>
    private ResourceConverter? _listened;

    public SellResourceTutorialCondition() => _sold = OnSold;

    public ResourceType ResourceType { get; init; }

    public required ResourceConverter ResourceConverter { get; init; }

    public override Transform? GetCameraFocus() => ResourceConverter.Exists() ? ResourceConverter.Transform : null;

    protected override void OnInitialize()
    {
        _listened = ResourceConverter;
        _listened.ResourceSold += _sold;
    }

    protected override void OnDeinitialize()
    {
        if (_listened is { } converter)
        {
            converter.ResourceSold -= _sold;
            _listened = null;
        }
    }

    private void OnSold(ResourceType type, int count)
    {
        // Sales of 3 and then 4 add 7 to the value; a sale of another type adds nothing.
        if (type == ResourceType)
        {
            CurrentValue += count;
        }
    }
}
