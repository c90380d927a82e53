using System.Globalization;
using PlumoTools;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Animation;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Game.Screens.Bars;

/// <summary>
/// A filled bar with a counter of the value over the target, as on task cards and factories: it moves towards new
/// values and bounces when the value grows.
/// </summary>
public sealed class UIProgressBar : Component
{
    public const float MoveSeconds = 0.3f;

    private const int BounceTimes = 2;
    private const float BounceMaxScale = 1.1f;
    private const float BounceMinScale = 0.95f;
    private const float BounceStepSeconds = 0.05f;

    private int _currentValue;
    private int _targetValue;
    private float _progress;
    private Tween<float> _progressTween;
    private Tween<int> _textProgressTween;

    /// <summary>What bounces when the value grows.</summary>
    public required Transform ProgressRoot { get; init; }

    /// <summary>A filled image whose fill amount is the bar.</summary>
    public required UiImage ProgressImage { get; init; }

    public UiText? XpCounter { get; init; }

    public bool ShowCounter { get; init; } = true;

    /// <summary>The group that callers fade the bar with.</summary>
    public UiGroup? Canvas { get; init; }

    public float Progress
    {
        get => ProgressImage.FillAmount;
        set => ProgressImage.FillAmount = value;
    }

    /// <summary>The number the counter shows, never more than the target.</summary>
    public int TextProgress
    {
        get;
        set
        {
            field = value;
            if (ShowCounter && XpCounter is { } counter)
            {
                var shown = Math.Min(value, _targetValue);
                counter.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", shown, _targetValue);
            }
        }
    }

    /// <summary>Takes a new value and target; the target must be above 0.</summary>
    public void Initialize(int currentValue, int targetValue)
    {
        if (XpCounter is { } counter)
        {
            counter.SceneObject.Active = ShowCounter;
        }

        _currentValue = currentValue;
        _targetValue = targetValue;
        _progress = (float)currentValue / targetValue;
        UpdateValue(currentValue, animated: false);
    }

    public void UpdateValue(int value, bool animated)
    {
        if (_currentValue < value)
        {
            PlayBarBounce();
        }

        _currentValue = value;
        UpdateTextProgress(animated);
        _progress = (float)_currentValue / _targetValue;
        MoveFill(animated);
    }

    /// <summary>Drives the fill alone, leaving the counter as it is.</summary>
    public void UpdateProgress(float fillProgress, bool animated)
    {
        _progress = fillProgress;
        MoveFill(animated);
    }

    public void UpdateTextProgress(bool animated)
    {
        TweenPresetExtensions.TryKill(ref _textProgressTween);
        var target = _currentValue;
        if (!animated)
        {
            TextProgress = target;
            return;
        }

        _textProgressTween = Tween.To(this, static bar => bar.TextProgress,
                static (bar, value) => bar.TextProgress = value, target, MoveSeconds)
            .OnComplete(() =>
            {
                _textProgressTween = default;
                TextProgress = target;
            });
    }

    public void PlayBarBounce()
    {
        Tween.Kill(ProgressRoot);
        ProgressRoot.LocalScale = Vector3.One;
        ProgressRoot.LightBounce(BounceTimes, BounceMaxScale, BounceMinScale, delay: 0,
            BounceStepSeconds);
    }

    protected override void OnDestroy()
    {
        TweenPresetExtensions.TryKill(ref _progressTween);
        TweenPresetExtensions.TryKill(ref _textProgressTween);
    }

    private void MoveFill(bool animated)
    {
        TweenPresetExtensions.TryKill(ref _progressTween);
        var target = _progress;
        if (!animated)
        {
            Progress = target;
            return;
        }

        _progressTween = Tween.To(this, static bar => bar.Progress, static (bar, value) => bar.Progress = value,
                target, MoveSeconds)
            .OnComplete(() =>
            {
                _progressTween = default;
                Progress = target;
            });
    }
}
