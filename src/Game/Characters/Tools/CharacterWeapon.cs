using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Game.Characters.Tools;

/// <summary>
/// A weapon the character wears: worn, it is also the tool in its hand, swung with its own action, and it sets
/// the attack it drives: the action, the bullets, the rhythm and the reach of its sphere.
/// </summary>
public sealed class CharacterWeapon : CharacterInventoryItem
{
    public required CharacterToolController ToolController { get; init; }

    /// <summary>The swing of the weapon, as the sword's or the bow's.</summary>
    public required CharacterAction ToolAction { get; init; }

    /// <summary>The attack this weapon drives, melee or ranged.</summary>
    public BaseCharacterAttack? Attack { get; init; }

    /// <summary>The player's weapon spheres.</summary>
    public CharacterAttackTriggerSet? TriggerSet { get; init; }

    /// <summary>What a ranged attack shoots with this weapon; <see cref="BulletType.None"/> keeps its own.</summary>
    public BulletType BulletType { get; init; } = BulletType.None;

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
