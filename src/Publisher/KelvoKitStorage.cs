using Quillmoor.Engine.Storage;

namespace KelvoKit;

/// <summary>What the SDK remembers between runs, kept in the game's preferences.</summary>
public sealed class KelvoKitStorage
{
    public const string RateAppShownKey = "KelvoKit.RateAppPopupShown";

    /// <summary>Whether the rate-app popup has ever been shown.</summary>
    public bool IsRateAppPopupShown
    {
        get => Preferences.GetBool(RateAppShownKey);
        internal set => Preferences.SetBool(RateAppShownKey, value);
    }
}
