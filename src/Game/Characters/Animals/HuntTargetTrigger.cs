using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Pets;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;

namespace Quillmoor.Game.Characters.Animals;

/// <summary>
/// The hunter's reach, on the player: near an animal the hunting tool is raised and harvesting stops; touching one
/// starts its hunt, one animal at a time; and when its bar is empty the hunter shoots. Without the hunting tool, or
/// riding a pet, it takes no animal at all.
/// </summary>
public sealed class HuntTargetTrigger : BaseTriggerView<HuntTarget>
{
    /// <summary>The seconds a shot takes to reach the animal.</summary>
    public const float ShotTime = HuntTarget.ShotTime;

    /// <summary>The mask of the shot: it strikes animals alone, and harms nothing.</summary>
    public const string AnimalMask = "Animal";

    private const float ShotAimHeight = 1;

    private bool _toolRaised;

    public required ResourceCollector ResourceCollector { get; init; }

    /// <summary>Where the shot leaves from.</summary>
    public Transform? ShootOrigin { get; init; }

    public CharacterPetController? CharacterPetController { get; init; }

    /// <summary>Whether the hunting tool is raised.</summary>
    public bool ToolRaised => _toolRaised;

    /// <summary>The hunting tool is owned and the hunter is on foot.</summary>
    public override bool Active =>
        ResourceCollector.GetDamage(UpgradeType.HuntTool) > 0
        && CharacterPetController is not { PetType: not CharacterPetType.None };

    /// <summary>
    /// Raises the hunting tool and stops harvesting, when the trigger is active; lowers it and lets harvesting go
    /// on whatever the trigger's state, so that a hunter who mounts a pet with the tool raised is not left unable
    /// to harvest.
    /// </summary>
    public void PrepareToHunt(bool value)
    {
        if (value && !Active)
        {
            return;
        }

        if (value)
        {
            ResourceCollector.SelectTool(CharacterAction.UseHuntTool);
        }

        _toolRaised = value;
        ResourceCollector.ReadyToCollect = !value;

        // The walking action would pull a rider off the pet; in the saddle the ride's pose stays.
        if (value || CharacterPetController is not { PetType: not CharacterPetType.None })
        {
            ResourceCollector.Animator?.DoCharacterAction(value ? CharacterAction.Hunting : CharacterAction.Walking);
        }
    }

    /// <summary>The shot at an animal whose hunt is over, aimed a little above its feet; the seconds it takes.</summary>
    public float FinishHunt(HuntTarget target)
    {
        // A location without bullets still ends the hunt; only the shot is not seen.
        if (BulletFactory.Instance is not null)
        {
            var origin = ShootOrigin?.Position ?? Transform.Position;
            var aim = (target.Transform.Position + (Vector3.Up * ShotAimHeight) - origin).Normalized;
            Bullet.Create(BulletType.Default, attacker: null, AnimalMask, origin, aim, damage: 0, critical: false);
        }

        return ShotTime;
    }

    public override void OnBeginInteraction(HuntTarget target)
    {
        target.BeginHunt(this);
        ResourceCollector.Animator?.DoCharacterAction(CharacterAction.PrepareHuntTool);
    }

    public override void OnEndInteraction(HuntTarget target)
    {
        target.EndHunt(this);
        ResourceCollector.Animator?.DoCharacterAction(CharacterAction.RemoveHuntTool);
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // Mounting or losing the tool mid-hunt lets the animal go: a hunt runs only while the trigger takes it.
        if (Targets.Count > 0 && !Active)
        {
            var target = Targets[0];
            if (target.IsHunted)
            {
                target.EndHunt(this);
            }
        }
    }
}
