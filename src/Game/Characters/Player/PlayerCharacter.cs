using PlumoTools.Data;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.World.Camera;
using Quillmoor.Game.World.Caves;
using Quillmoor.Game.World.Islands;
using JoystickControl = Quillmoor.Game.Characters.Joystick.Joystick;

namespace Quillmoor.Game.Characters.Player;

/// <summary>
/// The avatar the player steers with the floating stick over the location's navigation grid. The island root
/// creates it once the grid is built; the camera follows it, and trigger volumes track it.
/// </summary>
public sealed partial class PlayerCharacter : FactoryProduct, ICameraTarget, ITriggerTarget
{
    /// <summary>A float: which of a mount's idle variants plays; a new one on every press and release.</summary>
    public const string MountIndex = "PigMountIndex";

    private const int MountVariants = 3;

    private readonly Action<Vector2> _steer;
    private readonly Action<bool> _pressed;
    private readonly Action _startRun;
    private Vector3 _moveDirection;
    private bool _allowWalking;
    private bool _needRiseUp;
    private bool _isRunStarted;

    public PlayerCharacter()
    {
        _steer = JoystickOnDirectionUpdated;
        _pressed = JoystickOnPointerDown;
        _startRun = JoystickOnMoved;
        _riseUpMoved = JoystickOnMovedRiseUp;
        _killed = OnKilled;
    }

    /// <summary>Raised when the player is disabled, so that no trigger keeps it.</summary>
    public event Action<ITriggerTarget>? Disabled;

    /// <summary>Raised once, on the first drag of the stick after the player arrives, when the run begins.</summary>
    public event Action? RunStarted;

    public required NavAgent Agent { get; init; }

    public required CharacterAnimator Animator { get; init; }

    /// <summary>Where bubbles above the player hang.</summary>
    public required Transform MessageAnchor { get; init; }

    /// <summary>The camera distance this player wants; the island's replaces it on enable.</summary>
    public float Distance { get; private set; } = 24;

    /// <summary>How fast the player means to go, from 0 at rest to 1 at full speed.</summary>
    public float SpeedFactor => _moveDirection.Length();

    /// <summary>The world motion wanted, per unit of the agent's speed.</summary>
    public Vector3 MoveDirection => _moveDirection;

    /// <summary>Set by the death flow, cleared on revive: the player takes no steering then.</summary>
    public bool IsDead { get; private set; }

    public bool IsRunStarted => _isRunStarted;

    /// <summary>Takes a player from the factory, which switches it on, and places it for this location.</summary>
    public static PlayerCharacter Create()
    {
        var factory = PlayerCharacterFactory.Instance
            ?? throw new InvalidOperationException("The location has no player character factory.");
        var player = factory.Create();
        player.Initialize();
        return player;
    }

    /// <summary>Places the player where the current location keeps it, lying down if it has yet to arrive.</summary>
    public void Initialize()
    {
        _moveDirection = Vector3.Zero;
        _isRunStarted = false;
        ResetDeath();
        var island = Island.Instance;
        var save = GameSaveData.Instance;
        if (island is { IntroScene: true })
        {
            _needRiseUp = false;
            SubscribeMoved(_startRun);
        }
        else
        {
            _needRiseUp = save is { IntroWasPassed: false };
            if (!_needRiseUp)
            {
                SubscribeMoved(_startRun);
            }
            else
            {
                if (island?.TryGetArrivalPoint() is { } arrival)
                {
                    island.PlayerCurrentPosition = arrival.Position;
                }

                Animator.InitCharacterArrival();
            }
        }

        if (island is not null)
        {
            var position = island.PlayerCurrentPosition;
            Transform.Place(position, island.PlayerCharacterSpawnPoint.Transform.Rotation);
            if (Agent.Enabled)
            {
                Agent.PlaceAt(position);
            }

            if (island is { BattleZone: true, IntroScene: false })
            {
                CharacterHealth?.ShowHealthBar();
            }
        }

        // Back in a cave where the player died, what the death kept comes back: the bag, the boss, the worn rocks.
        CaveRestartKeeper.Restore();
    }

    /// <summary>Walks a given way for a distance, the stick ignored meanwhile.</summary>
    public Routine Go(Vector3 direction, float distance) => Run(GoRoutine(direction, distance));

    public IEnumerator<Wait> GoRoutine(Vector3 direction, float distance)
    {
        var joystick = JoystickControl.Instance;
        if (joystick is not null)
        {
            joystick.DirectionUpdated -= _steer;
        }

        _moveDirection = direction;
        yield return Wait.Seconds(distance / MathF.Max(Agent.Speed, Maths.Epsilon));
        _moveDirection = Vector3.Zero;
        if (joystick.Exists())
        {
            joystick.DirectionUpdated += _steer;
        }
    }

    protected override void OnEnable()
    {
        if (JoystickControl.Instance is { } joystick)
        {
            joystick.DirectionUpdated += _steer;
            joystick.PointerDown += _pressed;
        }

        Distance = Island.Instance?.PlayerCameraDistance ?? Distance;
        if (GameplayCamera.Instance is { } camera)
        {
            camera.Target = this;
        }

        _moveDirection = Vector3.Zero;
        var descriptor = GameSettings.Instance?.PlayerCharacter;
        _allowWalking = descriptor?.AllowWalking ?? false;

        // On foot until a mount controller takes over the speed.
        Agent.Speed = descriptor?.PlayerSpeed ?? Agent.Speed;
        FollowCollectorStats();
        FollowCombatStats();
        FollowBackpackOffers();
        FollowUnlocks();
        FollowEnemies();
    }

    protected override void OnPhysicsStep()
    {
        if (Agent.Enabled && _moveDirection != Vector3.Zero)
        {
            if (_needRiseUp)
            {
                _needRiseUp = false;
                Run(RiseUpAnimation());
                return;
            }

            Agent.Move(_moveDirection * (Agent.Speed * Clock.StepLength));
            Transform.Rotation = Quaternion.Facing(_moveDirection);
        }

        // A character whose walker is off goes nowhere, whatever the stick says, and is animated at rest.
        Animator.FullSpeed = Agent.Speed;
        Animator.SetDirection(Agent.Enabled ? _moveDirection : Vector3.Zero);
    }

    protected override void OnDisable()
    {
        if (JoystickControl.Instance is { } joystick)
        {
            joystick.DirectionUpdated -= _steer;
            joystick.PointerDown -= _pressed;
        }

        UnsubscribeMoved();
        UnfollowCollectorStats();
        UnfollowCombatStats();
        UnfollowUnlocks();
        UnfollowEnemies();
        Log.Guard(Disabled, this);
        UnfollowBackpackOffers();
    }

    private void JoystickOnDirectionUpdated(Vector2 direction)
    {
        if (IsDead || GameplayCamera.Instance is not { } camera)
        {
            return;
        }

        var world = camera.Transform.Rotation * new Vector3(direction.X, 0, direction.Y);
        _moveDirection = _allowWalking ? world.LimitedTo(1) : world.Normalized;
    }

    private void JoystickOnPointerDown(bool pressed)
    {
        if (!IsDead)
        {
            SetCanAttack(!pressed);
            Animator.SetFloat(MountIndex, Rng.Cosmetic.Range(0, MountVariants));
        }
    }

    private void JoystickOnMoved()
    {
        UnsubscribeMoved();
        StartRun();
    }

    private void StartRun()
    {
        if (_isRunStarted)
        {
            return;
        }

        _isRunStarted = true;

        // Through the game manager when there is one, so that the HUD offers the pause and the player's actions
        // come on with the run.
        if (GameManager.Instance is { } manager)
        {
            manager.RunLevel();
        }
        else
        {
            GameSession.Instance?.RunLevel();
        }

        Log.Guard(RunStarted);
    }

    private void SubscribeMoved(Action handler)
    {
        UnsubscribeMoved();
        if (JoystickControl.Instance is { } joystick)
        {
            joystick.Moved += handler;
        }
    }

    private void UnsubscribeMoved()
    {
        if (JoystickControl.Instance is { } joystick)
        {
            joystick.Moved -= _startRun;
            joystick.Moved -= _riseUpMoved;
        }
    }
}
