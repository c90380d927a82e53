using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Game.Screens.Upgrades;

/// <summary>Whether the quest line still holds an upgrade back from the upgrade screen.</summary>
public static class UpgradeLock
{
    /// <summary>
    /// Held back while the quest step that its lock names stands on the island and the step before that one is not
    /// completed. Nothing is held back when the game runs without missions, when the lock names no step, or when the
    /// island has no step of that name.
    /// </summary>
    public static bool IsHeldBack(UpgradeType type, IUpgradeDescriptor descriptor)
    {
        if (descriptor.IsLockedByTutorial())
        {
            return true;
        }

        if (GameSettings.Instance is not { NoMissionsEnable: false } settings
            || settings.GetUpgradeContentDescriptor(type)?.TutorialLock is not { Length: > 0 } lockStep)
        {
            return false;
        }

        foreach (var step in Stage.FindAll<IslandTutorial>(includeInactive: true))
        {
            if (step.Id == lockStep)
            {
                return step.Previous is { WasCompleted: false };
            }
        }

        return false;
    }
}
