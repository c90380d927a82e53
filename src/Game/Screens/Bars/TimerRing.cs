using System.Globalization;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Bars;

/// <summary>A countdown ring with the whole seconds left beside it, as on offer icons and the revive screen.</summary>
public sealed class TimerRing : Component
{
    public const float DefaultTime = 5;

    private Routine? _routine;
    private float _shown = -1;

    public UiText? Text { get; init; }

    /// <summary>A filled image that empties as the time runs out.</summary>
    public required UiImage Ring { get; init; }

    /// <summary>The whole countdown, in seconds; the ring is full at this time.</summary>
    public float Time { get; private set; } = DefaultTime;

    public bool IsCounting => _routine is { IsRunning: true };

    /// <summary>
    /// Counts down in game time from <paramref name="currentTime"/>, then calls back. A positive
    /// <paramref name="time"/> becomes the whole countdown. A countdown already running is left to run.
    /// </summary>
    public void StartTimer(Action? callback, float time, float currentTime)
    {
        if (time > 0)
        {
            Time = time;
        }

        _routine = Run(Countdown(callback, currentTime));
    }

    public void StopTimer()
    {
        _routine?.Stop();
        _routine = null;
    }

    public void UpdateText(string text)
    {
        if (Text is { } label)
        {
            label.Text = text;
        }
    }

    private IEnumerator<Wait> Countdown(Action? callback, float left)
    {
        while (left > 0)
        {
            left = MathF.Max(0, left - Clock.Delta);
            var shown = MathF.Min(MathF.Floor(left) + 1, Time);
            if (shown != _shown)
            {
                _shown = shown;
                UpdateText(shown.ToString(CultureInfo.InvariantCulture));
            }

            Ring.FillAmount = left / Time;
            yield return Wait.NextFrame;
        }

        _routine = null;
        _shown = 0;
        UpdateText("0");
        callback?.Invoke();
    }
}
