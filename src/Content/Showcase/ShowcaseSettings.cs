using Newtonsoft.Json;

namespace Quillmoor.Content.Showcase;

/// <summary>The showcase's tunable values, which the remote configuration may change at start-up.</summary>
public sealed class ShowcaseSettings
{
    [JsonProperty]
    private string _upgradeTitle = "Sharper axe";

    [JsonProperty]
    private int _upgradePrice = 220;

    static ShowcaseSettings() => Statics.OnReset(() => Current = new ShowcaseSettings());

    /// <summary>The values of this run.</summary>
    public static ShowcaseSettings Current { get; private set; } = new();

    [JsonIgnore]
    public string UpgradeTitle => _upgradeTitle;

    [JsonIgnore]
    public int UpgradePrice => _upgradePrice;
}
