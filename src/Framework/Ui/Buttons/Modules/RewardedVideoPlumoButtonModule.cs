namespace PlumoTools.Ui.Buttons.Modules;

/// <summary>The rewarded-video module under a second name.</summary>
public class RewardedVideoPlumoButtonModule : RewardedVideoButtonModule;
