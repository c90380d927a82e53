using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Characters.Player;

/// <summary>Makes the player character of a location from its template.</summary>
public sealed class PlayerCharacterFactory : Factory<PlayerCharacterFactory, PlayerCharacter>;
