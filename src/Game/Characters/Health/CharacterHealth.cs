using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Instances;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.World.Camera;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Characters.Health;

/// <summary>
/// The life of a character that can be hurt. Every hit goes through <see cref="TakeDamage"/>: it shows the bar, a
/// floating number, a flash of the model and a burst where it landed, and tells the owner who attacked and who
/// killed. Its <see cref="Id"/> is the character's group: attack spheres and bullets take it when their mask holds it.
/// </summary>
public sealed partial class CharacterHealth : MultiInstanceBehaviour<CharacterHealth>, ITriggerTarget
{
    /// <summary>The group of the player's character, and the default.</summary>
    public const string PlayerId = "Player";

    /// <summary>The group of the island's foes, which the player's attacks aim at.</summary>
    public const string EnemyId = "Enemy";

    /// <summary>Hits of this much or less come many a second, from zones, and show no number.</summary>
    public const float SilentDamage = 1;

    /// <summary>The share of a full shake that a plain blow on the hero gives the view.</summary>
    public const float HeroHitShake = 0.35f;

    /// <summary>Units a number may start aside of the character's middle.</summary>
    private const float NumberScatter = 0.45f;

    private static readonly Color PlainNumber = Color.White;
    private static readonly Color CriticalNumber = new(1, 0.28f, 0.22f, 1);

    private readonly Action<bool> _healthChanged;
    private bool _initialized;
    private bool _hitIsCritical;

    public CharacterHealth() => _healthChanged = OnHealthChanged;

    /// <summary>
    /// Raised on every hit that leaves the character at 0. The killer is null when whatever dealt the blow is
    /// gone, so that a character struck down by a destroyed shooter still dies.
    /// </summary>
    public event Action<CharacterHealth?>? Killed;

    /// <summary>Raised on every hit from a live attacker, before <see cref="Killed"/>.</summary>
    public event Action<CharacterHealth>? Attacked;

    /// <summary>Raised when the component is disabled, so that no sphere keeps it as a target.</summary>
    public event Action<ITriggerTarget>? Disabled;

    public HealthController HealthController { get; init; } = new();

    /// <summary>The character's group, tested as a part of the masks of spheres and bullets.</summary>
    public string Id { get; init; } = PlayerId;

    /// <summary>Whether the object stays on at 0 health; otherwise it goes.</summary>
    public bool ActiveInDeath { get; init; }

    /// <summary>The burst played where the character is hit; <see cref="CustomVfxType.None"/> for none.</summary>
    public CustomVfxType HitVfx { get; init; } = CustomVfxType.FxHit;

    /// <summary>Health regained per second while alive.</summary>
    public float HealthRestore { get; private set; }

    public float Value
    {
        get => HealthController.Health;
        set => HealthController.Health = value;
    }

    public bool IsDead => HealthController.IsDead;

    /// <summary>
    /// Applies a hit. Damage to the player on an intro island is ignored; a critical hit shakes the camera.
    /// </summary>
    public void TakeDamage(CharacterHealth? attacker, float damage, bool critical)
    {
        if (Id == PlayerId && Island.Instance is { IntroScene: true })
        {
            return;
        }

        SetUp();
        ShowHealthBar();
        _hitIsCritical = critical;
        Value -= damage;
        _hitIsCritical = false;
        if (damage > SilentDamage)
        {
            var number = (int)-damage;
            SimpleCounter.Create(number, NumberPoint(), critical ? CriticalNumber : PlainNumber);
        }

        var liveAttacker = attacker is { IsAlive: true } ? attacker : null;
        if (liveAttacker is not null)
        {
            Log.Guard(Attacked, liveAttacker);
        }

        if (IsDead)
        {
            Log.Guard(Killed, liveAttacker);
        }

        // A critical hit shakes the view; so does, more gently, any blow the hero feels.
        if (critical)
        {
            GameplayCamera.Instance?.Shake();
        }
        else if (Id == PlayerId && damage > SilentDamage)
        {
            GameplayCamera.Instance?.Shake(HeroHitShake);
        }
    }

    /// <summary>Full health at a new maximum, and a new rate of regeneration.</summary>
    public void SetParameters(float health, float healthRestore)
    {
        HealthController.Initialize(health, showHealthBar: false);
        HealthRestore = healthRestore;
    }

    /// <summary>Back to the maximum, with the bar shown.</summary>
    public void FullHeal()
    {
        Value = HealthController.InitialHealth;
        ShowHealthBar();
    }

    public void ShowHealthBar() => HealthController.ShowHealthBar();

    public void HidewHealthBar() => HealthController.Deinitialize();

    /// <summary>Drops the character as a lethal hit would, without telling anyone who did it.</summary>
    public void FakeKill() => Value = -1;

    /// <summary>Where a character coming from a point stands to strike: one unit short, on the line between.</summary>
    public Vector3 GetTargetPoint(Vector3 source)
    {
        var position = Transform.Position;
        return position - (position - source).Normalized;
    }

    protected override void OnCreate() => SetUp();

    protected override void OnEnable()
    {
        base.OnEnable();
        SetUp();
        ResetFlash();
    }

    protected override void OnFrame()
    {
        if (_flashing)
        {
            AdvanceFlash();
        }

        if (HealthRestore > 0 && Value > 0 && Value < HealthController.InitialHealth)
        {
            Value += HealthRestore * Clock.Delta;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HealthController.Deinitialize();
        Log.Guard(Disabled, this);
    }

    private void SetUp()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        CollectRenderers();
        HealthController.HealthChanged += _healthChanged;
    }

    private void OnHealthChanged(bool damage)
    {
        if (damage)
        {
            StartFlash(_hitIsCritical);
            if (HitVfx != CustomVfxType.None && CustomVfxFactory.Instance is not null)
            {
                // The bursts rise from the foot of what was hit to its chest by themselves.
                CustomVfx.Create(HitVfx, Transform.Position);
            }
        }

        if (IsDead)
        {
            Kill();
        }
    }

    private void Kill() => SceneObject.Active = ActiveInDeath;

    // Blows in quick succession would print over each other at one point: each number starts a little aside, on
    // the side of the view, and a little above or below.
    private Vector3 NumberPoint()
    {
        var right = GameplayCamera.Instance?.Camera.Transform.Right ?? Vector3.UnitX;
        return Transform.Position + Vector3.Up * (1 + Rng.Cosmetic.Range(-NumberScatter, NumberScatter) * 0.5f)
            + right * Rng.Cosmetic.Range(-NumberScatter, NumberScatter);
    }
}
