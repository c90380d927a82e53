using Newtonsoft.Json;
using PlumoTools.Data;
using Quillmoor.Game.Core.Save;

/// <summary>
/// The player's persisted state: everything the player has changed, from storages and currencies to the home
/// interior. Written as one JSON document, member by member as marked, when the game pauses or closes. The bonus
/// tables and change events live in memory only, and loading raises no event.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class GameSaveData : PlumoGameSaveData<GameSaveData>, IWallet
{
    public const string HomeName = "Home";
    public const string LevelName = "Level";

    /// <summary>The text that marks the scene name of a distant island.</summary>
    public const string DistantIslandMask = "DistantIsland";

    public const int StructureVersion = 1;

    private const string NewerVersionWarning =
        "Version of saved data is more than version of class. It may cause unexpected behaviour.";

    /// <summary>Set by nothing in the game yet; kept for the offer that welcomes a returning player.</summary>
    public bool ReturnToGameOfferWasShown { get; set; }

    [JsonProperty]
    private int DataVersion { get; set; }

    private static ISaveRules Rules => SaveRules.Current;

    public override void OnAfterLoad()
    {
        base.OnAfterLoad();
        DoMigrations();
    }

    public override void OnBeforeSave()
    {
        UpdateIslandOfflineTime();
        base.OnBeforeSave();
    }

    // No member has changed shape yet, so an older document only takes the current version.
    private void DoMigrations()
    {
        if (IsFirstLaunch || DataVersion < StructureVersion)
        {
            DataVersion = StructureVersion;
        }
        else if (DataVersion > StructureVersion)
        {
            Log.Warning(NewerVersionWarning);
        }
    }
}
