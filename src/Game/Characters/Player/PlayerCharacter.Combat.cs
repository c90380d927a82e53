using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Characters.Player;

// The player's fighting side: its health and regeneration, its attacks' power and criticals from the stats, and the
// fixed strength of the hero in the intro.
public sealed partial class PlayerCharacter
{
    /// <summary>The hero of the intro is strong enough for anything it meets there.</summary>
    public const float IntroHealth = 1000;

    public const float IntroHealthRestore = 1;

    public const float IntroAttackPower = 50;

    private Action<float>? _healthStat;
    private Action<float>? _healthRestoreStat;
    private Action<float>? _attackPowerStat;
    private Action<float>? _criticalChanceStat;
    private Action? _enemyCountChanged;
    private float _healthValue;
    private float _healthRestoreValue;

    /// <summary>The player's health; its group is <see cref="CharacterHealth.PlayerId"/>.</summary>
    public CharacterHealth? CharacterHealth { get; init; }

    /// <summary>The automatic attacks, melee and ranged.</summary>
    public IReadOnlyList<BaseCharacterAttack> Attacks { get; init; } = [];

    /// <summary>The spheres that follow the worn weapon.</summary>
    public CharacterAttackTriggerSet? CharacterAttackTriggerSet { get; init; }

    protected override void OnCreate()
    {
        CharacterHealth?.Killed += _killed;
        var criticalValue = GameSettings.Instance?.PlayerCharacter.CriticalValue;
        for (var i = 0; i < Attacks.Count; i++)
        {
            var attack = Attacks[i];
            attack.CriticalValue = criticalValue ?? attack.CriticalValue;
        }
    }

    private void FollowCombatStats()
    {
        if (GameplayData.Instance is { } stats)
        {
            _healthStat ??= OnHealthStat;
            _healthRestoreStat ??= OnHealthRestoreStat;
            _attackPowerStat ??= SetAttackPower;
            _criticalChanceStat ??= SetCriticalChance;
            stats.Health.Subscribe(_healthStat);
            stats.HealthRestore.Subscribe(_healthRestoreStat);
            stats.AttackPower.Subscribe(_attackPowerStat);
            stats.AttackCriticalChance.Subscribe(_criticalChanceStat);
        }

        if (Island.Instance is { IntroScene: true })
        {
            _healthValue = IntroHealth;
            _healthRestoreValue = IntroHealthRestore;
            InitializeHealth();
            SetAttackPower(IntroAttackPower);
        }
    }

    private void UnfollowCombatStats()
    {
        if (GameplayData.Instance is not { } stats || _healthStat is null)
        {
            return;
        }

        stats.Health.Unsubscribe(_healthStat);
        stats.HealthRestore.Unsubscribe(_healthRestoreStat!);
        stats.AttackPower.Unsubscribe(_attackPowerStat!);
        stats.AttackCriticalChance.Unsubscribe(_criticalChanceStat!);
    }

    // A stat of 0 means no level is bought yet: the hero then has the health of the first.
    private void OnHealthStat(float value)
    {
        _healthValue = value != 0
            ? value
            : GameSettings.Instance?.GetUpgradeDescriptor(UpgradeType.PlayerHealth).GetValue(1) ?? value;
        InitializeHealth();
    }

    private void OnHealthRestoreStat(float value)
    {
        _healthRestoreValue = value;
        InitializeHealth();
    }

    /// <summary>Every change of either stat heals the hero fully, at the new maximum.</summary>
    private void InitializeHealth() => CharacterHealth?.SetParameters(_healthValue, _healthRestoreValue);

    private void SetAttackPower(float value)
    {
        for (var i = 0; i < Attacks.Count; i++)
        {
            var attack = Attacks[i];
            attack.Damage = value;
        }

        CharacterAttackTriggerSet?.OnDamageChanged(value);
    }

    private void SetCriticalChance(float value)
    {
        for (var i = 0; i < Attacks.Count; i++)
        {
            var attack = Attacks[i];
            attack.CriticalChance = value;
        }
    }

    /// <summary>Outside battle grounds the hero listens to the count of foes about.</summary>
    private void FollowEnemies()
    {
        if (Island.Instance is { BattleZone: true } || _enemyCountChanged is not null)
        {
            return;
        }

        _enemyCountChanged = () => OnEnemyCountChanged(AIEnemy.ActiveEnemies.Count);
        AIEnemy.EnemyCountChanged += _enemyCountChanged;
    }

    private void UnfollowEnemies()
    {
        if (_enemyCountChanged is not null)
        {
            AIEnemy.EnemyCountChanged -= _enemyCountChanged;
            _enemyCountChanged = null;
        }
    }

    /// <summary>
    /// Follows the count of foes about: while there are any, outside the intro, the hero's bar shows; once the last
    /// has gone the hero is healed fully and the bar hides. Battle grounds keep their bar, and do not listen.
    /// </summary>
    public void OnEnemyCountChanged(int count)
    {
        if (Island.Instance is { BattleZone: true })
        {
            return;
        }

        if (count > 0 && Island.Instance is not { IntroScene: true })
        {
            CharacterHealth?.ShowHealthBar();
            return;
        }

        InitializeHealth();
        CharacterHealth?.HidewHealthBar();
    }

    /// <summary>While a finger rests on the stick no blow starts or lands, except on the run.</summary>
    private void SetCanAttack(bool value)
    {
        for (var i = 0; i < Attacks.Count; i++)
        {
            var attack = Attacks[i];
            attack.CanAttack = value;
        }
    }
}
