using Corvane.Ioc;
using Quillmoor.Engine.Tweens;

namespace PlumoTools;

/// <summary>
/// The framework's haptic service: it holds the player's switch, plays near presets where the device lacks the
/// asked one, and repeats presets on a timer. It is off until the saved switch is applied.
/// </summary>
public sealed class CommonHapticService : IHapticService
{
    private readonly List<(Sequence Sequence, string? Tag)> _activeMultipleFeedbacks = [];
    private bool _isEnabled;
    private IHapticServiceModule? _commonModule;
    private IHapticServiceEmphasisModule? _emphasisModule;

    /// <summary>Switching off also ends the continuous vibration and every repeated one, for good.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            if (!value)
            {
                // Stopped before the switch goes off, as the stops themselves do nothing while it is off.
                StopContinuousFeedback();
                StopMultipleFeedback();
            }

            _isEnabled = value;
            _commonModule?.IsEnabled = value;
        }
    }

    public bool IsSupported => _commonModule is not null;

    public bool IsEmphasisSupported => _emphasisModule?.IsEmphasisSupported == true;

    internal int ActiveMultipleFeedbackCount => _activeMultipleFeedbacks.Count;

    /// <summary>Takes the modules from the host; the emphasis module only where there is a common one.</summary>
    public void Run()
    {
        var services = (IServiceProvider)Corvane.AppHost.ServiceContainer;
        _commonModule = services.GetService<IHapticServiceModule>();
        if (_commonModule is not null)
        {
            _commonModule.IsEnabled = _isEnabled;
            _emphasisModule = services.GetService<IHapticServiceEmphasisModule>();
        }
    }

    public void DoFeedback(HapticFeedbackType type)
    {
        if (!_isEnabled || type == HapticFeedbackType.None || _commonModule is null)
        {
            return;
        }

        var emphasis = IsEmphasisSupported;
        var played = type switch
        {
            HapticFeedbackType.SoftNoneImpact when !emphasis => HapticFeedbackType.None,
            HapticFeedbackType.RigidImpact when !emphasis => HapticFeedbackType.MediumImpact,
            HapticFeedbackType.SoftLightImpact when !emphasis => HapticFeedbackType.LightImpact,
            _ => type,
        };
        if (played != HapticFeedbackType.None)
        {
            _commonModule.DoFeedback(played);
        }
    }

    public void DoCustomFeedback(HapticEmphasisOptions options, HapticFeedbackType fallback = HapticFeedbackType.None)
    {
        if (!_isEnabled)
        {
            return;
        }

        if (IsEmphasisSupported)
        {
            _emphasisModule!.DoCustomFeedback(options);
            return;
        }

        DoFeedback(fallback);
    }

    public void StartContinuousFeedback(HapticEmphasisContinuousOptions options)
    {
        if (_isEnabled && IsEmphasisSupported)
        {
            _emphasisModule!.StartContinuousFeedback(options);
        }
    }

    public void UpdateContinuousFeedback(HapticEmphasisOptions options)
    {
        if (_isEnabled && IsEmphasisSupported)
        {
            _emphasisModule!.UpdateContinuousFeedback(options);
        }
    }

    public void StopContinuousFeedback()
    {
        if (_isEnabled && IsEmphasisSupported)
        {
            _emphasisModule!.StopContinuousFeedback();
        }
    }

    public void DoMultipleFeedback(HapticMultipleFeedbackOptions options)
    {
        if (!_isEnabled || _commonModule is null || options.FeedbackType == HapticFeedbackType.None
            || options.Count == 0 || options.Interval <= 0)
        {
            return;
        }

        // Each beat goes through the switch and the fallbacks as they are when it plays.
        var type = options.FeedbackType;
        var sequence = Tween.Sequence()
            .AppendCallback(() => DoFeedback(type))
            .AppendInterval(options.Interval)
            .WithLoops(options.Count);
        _activeMultipleFeedbacks.Add((sequence, options.Tag));
        sequence.OnComplete(() => RemoveMultipleFeedback(sequence));
    }

    public void StopMultipleFeedback(string? tag = null)
    {
        if (!_isEnabled || _commonModule is null)
        {
            return;
        }

        for (var i = _activeMultipleFeedbacks.Count - 1; i >= 0; i--)
        {
            var (sequence, entryTag) = _activeMultipleFeedbacks[i];
            if (string.IsNullOrEmpty(tag) || string.Equals(entryTag, tag, StringComparison.Ordinal))
            {
                _activeMultipleFeedbacks.RemoveAt(i);
                sequence.Handle.Kill();
            }
        }
    }

    private void RemoveMultipleFeedback(Sequence sequence)
    {
        var index = _activeMultipleFeedbacks.FindIndex(entry => entry.Sequence.Handle == sequence.Handle);
        if (index >= 0)
        {
            _activeMultipleFeedbacks.RemoveAt(index);
        }
    }
}
