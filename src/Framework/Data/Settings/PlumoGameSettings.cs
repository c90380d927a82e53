using Newtonsoft.Json;

namespace PlumoTools.Data;

/// <summary>
/// The base of the settings asset, which holds every tunable value of the game and is loaded by the name
/// <see cref="AssetName"/>. Remote configuration can reach only members marked as JSON members, and none of these.
/// </summary>
public class PlumoGameSettings
{
    public const string AssetName = "GameSettings";

    private static PlumoGameSettings? _instance;
    private static Func<PlumoGameSettings>? _createMissing;

    private readonly DevelopmentBuildSettings _developmentBuildSettings = new();
    private bool _isDevelopmentBuild;

    static PlumoGameSettings() => Statics.OnReset(() =>
    {
        _instance = null;
        _createMissing = null;
    });

    /// <summary>The loaded asset; when there is none, a fresh one with every member at its default.</summary>
    public static PlumoGameSettings Instance => GetInstance(createIfMissing: true)!;

    [JsonIgnore]
    public bool IsDevelopmentBuild
    {
        get => _isDevelopmentBuild;
        set => _isDevelopmentBuild = value;
    }

    [JsonIgnore]
    public DevelopmentBuildSettings DevelopmentBuildSettings => _developmentBuildSettings;

    /// <summary>Marks the asset as changed for authoring tools, which the running game lacks.</summary>
    public void MarkChangedSafety()
    {
    }

    /// <summary>The cached asset, else the one loaded now, else (when asked) a fresh one.</summary>
    internal static PlumoGameSettings? GetInstance(bool createIfMissing)
    {
        _instance ??= Assets.Load<PlumoGameSettings>(AssetName);
        if (_instance is null && createIfMissing)
        {
            _instance = _createMissing?.Invoke() ?? new PlumoGameSettings();
        }

        return _instance;
    }

    /// <summary>
    /// Names the game's settings class, so that a missing asset is replaced by one of that class and the typed
    /// lookups still find it.
    /// </summary>
    internal static void CreateMissingAs(Func<PlumoGameSettings> create) => _createMissing = create;

    protected virtual void ResetDeveloperBuildSettings()
    {
        IsDevelopmentBuild = false;
        _developmentBuildSettings.ResetToDefault();
    }
}
