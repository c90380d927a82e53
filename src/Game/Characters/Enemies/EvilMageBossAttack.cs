using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// A boss raises its staff for a wind-up the hero can see and get clear of, then looses three rings of six bolts,
/// half a second apart, that fly out all round it; its ordinary behaviour goes on meanwhile.
/// </summary>
public sealed class EvilMageBossAttack : AISuperAttack
{
    public const int Volleys = 3;
    public const int BoltsPerVolley = 6;
    public const float VolleyPause = 0.5f;

    public BulletType BulletType { get; init; } = BulletType.Magic;

    /// <summary>Seconds the staff is raised, with the mark on the ground, before the first ring.</summary>
    public float StartDelay { get; init; } = 1.2f;

    /// <summary>Fires one bolt along a heading about the world's up axis, in radians from straight ahead.</summary>
    public void Shoot(CharacterHealth target, float angle)
    {
        var boss = AIEnemy;
        var direction = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
        Bullet.Create(BulletType, boss.Health, target.Id, Bullet.ShotFrom(Transform.Position), direction,
            boss.Attack.Damage, critical: false);
    }

    protected override IEnumerator<Wait> Attack(CharacterHealth target)
    {
        var boss = AIEnemy;
        boss.Attack.CanAttack = false;
        SetStartDelayAnimationParam(StartDelay);
        boss.Animator.DoCharacterAction(CharacterAction.SuperAttack);
        ShowWarning(true);
        yield return Wait.Seconds(StartDelay);
        ShowWarning(false);
        for (var volley = 0; volley < Volleys; volley++)
        {
            for (var k = BoltsPerVolley; k >= 1; k--)
            {
                Shoot(target, k * MathF.PI / 3);
            }

            yield return Wait.Seconds(VolleyPause);
        }

        boss.Attack.CanAttack = true;
    }
}
