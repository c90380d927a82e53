using System.Globalization;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Bars;

/// <summary>
/// A text countdown in minutes and seconds, with hours once there are any, that hides itself when it reaches zero.
/// </summary>
public sealed class UITimer : Component
{
    public const float DefaultSeconds = 120;

    public required UiText Timer { get; init; }

    private int _shownSeconds = -1;

    public float SecondsLeft { get; private set; } = DefaultSeconds;

    /// <summary>Called once the countdown runs out, or at once when it is started with no time.</summary>
    public event Action? FinishAction;

    /// <summary>Starts counting from the seconds given; the timer shows only while there is time left.</summary>
    public void Initialize(float secondsLeft, Action? finishAction)
    {
        SecondsLeft = secondsLeft;
        FinishAction = finishAction;
        SceneObject.Active = secondsLeft > 0;
        if (secondsLeft > 0)
        {
            UpdateTimer(secondsLeft);
        }
        else
        {
            finishAction?.Invoke();
        }
    }

    public void Show(bool visible) => SceneObject.Active = visible;

    public void UpdateTimer(float secondsLeft)
    {
        _shownSeconds = (int)secondsLeft;
        Timer.Text = Format(secondsLeft);
    }

    /// <summary>Minutes and seconds, two digits each, led by the hours once there are any.</summary>
    public static string Format(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.Hours <= 0
            ? string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes,
                span.Seconds);
    }

    protected override void OnFrame()
    {
        SecondsLeft -= Clock.Delta;
        if (SecondsLeft <= 0)
        {
            FinishAction?.Invoke();
            SceneObject.Active = false;
            return;
        }

        // The text changes once a second, so it is written only then.
        if ((int)SecondsLeft != _shownSeconds)
        {
            UpdateTimer(SecondsLeft);
        }
    }
}
