using Newtonsoft.Json;
using PlumoTools.Data;

namespace Quillmoor.Framework.Tests.Data.Save;

/// <summary>A save document with one member of each kind a save holds, that counts its writes and closes.</summary>
internal sealed class Journal : PlumoGameSaveData<Journal>
{
    [JsonProperty]
    private int _pages = 1;

    public List<string> Visited { get; set; } = ["Harbour"];

    public Dictionary<Weather, int> Days { get; set; } = [];

    public Weather Sky { get; set; } = Weather.Fair;

    public Vector3 Spot { get; set; }

    public Quaternion Facing { get; set; } = Quaternion.Identity;

    public DateTime LastSeen { get; set; }

    public DateTime ClosedAt { get; set; }

    /// <summary>Written, but never read back.</summary>
    public int Edition { get; } = 3;

    [JsonIgnore]
    public int Pages
    {
        get => _pages;
        set => _pages = value;
    }

    [JsonIgnore]
    public int Writes { get; private set; }

    [JsonIgnore]
    public int Closes { get; private set; }

    /// <summary>Tries to install a second shared save object.</summary>
    public static void Install(PlumoGameSaveData data) => SetInstance(data, identifier: "Another");

    public override void OnBeforeSave() => Writes++;

    public override void OnApplicationClose()
    {
        Closes++;
        ClosedAt = Clock.UtcNow;
    }
}
