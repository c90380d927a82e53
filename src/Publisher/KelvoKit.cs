using Quillmoor.Engine.Platform;

namespace KelvoKit;

/// <summary>
/// The publisher's SDK, as this desktop build has it: it never goes online. It is up as soon as it is started,
/// reads its remote configuration from a file in the data folder, shows a rewarded video as a card of its own,
/// writes analytics to a file, and keeps what it must remember in the preferences.
/// </summary>
#pragma warning disable IDE1006 // The names are the SDK's.
public static partial class KelvoKit
{
    public const string RemoteConfigFileName = "remote-config.json";

    static KelvoKit() => Statics.OnReset(() =>
    {
        config = new KelvoKitConfig();
        gameConfig = new KelvoKitGameConfig();
        isInitialized = false;
        ResetAds();
        ResetAnalytics();
        ResetTexts();
        ResetPrivacy();
    });

    /// <summary>The configuration the SDK was started with; its canvas order may be changed later.</summary>
    public static KelvoKitConfig config { get; private set; } = new();

    /// <summary>What the SDK holds of the game's remote configuration.</summary>
    public static KelvoKitGameConfig gameConfig { get; private set; } = new();

    public static KelvoKitStorage storage { get; } = new();

    public static bool isInitialized { get; private set; }

    /// <summary>Starts the SDK. With no network to wait for, it is initialized when this returns.</summary>
    public static void init(KelvoKitConfig configuration)
    {
        if (isInitialized)
        {
            Log.Warning("KelvoKit is already initialized.");
            return;
        }

        config = configuration;
        if (string.IsNullOrEmpty(configuration.appKey))
        {
            Log.Warning("KelvoKit was started without an application key.");
        }

        var remote = RemoteConfig.Read();
        gameConfig = new KelvoKitGameConfig
        {
            RemoteConfigJson = remote,
            UseAppReviewService =
                RemoteConfig.ReadSwitch(remote, nameof(KelvoKitGameConfig.UseAppReviewService)) ?? true,
        };
        OpenAnalytics();
        isInitialized = true;
    }

    internal static string DataPath(string fileName) => Path.Combine(Application.DataFolder, fileName);
}
#pragma warning restore IDE1006
