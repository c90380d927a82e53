/*
 * Opens the upgrade screen with the home island's list when the save's last location is the home
 * level, and with the distant islands' list otherwise.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Upgrades;

/// <summary>The house's upgrade spot: the home island's list of upgrades there, the distant islands' elsewhere.</summary>
public sealed class UpgradeScreenTrigger : PlaceScreenTrigger<UpgradeScreen>
{
    protected override bool Open(Action<UpgradeScreen> arrived)
    {
        var settings = GameSettings.Instance;
        var home = GameSaveData.Instance?.LastIslandLocation == GameSaveData.LevelName;
        // Without settings the list is empty, and the screen still opens, with no cards.
        var upgrades = (home ? settings?.UpgradeScreenTypes : settings?.DistanIslandUpgradeScreenTypes) ?? [];
        UpgradeScreen.Show(new UpgradeScreen.Parameters { Upgrades = [.. upgrades] }, shownCallback: arrived);
        return true;
    }

    protected override bool IsGoing(UpgradeScreen screen) => screen.IsHiding;
}
