namespace Quillmoor.Game.Core.Types;

/// <summary>The kinds of home part, by where they stand.</summary>
public enum InteriorObjectType
{
    BigFurniture,
    MiddleFurniture,
    SmallFurniture,
    Decore,
    Wall,
}
