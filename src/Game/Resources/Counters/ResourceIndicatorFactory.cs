using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Counters;

/// <summary>Holds one indicator template per kind.</summary>
public sealed class ResourceIndicatorFactory
    : TypedFactory<ResourceIndicatorFactory, ResourceIndicator, ResourceIndicatorType>;
