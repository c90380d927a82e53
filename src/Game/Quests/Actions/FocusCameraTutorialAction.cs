using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Game.Quests.Actions;

/// <summary>
/// Flies the gameplay camera to a quest step's goal and back: as the step shows, as it hides, and from the task
/// card's tip button. The flight waits for the run to be under way, and ends with the action's object.
/// </summary>
public sealed class FocusCameraTutorialAction : IslandTutorialAction
{
    private Func<Transform?>? _target;

    /// <summary>Seconds waited on top of the settings' delay, when the caller asks for the delay.</summary>
    public float AdditionalDelayTime { get; init; }

    /// <summary>Seconds held on the goal on top of the settings' hold.</summary>
    public float AdditionalFocusTime { get; init; }

    /// <summary>The effect played at the goal on arrival; none by default.</summary>
    public CustomVfxType Vfx { get; init; } = CustomVfxType.None;

    /// <summary>Whether a flight of this action is under way.</summary>
    public bool IsActive { get; set; }

    /// <summary>Where to fly, asked each time the action runs.</summary>
    public void SetTarget(Func<Transform?>? target) => _target = target;

    /// <summary>
    /// With no goal, or no camera to fly, the arrival is called at once and the end never is. Otherwise the flight
    /// starts, after the settings' delay when <paramref name="useDelay"/> is set.
    /// </summary>
    public override void Execute(Action? focusCallback, Action? finishCallback, bool useDelay)
    {
        var target = _target?.Invoke();
        if (!target.Exists() || !SceneObject.IsActive)
        {
            IsActive = false;
            focusCallback?.Invoke();
            return;
        }

        var settings = GameSettings.Instance!;
        var delay = useDelay ? settings.TutorialCameraDelayTime + AdditionalDelayTime : 0;
        var hold = settings.TutorialCameraFocusTime + AdditionalFocusTime;
        IsActive = true;
        Run(CameraFlight.Fly(this, target, delay, hold, Arrived, Ended));

        void Arrived()
        {
            if (Vfx != CustomVfxType.None && target.Exists())
            {
                CustomVfx.Create(Vfx, target.Position);
            }

            focusCallback?.Invoke();
        }

        void Ended()
        {
            IsActive = false;
            finishCallback?.Invoke();
        }
    }

    protected override void OnDisable() => IsActive = false;
}
