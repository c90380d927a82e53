/*
 * Stages the upgrade screen three times through Open, varying the wallet, the quest step and the
 * picture size. Open builds the sample island, starts a save and fills it in, and registers the
 * screen before adding an object whose cue shows it. The money, levels and quest are therefore in
 * place by the time the screen opens.
 */
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens.Upgrades;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Upgrades;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The house's upgrades over the island: the home list with some coins, a quest step asking for the pickaxe, and
/// a wallet too thin for any of them.
/// </summary>
internal sealed class UpgradesSheet : IGallerySheet
{
    public string Name => "upgrades";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("The house's upgrades", scene => Open(scene, money: 300, UpgradeType.None))
        {
            Width = 810,
            Height = 1440,
            Seconds = 1,
        };
        yield return new Exhibit("At 540 x 960, a quest asks for the pickaxe",
            scene => Open(scene, money: 1200, UpgradeType.Pickaxe))
        {
            Seconds = 1.2f,
        };
        yield return new Exhibit("No money, a quest asks for a locked shovel",
            scene => Open(scene, money: 0, UpgradeType.Shovel))
        {
            Seconds = 1.2f,
        };
    }

    private static void Open(Scene scene, int money, UpgradeType quest)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var save = GalleryGame.Start();
        save.SetMoney(money, placement: null);
        // The pickaxe is unlocked in all three exhibits and the shovel is not, which the exhibit
        // with the locked shovel relies on.
        save.UnlockUpgrade(UpgradeType.Pickaxe);
        save.AddLevel(UpgradeType.Axe);
        save.AddLevel(UpgradeType.Axe);
        save.TutorialUpgradeType = quest;
        UpgradeScreenScene.Register();
        var upgrades = GameSettings.Instance!.UpgradeScreenTypes;
        // The screen is shown from the cue's callback, not while the scene is being put together.
        scene.Add(new SceneObject("Opener").With(new GalleryCue(() =>
            UpgradeScreen.Show(new UpgradeScreen.Parameters { Upgrades = [.. upgrades] }))));
    }
}
