using Newtonsoft.Json;
using PlumoTools.Data;

namespace Quillmoor.Framework.Tests.Data.Settings;

/// <summary>A settings asset with remotely tunable members of each kind, and one that is not tunable.</summary>
internal sealed class IslandSettings : PlumoGameSettings<IslandSettings>
{
    [JsonProperty]
    private int _startingMoney = 100;

    [JsonProperty]
    private List<Offer> _offers = [new() { Price = 5, Hours = 48 }, new() { Price = 6, Hours = 48 }];

    [JsonProperty]
    private Offer _dailyOffer = new() { Name = "daily", Price = 7, Hours = 24 };

    [JsonProperty]
    private Season _season = Season.Spring;

    [JsonProperty]
    private Vector3 _spawn = new(x: 1, y: 1, z: 1);

    private int _secret = 9;

    [JsonIgnore]
    public int StartingMoney => _startingMoney;

    [JsonIgnore]
    public IReadOnlyList<Offer> Offers => _offers;

    [JsonIgnore]
    public Offer DailyOffer => _dailyOffer;

    [JsonIgnore]
    public Season Season => _season;

    [JsonIgnore]
    public Vector3 Spawn => _spawn;

    [JsonIgnore]
    public int Secret => _secret;

    /// <summary>Puts the development-build switches back, as the asset's reset does.</summary>
    public void Reset() => ResetDeveloperBuildSettings();
}
