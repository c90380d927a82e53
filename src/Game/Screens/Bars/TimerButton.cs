using PlumoTools;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Analytics;

namespace Quillmoor.Game.Screens.Bars;

/// <summary>A timer icon that is also a rewarded-video button: a watched video calls back and hides the icon.</summary>
public sealed class TimerButton : TimerIcon
{
    private Action? _callback;

    public required RewardedVideoButtonModule Button { get; init; }

    /// <summary>A button of a kind from the HUD's timer row, counting down its whole time, last in the row.</summary>
    public static TimerButton? Create(
        TimerIconType type, UiSprite? icon, float time, Action? callback, string placement)
    {
        if (TimerButtonFactory.Instance?.Create(type) is not { } button)
        {
            return null;
        }

        button.Initialize(icon, time, callback, placement);
        button.Transform.SiblingIndex = int.MaxValue;
        return button;
    }

    public void Initialize(UiSprite? icon, float time, Action? callback, string placement)
    {
        Initialize(icon, time, currentTime: time);
        Button.AdsPlacement = placement;
        _callback = callback;
        AnalyticsHelper.TrackRewardedVideoOffer(placement);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Button.AdImpressionCompleted += OnAdImpressionCompleted;
    }

    private void OnAdImpressionCompleted(RewardedVideoButtonModule module, IAdsImpressionResult result)
    {
        if (!result.IsWatched)
        {
            return;
        }

        _callback?.Invoke();
        Hide();
    }
}
