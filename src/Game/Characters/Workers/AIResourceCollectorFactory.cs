using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Characters.Workers;

/// <summary>The hired workers, a template for each kind, and those put away while their spawn points are off.</summary>
public sealed class AIResourceCollectorFactory
    : TypedFactory<AIResourceCollectorFactory, AIResourceCollector, AIResourceCollectorType>;
