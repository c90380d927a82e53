using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

// Tutorials, the no-missions mode and the extra life.
public sealed partial class GameSettings
{
    [JsonProperty]
    private float _tutorialCameraDelayTime = 1;

    [JsonProperty]
    private float _tutorialCameraFocusTime = 1;

    [JsonProperty]
    private string _unlockUpgradeScreenTutorialName = "PurchaseHouse";

    [JsonProperty]
    private List<string> _disabledTutorials = [];

    [JsonProperty]
    private bool _noMissionsEnable = false;

    [JsonProperty]
    private string _noMissionsRateAppEvent = "House";

    [JsonProperty]
    private List<string> _noMissionsTutorials = [];

    [JsonProperty]
    private bool _allowExtraLife = false;

    [JsonProperty]
    private int _extraLifeOfferTimer = 5;

    public float TutorialCameraDelayTime { get => _tutorialCameraDelayTime; init => _tutorialCameraDelayTime = value; }

    public float TutorialCameraFocusTime { get => _tutorialCameraFocusTime; init => _tutorialCameraFocusTime = value; }

    public string UnlockUpgradeScreenTutorialName
    {
        get => _unlockUpgradeScreenTutorialName;
        init => _unlockUpgradeScreenTutorialName = value;
    }

    /// <summary>Tutorials left out of the quest step list.</summary>
    public IReadOnlyList<string> DisabledTutorials
    {
        get => _disabledTutorials;
        init => _disabledTutorials = [.. value];
    }

    /// <summary>The no-missions mode, in which upgrades are never locked by a tutorial.</summary>
    public bool NoMissionsEnable { get => _noMissionsEnable; init => _noMissionsEnable = value; }

    /// <summary>The product whose purchase shows the rate-app prompt in the no-missions mode.</summary>
    public string NoMissionsRateAppEvent { get => _noMissionsRateAppEvent; init => _noMissionsRateAppEvent = value; }

    /// <summary>In the no-missions mode, the only quest steps kept.</summary>
    public IReadOnlyList<string> NoMissionsTutorials
    {
        get => _noMissionsTutorials;
        init => _noMissionsTutorials = [.. value];
    }

    public bool AllowExtraLife { get => _allowExtraLife; init => _allowExtraLife = value; }

    public int ExtraLifeOfferTimer { get => _extraLifeOfferTimer; init => _extraLifeOfferTimer = value; }
}
