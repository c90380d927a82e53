using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.Pets;

/// <summary>The pets that stand on their stands, a template per kind, and those put away.</summary>
public sealed class CharacterPetFactory : TypedFactory<CharacterPetFactory, CharacterPet, CharacterPetType>;
