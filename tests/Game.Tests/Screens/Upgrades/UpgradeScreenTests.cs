/*
 * Checks which upgrades the screen lists, what a tap costs and when the level and experience
 * arrive. Money goes at the tap, while the level waits for the interstitial, which the tests end
 * by hand through Ads.EndAll. Balances are set before the screen is shown, and cards are then
 * found by type.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Upgrades;

namespace Quillmoor.Game.Tests.Screens.Upgrades;

public sealed class UpgradeScreenTests : UpgradeStage
{
    [Fact]
    public void Locked_upgrades_follow_the_open_ones_shaded_and_a_tap_on_them_buys_nothing()
    {
        Save.SetMoney(500, placement: null);
        var screen = Show();
        // The settings name the pickaxe first, but it starts at level 0 and so moves behind the
        // two open upgrades.
        Assert.Equal([UpgradeType.Axe, UpgradeType.Sickle, UpgradeType.Pickaxe],
            screen.Elements.Select(card => card.Type));
        Assert.Equal([false, false, true], screen.Elements.Select(card => card.IsShadeEnable));

        Click(Card(UpgradeType.Pickaxe).PriceButton);
        Ads.EndAll();
        Host.Step();
        Assert.Equal((500, 0), (Save.GetMoney(), Save.GetLevel(UpgradeType.Pickaxe)));
        Assert.Empty(Ads.Shown);

        Save.UnlockUpgrade(UpgradeType.Pickaxe);
        Assert.False(Card(UpgradeType.Pickaxe).IsShadeEnable);
    }

    [Fact]
    public void A_level_is_granted_after_the_interstitial_even_when_the_screen_has_gone_meanwhile()
    {
        Save.SetMoney(250, placement: null);
        var screen = Show();
        Click(Card(UpgradeType.Axe).PriceButton);
        // The second tap falls while the first purchase waits. 150 coins would cover another 100,
        // yet nothing more is taken and the level is still 1.
        Click(Card(UpgradeType.Axe).PriceButton);
        Assert.Equal((150, 1), (Save.GetMoney(), Save.GetLevel(UpgradeType.Axe)));
        Assert.Equal(["ad_interstitial_upgrade_item"], Ads.Shown);

        screen.Close();
        Host.RunUntil(() => Open is null);
        Host.Run(seconds: 0.2f);
        Ads.EndAll();
        // The held callback still grants level 2, and with it entry 2 of the experience table,
        // which is 6.
        Assert.Equal((2, 6, 150), (Save.GetLevel(UpgradeType.Axe), Save.XP, Save.GetMoney()));
    }

    [Fact]
    public void The_upgrade_a_quest_asks_for_keeps_its_experience_back_and_the_card_pays_again_after_the_callback()
    {
        Save.SetMoney(300, placement: null);
        Save.TutorialUpgradeType = UpgradeType.Sickle;
        Show();
        var sickle = Card(UpgradeType.Sickle);
        Assert.True(sickle.IsTutorial);

        Click(sickle.PriceButton);
        Ads.EndAll();
        Assert.Equal((2, 0, 6), (Save.GetLevel(UpgradeType.Sickle), Save.XP, Save.TutorialXP));
        Click(sickle.PriceButton);
        Ads.EndAll();
        // Two purchases at 150 use up the 300 coins, and the experience for levels 2 and 3 adds up
        // to 6 + 8 = 14, kept apart from the ordinary XP.
        Assert.Equal((3, 0, 14), (Save.GetLevel(UpgradeType.Sickle), Save.GetMoney(), Save.TutorialXP));
    }

    /// <summary>
    /// Nine uses still pay the starting 100 and 25 pay 120, so the sum rises in steps and not with
    /// each use.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(9, 100)]
    [InlineData(25, 120)]
    public void The_free_money_grows_a_step_every_period_of_uses(int uses, int money)
    {
        Save.UpgradeScreenMoneyRewardUseCount = uses;
        Assert.Equal(money, Show().GetRewardButtonValue());
    }
}
