namespace KelvoKit;

#pragma warning disable IDE1006 // The names are the SDK's.
public static partial class KelvoKit
{
    /// <summary>
    /// Whether the player's data-protection consent applies where the game runs. The desktop build asks no one, so
    /// it has no answer unless one is set, as tests do.
    /// </summary>
    public static bool? isGdprApplicable { get; set; }

    /// <summary>Whether the player has taken consent back in this run.</summary>
    public static bool isGdprConsentRevoked { get; private set; }

    /// <summary>Takes consent back: the SDK records that and sends nothing more about the player.</summary>
    public static void revokeGdprConsent()
    {
        isGdprConsentRevoked = true;
        Track(nameof(revokeGdprConsent), []);
    }

    /// <summary>Tells the SDK that the game's own rating prompt was shown.</summary>
    public static void trackRateAppShown() => Track(nameof(trackRateAppShown), []);

    private static void ResetPrivacy()
    {
        isGdprApplicable = null;
        isGdprConsentRevoked = false;
    }
}
#pragma warning restore IDE1006
