using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Helpers;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Characters.Enemies;

// What an enemy does, step by step: idle, inspect where it was hit from, follow what it sees, stand and attack.
public sealed partial class AIEnemy
{
    /// <summary>How near a followed character must come before the enemy picks again.</summary>
    private const float FollowReach = 1;

    /// <summary>How far a followed character may move from the enemy's destination before it is aimed at anew.</summary>
    private const float FollowSlack = 0.5f;

    private readonly Queue<Vector3> _threatPoints = new();
    private Func<bool> _canIdle = null!;
    private Func<bool> _canInspect = null!;
    private Func<bool> _canFollow = null!;
    private Func<bool> _canAttack = null!;
    private Func<bool> _hasTargetsToAttack = null!;
    private Func<IEnumerator<Wait>> _idle = null!;
    private Func<IEnumerator<Wait>> _inspect = null!;
    private Func<IEnumerator<Wait>> _follow = null!;
    private Func<IEnumerator<Wait>> _attack = null!;
    private Vector3 _initialPoint;
    private bool _isBattleZone;

    public bool HasThreats => _threatPoints.Count > 0;

    public bool HasVisibleTargets => NearestVisibleTarget() is not null;

    public bool HasTargetsToAttack => Attack.Targets.Count > 0;

    public bool SuperAttackActive => SuperAttackBehavior is { Active: true };

    /// <summary>Where the enemy started its behaviour, and goes back to when idle.</summary>
    public Vector3 InitialPoint => _initialPoint;

    /// <summary>Adds a place to inspect, after those already waiting.</summary>
    public void AddThreatPoint(Vector3 position) => _threatPoints.Enqueue(position);

    /// <summary>The nearest character of the other side that the enemy sees, first of equals; none when blind.</summary>
    public CharacterHealth? NearestVisibleTarget()
    {
        var eye = VisibleEnemyTriggerTarget.Transform;
        var targets = VisibleEnemyTriggerTarget.Targets;
        CharacterHealth? nearest = null;
        var best = float.MaxValue;
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            var distance = Vector3.Distance(eye.Position, target.Transform.Position);
            if (distance < best && Helpers.IsVisible(eye, target))
            {
                best = distance;
                nearest = target;
            }
        }

        return nearest;
    }

    protected override void OnAttacked(CharacterHealth attacker)
    {
        AddThreatPoint(attacker.Transform.Position);
        base.OnAttacked(attacker);
    }

    protected override IEnumerator<Wait> BehaviourRoutine()
    {
        _isBattleZone = Island.Instance is { BattleZone: true };
        _initialPoint = Transform.Position;
        _threatPoints.Clear();
        while (true)
        {
            yield return Wait.For(Conditional(_canIdle, _idle));
            yield return Wait.For(Conditional(_canInspect, _inspect));
            yield return Wait.For(Conditional(_canFollow, _follow));
            yield return Wait.For(Conditional(_canAttack, _attack));
            yield return Wait.NextFrame;
        }
    }

    // The guards exclude each other, so at most one action runs; made once, so the loop allocates no delegates.
    private void MakeGuards()
    {
        _canIdle = () => !HasThreats && !HasVisibleTargets && !SuperAttackActive && HasIdleState;
        _canInspect = () => HasThreats && !HasVisibleTargets && !SuperAttackActive;
        _canFollow = () => HasVisibleTargets && !HasTargetsToAttack && !SuperAttackActive;
        _canAttack = () => HasTargetsToAttack && !SuperAttackActive;
        _hasTargetsToAttack = () => HasTargetsToAttack;
        _idle = () => _isBattleZone ? MoveToInitialPoint() : GuardHome();
        _inspect = InspectThreat;
        _follow = FollowTarget;
        _attack = AttackTarget;
    }

    private IEnumerator<Wait> MoveToInitialPoint()
    {
        Attack.CanAttack = false;
        yield return Wait.For(MoveTo(_initialPoint));
    }

    // Off the battle islands an idle enemy goes back to where it came up and keeps watch there.
    private IEnumerator<Wait> GuardHome()
    {
        Attack.CanAttack = false;
        yield return Wait.For(MoveTo(_initialPoint));
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> InspectThreat()
    {
        Attack.CanAttack = false;
        while (_threatPoints.Count > 0)
        {
            yield return Wait.For(MoveTo(_threatPoints.Peek()));
            _threatPoints.Dequeue();
        }
    }

    private IEnumerator<Wait> FollowTarget()
    {
        Attack.CanAttack = false;
        while (NearestVisibleTarget() is { } target)
        {
            while (target.SceneObject.IsActive
                && Vector3.Distance(target.Transform.Position, Transform.Position) > FollowReach)
            {
                if (Vector3.Distance(target.Transform.Position, CurrentDestination) > FollowSlack)
                {
                    SetDestination(target.Transform.Position);
                }

                yield return Wait.NextFrame;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> AttackTarget()
    {
        Attack.CanAttack = true;
        SetDestination(Transform.Position);
        yield return Wait.While(_hasTargetsToAttack);
    }
}
