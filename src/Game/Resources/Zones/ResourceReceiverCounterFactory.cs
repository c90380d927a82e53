using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Counters;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>Holds a template of the counter above a purchase zone for each kind of counter.</summary>
public sealed class ResourceReceiverCounterFactory
    : TypedFactory<ResourceReceiverCounterFactory, ResourceReceiverCounter, ResourceIndicatorType>
{
    /// <summary>The icon of a resource where the settings give none.</summary>
    public Func<ResourceType, UiSprite?>? Icons { get; init; }
}
