namespace Quillmoor.Game.Core.Types;

/// <summary>The pets the player can ride.</summary>
public enum CharacterPetType
{
    None = -1,
    Pig,
    Unicorn,
    Donkey,
    Wolf,
    Seal,
    Snail,
}
