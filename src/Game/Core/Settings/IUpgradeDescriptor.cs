using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

/// <summary>An upgrade as the game sees it: its presentation, the player's level, and its values and prices.</summary>
public interface IUpgradeDescriptor
{
    /// <summary>Raised after the save has stored a new level of this upgrade.</summary>
    event Action? UpgradeApplied;

    UpgradeType UpgradeType { get; }

    UiSprite? Icon { get; }

    UiSprite? BoostIcon { get; }

    string NameKey { get; }

    int InitialLevel { get; }

    bool AllowRewardedVideo { get; }

    int CurrentLevel { get; }

    int GetNextLevelPrice();

    float GetCurrentLevelValue();

    float GetValue(int level);

    bool IsLockedByTutorial();
}
