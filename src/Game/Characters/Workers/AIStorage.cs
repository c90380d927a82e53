namespace Quillmoor.Game.Characters.Workers;

/// <summary>The workers' store, where they hand in what they gathered and where raiders come to loot.</summary>
public sealed class AIStorage : AIBaseStorage<AIStorage>;
