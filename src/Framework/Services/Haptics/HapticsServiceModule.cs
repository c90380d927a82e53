using Quillmoor.Engine.Platform;

namespace PlumoTools;

/// <summary>
/// Both haptic modules over the device's haptics, <see cref="Application.Haptics"/>. Presets closer together than
/// <see cref="LQDeadZone"/> seconds blur into one, so the later is dropped. The desktop's haptics play presets only,
/// so emphasis is not supported here.
/// </summary>
public sealed class HapticsServiceModule : Component, IHapticServiceModule, IHapticServiceEmphasisModule
{
    public const float UpdateTolerance = 0.005f;
    public const float LQDeadZone = 0.05f;

    private bool _isEnabled = true;
    private float _currentAmplitude;
    private float _currentFrequency;
    private float _lastFeedbackInvokeTime;

    /// <summary>The device's global switch: while off, nothing reaches the device.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set => _isEnabled = value;
    }

    /// <summary>Whether the device can play impulses of a given strength and pitch: the desktop's cannot.</summary>
    public bool IsEmphasisSupported => false;

    /// <summary>Readies the device's haptics; the desktop's need nothing.</summary>
    public void Run()
    {
    }

    public void DoFeedback(HapticFeedbackType type)
    {
        var now = Clock.RealTime;
        if (now - _lastFeedbackInvokeTime < LQDeadZone)
        {
            return;
        }

        _lastFeedbackInvokeTime = now;
        HapticStyle? style = type switch
        {
            HapticFeedbackType.Selection => HapticStyle.Selection,
            HapticFeedbackType.Success => HapticStyle.Success,
            HapticFeedbackType.Warning => HapticStyle.Warning,
            HapticFeedbackType.Failure => HapticStyle.Failure,
            HapticFeedbackType.MediumImpact => HapticStyle.Medium,
            HapticFeedbackType.HeavyImpact => HapticStyle.Heavy,

            // The desktop's haptics have no rigid or soft taps: the nearest weights stand in.
            HapticFeedbackType.RigidImpact => HapticStyle.Heavy,
            HapticFeedbackType.SoftLightImpact => HapticStyle.Light,
            HapticFeedbackType.SoftNoneImpact => IsEmphasisSupported ? HapticStyle.Light : null,
            _ => HapticStyle.Light,
        };
        if (_isEnabled && style is { } played)
        {
            Application.Haptics.Play(played);
        }
    }

    // The impulses and continuous vibrations below reach a device only where emphasis is supported, which the
    // desktop's is not; the service does not call them then. The current strength and pitch are kept all the same,
    // so that updates compare against what was started.
    public void DoCustomFeedback(HapticEmphasisOptions options)
    {
    }

    public void StartContinuousFeedback(HapticEmphasisContinuousOptions options)
    {
        _currentAmplitude = options.Amplitude;
        _currentFrequency = options.Frequency;
    }

    /// <summary>Takes a change of strength or pitch only when it is over <see cref="UpdateTolerance"/>.</summary>
    public void UpdateContinuousFeedback(HapticEmphasisOptions options)
    {
        if (MathF.Abs(options.Amplitude - _currentAmplitude) > UpdateTolerance)
        {
            _currentAmplitude = options.Amplitude;
        }

        if (MathF.Abs(options.Frequency - _currentFrequency) > UpdateTolerance)
        {
            _currentFrequency = options.Frequency;
        }
    }

    public void StopContinuousFeedback()
    {
    }
}
