using Newtonsoft.Json;
using PlumoTools.Data;

namespace Quillmoor.Content.Showcase;

/// <summary>The showcase's save: what the player has earned and bought at the upgrade offer.</summary>
public sealed class ShowcaseSave : PlumoGameSaveData<ShowcaseSave>
{
    [JsonProperty]
    public int RewardsEarned { get; set; }

    [JsonProperty]
    public int UpgradesBought { get; set; }
}
