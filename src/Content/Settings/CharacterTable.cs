using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>
/// The player character, the weapons it swings, every enemy kind at level index 0 and what each level index adds,
/// and the huntable animals.
/// </summary>
internal static class CharacterTable
{
    public const float HuntSensivity = 0.85f;

    /// <summary>Killed enemies come back with the cave's next refresh rather than on a timer.</summary>
    public const float RespawnEnemyTime = -1;

    public static readonly PlayerCharacterDescriptor Player = new()
    {
        CriticalValue = 2.5f,
        CriticalChance = 0.1f,
        // About a minute from nearly dead to whole: a hero who steps back between fights comes to each one fresh.
        HealthRestore = 2,
        ResourceCollectInterval = 0.5f,
        PlayerSpeed = 5.5f,
        PetSpeed = 9,
    };

    public static readonly EnemyUpgradeDescriptor Increments = new()
    {
        HealthIncrement = 6,
        DamageIncrement = 1,
        HealthRestoreIncrement = 0.1f,
        AttackPeriodIncrement = -0.01f,
    };

    public static readonly WeaponDescriptor[] Weapons =
    [
        Weapon("wooden_sword", radius: 1.5f, period: 0.9f),
        Weapon("bronze_sword", radius: 1.6f, period: 0.85f),
        Weapon("iron_sword", radius: 1.7f, period: 0.8f),
        Weapon("golden_sword", radius: 1.8f, period: 0.75f),
        Weapon("battle_axe", radius: 1.9f, period: 1.1f),
        Weapon("hunting_bow", radius: 6, period: 1.2f),
        Weapon("wooden_bow", radius: 5.5f, period: 1.3f),
    ];

    public static readonly EnemyDescriptor[] Enemies =
    [
        Enemy(AIEnemyType.Slime, health: 40, damage: 4, period: 1.4f, speed: 2, reach: 1.2f),
        Enemy(AIEnemyType.Bat, health: 30, damage: 5, period: 1.1f, speed: 4, reach: 1.2f),
        Enemy(AIEnemyType.Spider, health: 55, damage: 7, period: 1.2f, speed: 3.5f, reach: 1.3f),
        Enemy(AIEnemyType.MonsterPlant, health: 80, damage: 9, period: 1.6f, speed: 0, reach: 2.2f),
        Enemy(AIEnemyType.SkeletonSwordsman, health: 90, damage: 10, period: 1.2f, speed: 3, reach: 1.5f),
        Enemy(AIEnemyType.SkeletonArcher, health: 60, damage: 8, period: 1.8f, speed: 2.5f, reach: 8),
        Enemy(AIEnemyType.Zombie1, health: 70, damage: 8, period: 1.5f, speed: 2, reach: 1.4f),
        Enemy(AIEnemyType.Zombie2, health: 85, damage: 9, period: 1.5f, speed: 2, reach: 1.4f),
        Enemy(AIEnemyType.Zombie3, health: 100, damage: 10, period: 1.5f, speed: 2.2f, reach: 1.4f),
        Enemy(AIEnemyType.Zombie4, health: 115, damage: 11, period: 1.4f, speed: 2.2f, reach: 1.4f),
        Enemy(AIEnemyType.Zombie5, health: 130, damage: 12, period: 1.4f, speed: 2.4f, reach: 1.5f),
        Enemy(AIEnemyType.Zombie6, health: 150, damage: 14, period: 1.3f, speed: 2.4f, reach: 1.5f),
        Enemy(AIEnemyType.Orc, health: 140, damage: 14, period: 1.3f, speed: 3, reach: 1.6f),
        Enemy(AIEnemyType.Crabman, health: 120, damage: 12, period: 1.3f, speed: 2.6f, reach: 1.5f),
        Enemy(AIEnemyType.Sharkman, health: 160, damage: 16, period: 1.2f, speed: 3.2f, reach: 1.6f),
        Enemy(AIEnemyType.TurtleShell, health: 220, damage: 10, period: 1.6f, speed: 1.5f, reach: 1.4f),
        Enemy(AIEnemyType.EvilMage, health: 110, damage: 18, period: 2, speed: 2.5f, reach: 7),
        Enemy(AIEnemyType.Tentacle, health: 260, damage: 20, period: 1.8f, speed: 0, reach: 3),
        Enemy(AIEnemyType.Octopulus, health: 900, damage: 28, period: 1.6f, speed: 2, reach: 3.5f),
        // The dragon is the boss of the second cave cleared, met with the first sword and an item of the armoury.
        Enemy(AIEnemyType.Dragon, health: 260, damage: 10, period: 2.4f, speed: 2.6f, reach: 4),
    ];

    public static readonly AnimalDescriptor[] Animals =
    [
        new()
        {
            Type = AIAnimalType.Boar,
            WalkingSpeed = 1.5f,
            RuningSpeed = 4.5f,
            TriggerRadius = 4,
            ArealRadius = 4,
            HuntTime = 3,
        },
    ];

    private static WeaponDescriptor Weapon(string id, float radius, float period) =>
        new() { Id = id, AttackRadius = radius, AttackPeriod = period };

    // Every enemy restores a little health, never attacks faster than twice its base rhythm and notices the
    // player a few steps beyond its reach.
    private static EnemyDescriptor Enemy(
        AIEnemyType type, float health, float damage, float period, float speed, float reach) =>
        new()
        {
            Type = type,
            Health = health,
            Damage = damage,
            HealthRestore = health / 100,
            AttackPeriod = period,
            MinAttackPeriod = period / 2,
            StartAttackTime = period / 3,
            Speed = speed,
            AttackRadius = reach,
            TriggerRadius = reach + 5,
        };
}
