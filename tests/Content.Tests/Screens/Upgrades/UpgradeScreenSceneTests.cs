/*
 * Checks buying on the upgrade screen with real clicks and the save as witness. One test buys the
 * first card, tries a locked one, and closes the screen, so the later money checks build on the
 * first purchase.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Tests.Screens.Settings;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Upgrades;

namespace Quillmoor.Content.Tests.Screens.Upgrades;

public sealed class UpgradeScreenSceneTests
{
    [Fact]
    public void A_card_buys_its_next_level_with_a_click_and_a_locked_card_takes_none()
    {
        using var run = new ScreensRun();
        run.Save.SetMoney(1000, placement: null);
        UpgradeScreen.Show(new UpgradeScreen.Parameters { Upgrades = GameSettings.Instance!.UpgradeScreenTypes });
        run.Host.RunUntil(() => UIScreenLayout.FindScreen<UpgradeScreen>() is not null);
        run.Host.Run(seconds: 0.5f);
        var screen = UIScreenLayout.FindScreen<UpgradeScreen>()!;
        var bag = screen.Elements[0];
        Assert.Equal(UpgradeType.PlayerBagCapacity, bag.Type);
        // Read before the click, because buying a level moves the card on to its next price.
        var price = bag.Descriptor!.GetNextLevelPrice();

        run.Click(bag.PriceButton.SceneObject);
        run.Host.Run(seconds: 0.5f);
        Assert.Equal((2, 1000 - price), (run.Save.GetLevel(UpgradeType.PlayerBagCapacity), run.Save.GetMoney()));

        var locked = screen.Elements.First(card => card.IsShadeEnable);
        // The click goes to where the button lies on screen, so the card is scrolled into view
        // first.
        screen.ScrollToElement(locked.Type);
        run.Host.Run(seconds: 0.1f);
        run.Click(locked.PriceButton.SceneObject);
        run.Host.Run(seconds: 0.5f);
        // The balance is the one left by the first purchase, so the locked card took nothing.
        Assert.Equal((0, 1000 - price), (run.Save.GetLevel(locked.Type), run.Save.GetMoney()));
        run.Click(screen.CloseButton!.SceneObject);
        run.RunUntilClosed();
    }
}
