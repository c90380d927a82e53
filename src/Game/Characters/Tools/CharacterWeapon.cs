using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Game.Characters.Tools;

/// <summary>
/// A weapon the character wears: worn, it is also the tool in its hand, swung with its own action, and it sets the
/// attack it drives to that swing, its bullets, its rhythm and the reach of its sphere.
/// </summary>
public sealed class CharacterWeapon : CharacterInventoryItem
{
    public required CharacterToolController ToolController { get; init; }

    /// <summary>The swing of the weapon, as the sword's or the bow's.</summary>
    public required CharacterAction ToolAction { get; init; }

    /// <summary>The bullets of a ranged weapon; none keeps the attack's own.</summary>
    public BulletType BulletType { get; init; } = BulletType.None;

    /// <summary>The attack this weapon drives.</summary>
    public BaseCharacterAttack? Attack { get; init; }

    /// <summary>The character's attack spheres, one of which is this weapon's.</summary>
    public CharacterAttackTriggerSet? TriggerSet { get; init; }

    public override void Select()
    {
        ToolController.SelectTool(ToolAction);
        if (Attack is { } attack)
        {
            attack.ToolAction = ToolAction;
            if (attack is CharacterRangedAttack ranged && BulletType != BulletType.None)
            {
                ranged.BulletType = BulletType;
            }
        }

        TriggerSet?.OnWeaponSelected(this);
        if (Attack is not null && GameSettings.Instance?.GetWeaponDescriptor(Id) is { } descriptor)
        {
            Attack.AttackPeriod = descriptor.AttackPeriod;
            TriggerSet?.GetTrigger(this)?.SetRadius(descriptor.AttackRadius);
        }
    }
}
