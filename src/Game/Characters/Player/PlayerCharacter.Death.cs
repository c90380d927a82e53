using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Settings;
using JoystickControl = Quillmoor.Game.Characters.Joystick.Joystick;

namespace Quillmoor.Game.Characters.Player;

// The hero's death: it falls and lies still where it fell, the death is reported, and after a pause either an
// extra life is offered or the location starts again. The offer itself is a screen's business: it hears
// ReviveOffered and answers with Revive or Die.
public sealed partial class PlayerCharacter
{
    /// <summary>The killer reported when whatever dealt the last blow is gone.</summary>
    public const string UnknownKiller = "unknown_killer";

    /// <summary>Seconds the hero lies before the offer or the restart.</summary>
    public const float DeathPauseSeconds = 1.5f;

    /// <summary>Seconds from giving up to the location starting again.</summary>
    public const float RestartDelaySeconds = 2;

    private readonly Action<CharacterHealth?> _killed;
    private Routine? _deathRoutine;
    private bool _awaitingRevive;
    private bool _restarting;

    static PlayerCharacter() => Statics.OnReset(() =>
    {
        Died = null;
        ReviveOffered = null;
        Restarting = null;
    });

    /// <summary>Raised once a death, as the hero falls.</summary>
    public static event Action<PlayerCharacter>? Died;

    /// <summary>
    /// Raised after the pause when extra lives are allowed, with the seconds the offer stays open. Whoever shows it
    /// answers with <see cref="Revive"/> or <see cref="Die"/>; with no one to show it, the hero dies at once.
    /// </summary>
    public static event Action<PlayerCharacter, int>? ReviveOffered;

    /// <summary>Raised as the hero gives up, before the location starts again: what must outlast it is kept now.</summary>
    public static event Action<PlayerCharacter>? Restarting;

    /// <summary>Whether an extra life is on offer and unanswered.</summary>
    public bool IsAwaitingRevive => _awaitingRevive;

    /// <summary>Freezes the hero in its death pose: it walks, takes hits and attacks no more.</summary>
    public void FakeDeath() => Freeze(playDeath: true);

    /// <summary>As <see cref="FakeDeath"/>, without the fall, for a hero lost with its boat.</summary>
    public void BoatDeath() => Freeze(playDeath: false);

    /// <summary>Back on its feet where it fell, at full health, with nothing left of how it was steered.</summary>
    public void Revive()
    {
        if (!IsDead || _restarting)
        {
            return;
        }

        _deathRoutine?.Stop();
        _deathRoutine = null;
        _awaitingRevive = false;
        _moveDirection = Vector3.Zero;
        CharacterHealth?.FullHeal();
        Agent.Enabled = true;
        CharacterHealth?.Enabled = true;
        ComeBackIntoReach();
        Animator.DoCharacterAction(CharacterAction.Walking);
        CharacterAttackTriggerSet?.SceneObject.Active = true;

        // The press that cleared the attacks may have been let go while the hero lay dead, unheard.
        var held = JoystickControl.Instance is { IsHeld: true };
        for (var i = 0; i < Attacks.Count; i++)
        {
            var attack = Attacks[i];
            attack.DisableAttack = false;
            attack.CanAttack = !held;
        }

        IsDead = false;
    }

    // The foes about let go of the hero as it fell, but its body never left their spheres: standing up there must
    // count as coming into them again, or they would stand by while it fights them.
    private void ComeBackIntoReach()
    {
        if (CharacterHealth?.Get<Hitbox>() is { Enabled: true } body)
        {
            body.Enabled = false;
            body.Enabled = true;
        }
    }

    /// <summary>Gives up this life: the location starts again after a short while.</summary>
    public void Die()
    {
        if (!IsDead || _restarting)
        {
            return;
        }

        _restarting = true;
        _awaitingRevive = false;
        _deathRoutine?.Stop();
        Log.Guard(Restarting, this);
        _deathRoutine = Run(RestartCaveRoutine());
    }

    public IEnumerator<Wait> RestartCaveRoutine()
    {
        yield return Wait.Seconds(RestartDelaySeconds);
        GameSaveData.Instance?.ResetCurrentIslandPosition();
        GameManager.Instance?.RestartLevel();
    }

    private void OnKilled(CharacterHealth? attacker)
    {
        if (IsDead)
        {
            return;
        }

        IsDead = true;
        AnalyticsHelper.TrackPlayerKill(UnknownKiller);
        FakeDeath();
        Log.Guard(Died, this);
        _deathRoutine = Run(HandleDeath());
    }

    // An offer that fails to open must not leave the hero lying there for good.
    private bool Offer(Action<PlayerCharacter, int> offer, int seconds)
    {
        try
        {
            offer(this, seconds);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            _awaitingRevive = false;
            return false;
        }
    }

    /// <summary>A hero made for a location starts alive, whatever a pooled one went through.</summary>
    private void ResetDeath()
    {
        IsDead = false;
        _restarting = false;
        _awaitingRevive = false;
    }

    private void Freeze(bool playDeath)
    {
        Agent.Enabled = false;
        CharacterHealth?.Enabled = false;
        if (playDeath)
        {
            Animator.DoCharacterAction(CharacterAction.Death);
        }

        CharacterAttackTriggerSet?.SceneObject.Active = false;
        for (var i = 0; i < Attacks.Count; i++)
        {
            var attack = Attacks[i];
            attack.DisableAttack = true;
        }
    }

    private IEnumerator<Wait> HandleDeath()
    {
        yield return Wait.Seconds(DeathPauseSeconds);
        var settings = GameSettings.Instance;
        if (settings is { AllowExtraLife: true } && ReviveOffered is { } offer)
        {
            _awaitingRevive = true;
            if (Offer(offer, settings.ExtraLifeOfferTimer))
            {
                yield break;
            }
        }

        Die();
    }
}
