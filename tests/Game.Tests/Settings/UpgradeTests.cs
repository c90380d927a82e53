/*
 * Checks the arithmetic of upgrade values and prices, and the live descriptors that join those
 * records with the levels in the save. The first two tests work on bare records and need no
 * settings asset. The last one installs settings, takes a descriptor and then raises levels in
 * Save, to see that the descriptor follows.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Settings;

public sealed class UpgradeTests : SettingsRun
{
    /// <summary>
    /// Level n gives initial * multiplier^(n-1) + addend * (n-1), so the addend is not multiplied
    /// along. In the first row level 3 is 5 * 4 + 10 * 2 = 40, where a step-by-step rule would give
    /// 20 * 2 + 10 = 50. Level 0 and below give 0.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 10, new[] { 0f, 5, 20, 40, 70 })]
    [InlineData(5, 1, 0, new[] { 0f, 5, 5, 5, 5 })]
    [InlineData(8, 0.5f, -3, new[] { 0f, 8, 8, 8, 8 })]
    [InlineData(100, 1.5f, 0, new[] { 0f, 100, 150, 225, 337.5f })]
    public void A_progression_starts_at_its_initial_value_and_ignores_a_multiplier_up_to_1_and_an_addend_up_to_0(
        float initial, float multiplier, float addend, float[] levels)
    {
        var progression = new UpgradeProgressionDescriptor
        {
            InitialValue = initial,
            ValueToMul = multiplier,
            ValueToAdd = addend,
        };

        Assert.Equal(levels, Enumerable.Range(0, levels.Length).Select(progression.GetValue));
        Assert.Equal(0, progression.GetValue(-2));
    }

    /// <summary>
    /// The order of the two steps matters: 1239.6 first becomes 1240 and stays there, while cutting
    /// to tens at once would give 1230. A value beyond the int range is held at 2147483647 and then
    /// cut to 2147483640.
    /// </summary>
    [Theory]
    [InlineData(1234.5f, 1230)]
    [InlineData(1235.5f, 1230)]
    [InlineData(1239.6f, 1240)]
    [InlineData(9.9f, 10)]
    [InlineData(4.5f, 0)]
    [InlineData(225, 220)]
    [InlineData(3e10f, 2147483640)]
    public void A_price_is_rounded_to_a_whole_number_and_then_down_to_tens(float value, int price)
    {
        var record = new UpgradeEconomyDescriptor { PriceProgression = new() { InitialValue = value } };

        Assert.Equal(price, record.GetPrice(level: 1));
        Assert.True(record.AllowRewardedVideo);
    }

    [Fact]
    public void A_descriptor_is_made_once_per_type_and_follows_the_saved_level_of_its_own_type()
    {
        var settings = Use(new GameSettings
        {
            UpgradeContentDescriptors =
            [
                new UpgradeContentDescriptor { UpgradeType = UpgradeType.Axe, NameKey = "upgrade_axe" },
            ],
            UpgradeEconomyDescriptors =
            [
                new UpgradeEconomyDescriptor
                {
                    UpgradeType = UpgradeType.Axe,
                    InitialLevel = 1,
                    ValueProgression = new() { InitialValue = 1, ValueToAdd = 0.5f },
                    PriceProgression = new() { InitialValue = 100, ValueToMul = 1.5f },
                },
            ],
            UpgradeScreenTypes = [UpgradeType.PlayerBagCapacity, UpgradeType.Axe],
        });
        // The descriptor is taken and subscribed to before the levels change; otherwise the event
        // would be missed and the count would stay 0.
        var axe = settings.GetUpgradeDescriptor(UpgradeType.Axe);
        var applied = 0;
        axe.UpgradeApplied += () => applied++;

        Save.AddLevel(UpgradeType.Axe);
        Save.AddLevel(UpgradeType.Pickaxe);

        Assert.Same(axe, settings.GetUpgradeDescriptor(UpgradeType.Axe));
        // One added level lifts the initial 1 to 2, worth 1 + 0.5 = 1.5. The next price is that of
        // level 3: 100 * 1.5 * 1.5 = 225, cut to 220. The Pickaxe level does not raise the event
        // of the axe.
        Assert.Equal(
            (2, 1.5f, 220, 1),
            (axe.CurrentLevel, axe.GetCurrentLevelValue(), axe.GetNextLevelPrice(), applied));
        Assert.Equal(("upgrade_axe", 1, false), (axe.NameKey, axe.InitialLevel, axe.IsLockedByTutorial()));
        Assert.Equal(
            (1, -1),
            (settings.UpgradeTypePosition(UpgradeType.Axe), settings.UpgradeTypePosition(UpgradeType.Sickle)));
        // Sickle has no records at all, yet a descriptor is still made for it, with a price of 0.
        Assert.Equal(0, settings.GetUpgradeDescriptor(UpgradeType.Sickle).GetNextLevelPrice());
    }
}
