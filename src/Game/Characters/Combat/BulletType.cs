namespace Quillmoor.Game.Characters.Combat;

/// <summary>The kinds of bullet, each pooled apart; the numbers are those the scenes and settings use.</summary>
public enum BulletType
{
    None = -1,
    Default = 0,
    Arrow = 1,
    Bolt = 2,
    Bone = 3,
    Magic = 4,
    Shuriken = 5,
    Acid = 6,
}
