using Quillmoor.Game.Characters.Player;

namespace Quillmoor.Game.Characters.Animals;

/// <summary>The player as animals see it: as fast as the stick is tilted.</summary>
public sealed class PlayerCharacterAnimalThreat : AIAnimalThreat
{
    public required PlayerCharacter PlayerCharacter { get; init; }

    public override float SpeedFactor => PlayerCharacter.SpeedFactor;
}
