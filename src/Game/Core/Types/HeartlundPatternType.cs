namespace Quillmoor.Game.Core.Types;

/// <summary>
/// The patterns of an island flag. The first value has a second name and the second value shares its number with
/// <see cref="Count"/>, so a pattern is written by <see cref="HeartlundPatternNames.NameOf"/>, never by its
/// enumeration name.
/// </summary>
public enum HeartlundPatternType
{
    None = -1,
    Pattern1 = 0,
    Pattern2 = 1,
    Pattern3 = 2,
    Pattern4 = 3,
    Pattern5 = 4,
    Pattern6 = 5,
    Pattern7 = 6,
    Pattern8 = 7,
    Pattern9 = 8,
    Pattern10 = 0,
    Count = 1,
}
