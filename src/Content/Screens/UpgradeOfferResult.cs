namespace Quillmoor.Content.Screens;

/// <summary>How the upgrade offer was left.</summary>
public enum UpgradeOfferResult
{
    /// <summary>Closed by its cross or the back button.</summary>
    Dismissed = 0,

    Bought = 1,
}
