using System.Globalization;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.World.Caves;

/// <summary>
/// The countdown over a closed gate: minutes and seconds, with hours in front once there are any, counted down in
/// real time. When it runs out it hides and calls back; started at nothing, it calls back at once and stays hidden.
/// </summary>
public sealed class CaveTimer : Component
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    private int _shownSeconds = -1;

    /// <summary>The text the time left is written in.</summary>
    public required UiText Timer { get; init; }

    public float SecondsLeft { get; private set; } = 120;

    /// <summary>Raised, after the callback given to <see cref="Initialize"/>, when the countdown runs out.</summary>
    public event Action? Unlocked;

    /// <summary>The time as the countdown writes it: whole units, fractions cut off.</summary>
    public static string Format(float seconds)
    {
        var whole = Math.Max(0, (int)seconds);
        var hours = whole / SecondsPerHour;
        var minutes = whole % SecondsPerHour / SecondsPerMinute;
        var rest = whole % SecondsPerMinute;
        return hours == 0
            ? string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", minutes, rest)
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", hours, minutes, rest);
    }

    /// <summary>Starts the countdown, replacing the callback of an earlier one.</summary>
    public void Initialize(float secondsLeft, Action? unlocked)
    {
        Unlocked = unlocked;
        SecondsLeft = secondsLeft;
        if (secondsLeft > 0)
        {
            Show(visible: true);
            Write();
            return;
        }

        Show(visible: false);
        Unlocked?.Invoke();
    }

    public void Show(bool visible) => SceneObject.Active = visible;

    protected override void OnFrame()
    {
        SecondsLeft -= Clock.RealDelta;
        if (SecondsLeft <= 0)
        {
            Show(visible: false);
            Unlocked?.Invoke();
            return;
        }

        Write();
    }

    // The text changes once a second, not every frame.
    private void Write()
    {
        var whole = (int)SecondsLeft;
        if (whole == _shownSeconds)
        {
            return;
        }

        _shownSeconds = whole;
        Timer.Text = Format(SecondsLeft);
    }
}
