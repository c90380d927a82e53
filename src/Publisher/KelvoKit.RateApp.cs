namespace KelvoKit;

#pragma warning disable IDE1006 // The names are the SDK's.
public static partial class KelvoKit
{
    /// <summary>
    /// Asks for the rate-app popup. The desktop has no store to rate in, so it only records that the popup was shown.
    /// Answers whether it was shown now.
    /// </summary>
    public static bool showRateAppPopup()
    {
        if (!isInitialized)
        {
            return false;
        }

        storage.IsRateAppPopupShown = true;
        return true;
    }
}
#pragma warning restore IDE1006
