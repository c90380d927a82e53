namespace Quillmoor.Game.Characters.Workers;

/// <summary>A mine's store as raiders see it: they come to loot it, but workers never hand anything in there.</summary>
public sealed class AIResourceMine : AIBaseStorage<AIResourceMine>;
