using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.Animals;

/// <summary>The island's huntable animals, a template for each kind, and those put away after a hunt.</summary>
public sealed class AIAnimalFactory : TypedFactory<AIAnimalFactory, AIAnimal, AIAnimalType>;
