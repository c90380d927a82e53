using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Helpers;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// A boss's scripted attack: every few seconds, when the boss sees a foe, it runs an attack on the nearest one.
/// While <see cref="Active"/> the attack moves the boss itself and the ordinary behaviour waits.
/// </summary>
public abstract class AISuperAttack : Component
{
    /// <summary>A float: how fast the wind-up plays, so that it lasts as long as the attack wants.</summary>
    public const string StartDelaySpeed = "StartDelaySpeed";

    public const string DefaultStartClip = "Attack_Super_Start";

    private bool _active;

    public required AIEnemy AIEnemy { get; init; }

    /// <summary>Seconds between attempts.</summary>
    public float Interval { get; init; } = 5;

    /// <summary>The clip the wind-up plays, whose length is fitted to the attack's wind-up time.</summary>
    public string SuperAttackStartAnimationName { get; init; } = DefaultStartClip;

    public virtual bool Active
    {
        get => _active;
        set => _active = value;
    }

    /// <summary>How fast a clip of one length must play to last another.</summary>
    public static float ConvertAnimationTimeToSpeed(float animationTime, float desiredTime) =>
        animationTime / desiredTime;

    /// <summary>Fits the wind-up clip to a time; a boss without that clip keeps the speed it had, with a warning.</summary>
    public void SetStartDelayAnimationParam(float time)
    {
        var animator = AIEnemy.Animator.Animator;
        if (FindClip(animator.Machine, SuperAttackStartAnimationName) is not { } clip)
        {
            Log.Warning($"Could not find a start attack clip on boss {SceneObject}");
            return;
        }

        animator.SetFloat(StartDelaySpeed, ConvertAnimationTimeToSpeed(clip.Length, time));
    }

    /// <summary>The attack against one foe, from wind-up to the boss's release.</summary>
    protected abstract IEnumerator<Wait> Attack(CharacterHealth target);

    protected override void OnEnable()
    {
        Active = false;
        Run(Behaviour());
    }

    private static Clip? FindClip(StateMachine machine, string name)
    {
        foreach (var clip in machine.Clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }

    private IEnumerator<Wait> Behaviour()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            if (AIEnemy.HasVisibleTargets)
            {
                var target = Helpers.GetNearestValid(Transform, AIEnemy.VisibleEnemyTriggerTarget.Targets,
                    health => Helpers.IsVisible(AIEnemy.VisibleEnemyTriggerTarget.Transform, health));
                if (target is not null)
                {
                    yield return Wait.For(Attack(target));
                }

                yield return Wait.NextFrame;
            }

            yield return Wait.NextFrame;
        }
    }
}
