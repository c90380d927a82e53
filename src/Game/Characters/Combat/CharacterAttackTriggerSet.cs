using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Characters.Tools;

namespace Quillmoor.Game.Characters.Combat;

/// <summary>
/// The player's attack spheres, one set per weapon: the worn weapon's spheres are on, and without a weapon or
/// without attack power only the default one, the reach of bare hands. It also shows the spheres' rings on the
/// ground while a weapon is in hand and foes are about.
/// </summary>
public sealed class CharacterAttackTriggerSet : Component
{
    private CharacterWeapon? _weapon;
    private float _damage;
    private bool _useTriggerBound;
    private bool _enemiesAbout;
    private readonly Action _countChanged;

    public CharacterAttackTriggerSet() => _countChanged = () => OnEnemyCountChanged(AIEnemy.ActiveEnemies.Count);

    /// <summary>The spheres, walked by index: the rings are looked at on every swing of a tool.</summary>
    public required IReadOnlyList<CharacterAttackTrigger> Triggers { get; init; }

    /// <summary>The sphere of bare hands, and of any weapon while the attack power is 0.</summary>
    public required CharacterAttackTrigger DefaultAttackTrigger { get; init; }

    /// <summary>Tools that count as weapons for the rings.</summary>
    public List<CharacterTool> BattleTools { get; init; } = [];

    /// <summary>Whether this set shows and hides the rings.</summary>
    public bool ControlTriggerBound { get; init; }

    public CharacterWeapon? Weapon => _weapon;

    protected override void OnEnable()
    {
        if (ControlTriggerBound)
        {
            AIEnemy.EnemyCountChanged += _countChanged;
            _countChanged();
        }
    }

    protected override void OnDisable()
    {
        if (ControlTriggerBound)
        {
            AIEnemy.EnemyCountChanged -= _countChanged;
        }
    }

    public float Damage => _damage;

    public void OnWeaponSelected(CharacterWeapon? weapon)
    {
        for (var i = 0; i < Triggers.Count; i++)
        {
            var trigger = Triggers[i];
            trigger.OnWeaponSelected(weapon);
        }

        _weapon = weapon;
        Validate();
    }

    /// <summary>The player's attack power.</summary>
    public void OnDamageChanged(float damage)
    {
        _damage = damage;
        Validate();
    }

    public void OnToolSelected(CharacterTool? tool)
    {
        _useTriggerBound = tool is not null && BattleTools.Contains(tool);
        TryShowTriggerBound();
    }

    /// <summary>Whether any foe is about, as the count of enemies says.</summary>
    public void OnEnemyCountChanged(int count)
    {
        _enemiesAbout = count > 0;
        TryShowTriggerBound();
    }

    /// <summary>The first sphere of a weapon, or none.</summary>
    public CharacterAttackTrigger? GetTrigger(CharacterWeapon weapon)
    {
        for (var i = 0; i < Triggers.Count; i++)
        {
            var trigger = Triggers[i];
            if (trigger.IsApplicableToWeapon(weapon))
            {
                return trigger;
            }
        }

        return null;
    }

    public void TryShowTriggerBound()
    {
        if (!ControlTriggerBound)
        {
            return;
        }

        var show = _useTriggerBound && _enemiesAbout;
        for (var i = 0; i < Triggers.Count; i++)
        {
            var trigger = Triggers[i];
            trigger.ShowTriggerBound(show);
        }

        DefaultAttackTrigger.ShowTriggerBound(show);
    }

    // A weapon with no sphere of its own fights with bare hands' reach rather than not at all.
    private void Validate()
    {
        if (_damage > 0 && _weapon is not null && GetTrigger(_weapon) is not null)
        {
            return;
        }

        for (var i = 0; i < Triggers.Count; i++)
        {
            var trigger = Triggers[i];
            trigger.SetActive(ReferenceEquals(trigger, DefaultAttackTrigger));
        }

        DefaultAttackTrigger.SetActive(true);
    }
}
