using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Game.Quests.Actions;

/// <summary>
/// Flies the gameplay camera to something worth a look and back, outside the quest line: the world info bubbles'
/// button and the pier's hint use it. Unlike the quest flight it adds no settings' delay and plays no effect.
/// </summary>
public sealed class FocusCameraInfoAction : Component
{
    private Func<Transform?>? _target;

    public float AdditionalDelayTime { get; init; }

    public float AdditionalFocusTime { get; init; }

    public bool IsActive { get; set; }

    public void SetTarget(Func<Transform?>? target) => _target = target;

    /// <summary>With no goal the arrival is called at once and the end never is.</summary>
    public void Execute(Action? focusCallback, Action? finishCallback, float delay, bool useDelay)
    {
        var target = _target?.Invoke();
        if (!target.Exists() || !SceneObject.IsActive)
        {
            IsActive = false;
            focusCallback?.Invoke();
            return;
        }

        var wait = useDelay ? AdditionalDelayTime + delay : 0;
        var hold = GameSettings.Instance!.TutorialCameraFocusTime + AdditionalFocusTime;
        IsActive = true;
        Run(CameraFlight.Fly(this, target, wait, hold, () => focusCallback?.Invoke(), () =>
        {
            IsActive = false;
            finishCallback?.Invoke();
        }));
    }

    protected override void OnDisable() => IsActive = false;
}
