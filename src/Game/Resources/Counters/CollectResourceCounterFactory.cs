using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Counters;

/// <summary>Holds the one template of the "+N" that rises over a collector.</summary>
public sealed class CollectResourceCounterFactory : Factory<CollectResourceCounterFactory, CollectResourceCounter>
{
    /// <summary>The icon of a resource where the settings give none.</summary>
    public Func<ResourceType, UiSprite?>? Icons { get; init; }
}
