namespace Quillmoor.Game.World.Islands;

/// <summary>Marks an object as one part of an island, for the tools that sum up what an island holds.</summary>
public sealed class IslandPart : Component;
