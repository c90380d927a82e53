using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Resources.Counters;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>Holds a template of the counter above a purchase zone for each kind of counter.</summary>
public sealed class ResourceReceiverCounterFactory
    : TypedFactory<ResourceReceiverCounterFactory, ResourceReceiverCounter, ResourceIndicatorType>;
