namespace Quillmoor.Game.Core.Types;

/// <summary>The kinds of enemy, as kill counts record them.</summary>
public enum AIEnemyType
{
    Bat,
    Dragon,
    EvilMage,
    MonsterPlant,
    Orc,
    SkeletonSwordsman,
    SkeletonArcher,
    Slime,
    Spider,
    TurtleShell,
    Tentacle,
    Crabman,
    Octopulus,
    Sharkman,
    Zombie1,
    Zombie2,
    Zombie3,
    Zombie4,
    Zombie5,
    Zombie6,
}
