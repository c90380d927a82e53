namespace Quillmoor.Game.Resources.Counters;

/// <summary>A resource counter that stands in the world, over a building.</summary>
public sealed class WorldResourceCounter : ResourceCounter;
