using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>Holds the one template of the level badge of purchase zones.</summary>
public sealed class LevelLockIndicatorFactory : Factory<LevelLockIndicatorFactory, LevelLockIndicator>;
