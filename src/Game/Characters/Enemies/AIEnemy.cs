using Quillmoor.Game.Characters.AI;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// A hostile character: it idles at home, inspects the places it was hit from, follows the nearest foe it sees
/// and stands to let its automatic attack strike what comes in reach. Its numbers are its kind's, grown by the
/// save's enemy level. The enabled enemies are listed, so that the rest of the game knows whether any is about.
/// </summary>
public sealed partial class AIEnemy : AICharacter<AIEnemyType>
{
    private static readonly List<AIEnemy> Active = [];

    private GameSettings.EnemyDescriptor? _descriptor;
    private IslandCaveStateContainer? _islandCaveStateContainer;

    static AIEnemy() => Statics.OnReset(() =>
    {
        Active.Clear();
        EnemyCountChanged = null;
    });

    public AIEnemy() => MakeGuards();

    /// <summary>Raised after every change of <see cref="ActiveEnemies"/>.</summary>
    public static event Action? EnemyCountChanged;

    /// <summary>Every enabled enemy, in the order of enabling.</summary>
    public static IReadOnlyList<AIEnemy> ActiveEnemies => Active;

    /// <summary>The characters it sees: the valid ones inside its sight volume.</summary>
    public required CharacterHealthTriggerTarget VisibleEnemyTriggerTarget { get; init; }

    /// <summary>Its automatic attack, whose targets are the valid characters inside its attack volume.</summary>
    public required BaseCharacterAttack Attack { get; init; }

    public required CharacterHealthTrigger WarningTrigger { get; init; }

    public required CharacterHealthTrigger AttackTrigger { get; init; }

    public required EntityId EntityId { get; init; }

    /// <summary>A boss counts its kills apart, drops a chest's worth and keeps its health in a cave.</summary>
    public bool IsBoss { get; init; }

    public AISuperAttack? SuperAttackBehavior { get; init; }

    /// <summary>A kill of this one counts nothing, drops nothing and never comes back.</summary>
    public bool DisableDrop { get; init; }

    /// <summary>Whether it may idle; scripted waves clear it.</summary>
    public bool HasIdleState { get; set; } = true;

    public GameSettings.EnemyDescriptor? Descriptor => _descriptor;

    /// <summary>The scene the enemy belongs to, which names its cave record.</summary>
    public string CaveName => SceneObject.Scene?.Name ?? "";

    public IslandCaveStateContainer? IslandCaveStateContainer =>
        _islandCaveStateContainer ??= GameSaveData.Instance?.GetIslandCaveStateContainer(CaveName);

    /// <summary>An enemy of a kind from the location's factory, placed and set up; null with no factory.</summary>
    public static AIEnemy? Create(AIEnemyType type, Vector3 position, Quaternion rotation)
    {
        var enemy = AIEnemyFactory.Instance?.Create(type);
        enemy?.Initialize(position, rotation);
        return enemy;
    }

    /// <summary>Places the enemy and gives it its kind's numbers at the current level; the same each time.</summary>
    public override void Initialize(Vector3 position, Quaternion rotation)
    {
        base.Initialize(position, rotation);
        _isKilled = false;
        _descriptor = GameSettings.Instance?.GetEnemyDescriptor(Type);
        if (_descriptor is not { } descriptor)
        {
            Log.Error($"Enemy {Type} has no descriptor in the settings");
            return;
        }

        Attack.SetParameters(descriptor.GetDamage(CaveName), descriptor.StartAttackTime,
            descriptor.GetAttackPeriod(CaveName));
        AttackTrigger.SetRadius(descriptor.AttackRadius);
        WarningTrigger.SetRadius(descriptor.TriggerRadius);
        Health?.SetParameters(descriptor.GetHealth(CaveName), descriptor.GetHealthRestore(CaveName));
        Health?.ShowHealthBar();
        SetSpeed(descriptor.Speed);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Active.Add(this);
        Log.Guard(EnemyCountChanged);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Active.Remove(this);
        Log.Guard(EnemyCountChanged);
    }
}
