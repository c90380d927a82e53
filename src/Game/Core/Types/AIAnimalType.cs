namespace Quillmoor.Game.Core.Types;

/// <summary>The kinds of huntable animal.</summary>
public enum AIAnimalType
{
    Boar,
}
