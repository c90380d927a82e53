namespace Quillmoor.Game.Resources.Offers;

/// <summary>Which of the free-money button's two faces shows.</summary>
public enum TimerRewardedButtonState
{
    None = -1,

    /// <summary>The "+N" button that plays a video.</summary>
    RewardButton = 0,

    /// <summary>The countdown until the next reward.</summary>
    Timer = 1,
}
