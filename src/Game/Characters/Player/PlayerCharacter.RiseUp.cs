using Quillmoor.Game.Characters.Animation;
using JoystickControl = Quillmoor.Game.Characters.Joystick.Joystick;

namespace Quillmoor.Game.Characters.Player;

// The first arrival on the home island: the player lies where the sea left it until the stick is first tilted,
// then gets up, dazed, and shakes it off at the next drag or after a while.
public sealed partial class PlayerCharacter
{
    /// <summary>Real seconds in which the player only gets up and cannot walk.</summary>
    public const float RiseUpLockSeconds = 2;

    /// <summary>Real seconds more, after which the daze passes by itself.</summary>
    public const float RiseUpDazeSeconds = 7;

    private readonly Action _riseUpMoved;
    private bool _isDazed;

    /// <summary>Whether the player lies waiting for the first tilt of the stick.</summary>
    public bool IsWaitingToRise => _needRiseUp;

    private IEnumerator<Wait> RiseUpAnimation()
    {
        if (GameSaveData.Instance is { } save)
        {
            save.IntroWasPassed = true;
        }

        Agent.Enabled = false;
        _isDazed = true;
        Animator.DoCharacterAction(CharacterAction.RiseUp);
        SubscribeMoved(_riseUpMoved);
        yield return Wait.RealSeconds(RiseUpLockSeconds);
        Agent.Enabled = true;

        // A player who kept the stick tilted while the hero got up walks off now, and the run starts with that.
        if (JoystickControl.Instance is { IsHeld: true } joystick && joystick.Direction != Vector2.Zero)
        {
            JoystickOnMovedRiseUp();
            yield break;
        }

        yield return Wait.RealSeconds(RiseUpDazeSeconds);
        BreakDaze();
    }

    private void JoystickOnMovedRiseUp()
    {
        if (!Agent.Enabled)
        {
            return;
        }

        BreakDaze();
        UnsubscribeMoved();
        StartRun();
    }

    private void BreakDaze()
    {
        if (_isDazed)
        {
            _isDazed = false;
            Animator.DoCharacterAction(CharacterAction.RiseUpBreak);
        }
    }
}
