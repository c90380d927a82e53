using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Screens.Animation;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Game.Screens.Bars;

/// <summary>
/// A pooled HUD icon of a running offer whose ring counts the offer's time down, and which fades out and goes back
/// to its pool when the time is up.
/// </summary>
public class TimerIcon : TypedFactoryProduct<TimerIconType>
{
    public const float FadeSeconds = 0.2f;
    public const float ReturnDelay = 0.5f;

    public required UiGroup Canvas { get; init; }

    public required UiImage Icon { get; init; }

    public required TimerRing TimerRing { get; init; }

    /// <summary>The offer's whole time, in seconds.</summary>
    public float Time { get; private set; }

    /// <summary>An icon of a kind from the HUD's timer row, counting down, last in the row.</summary>
    public static TimerIcon? Create(TimerIconType type, UiSprite? iconSprite, float time, float currentTime)
    {
        if (TimerIconFactory.Instance?.Create(type) is not { } icon)
        {
            return null;
        }

        icon.Initialize(iconSprite, time, currentTime);
        icon.Transform.SiblingIndex = int.MaxValue;
        return icon;
    }

    public void Initialize(UiSprite? icon, float time, float currentTime)
    {
        Transform.SiblingIndex = 0;
        Icon.Sprite = icon;
        Time = time;
        TimerRing.StartTimer(Hide, time, currentTime);
        Show();
    }

    public void Show() => Canvas.ShowCanvasGroup(delay: 0, FadeSeconds, animated: true);

    /// <summary>Stops the ring, fades out and goes back to the pool a moment later.</summary>
    public void Hide()
    {
        TimerRing.StopTimer();
        Canvas.HideCanvasGroup(delay: 0, FadeSeconds, animated: true);
        DestroyWithDelay(ReturnDelay);
    }

    /// <summary>Runs once per instance, pooled ones too. Overrides call the base first.</summary>
    protected override void OnCreate()
    {
        Canvas.Alpha = 0;
        Canvas.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnDestroy()
    {
        Tween.Kill(Canvas);
        base.OnDestroy();
    }
}
