using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Upgrades;

/// <summary>What a paid upgrade level gives: the level, and its experience, held back while a quest step asks for it.</summary>
public static class UpgradePurchase
{
    /// <summary>
    /// Adds the level and its experience. The experience goes to the quest's reserve when the running step asks for
    /// this upgrade, else to the player.
    /// </summary>
    public static void Grant(UpgradeType type)
    {
        if (GameSaveData.Instance is not { } save)
        {
            return;
        }

        save.AddLevel(type);
        var xp = GameSettings.Instance?.GetXPForToolLevel(save.GetLevel(type)) ?? 0;
        if (type == save.TutorialUpgradeType)
        {
            save.TutorialXP += xp;
        }
        else
        {
            save.XP += xp;
        }
    }
}
