/*
 * Checks the strip of bonus icons on a hero card, and the single number that the strip may show.
 * The strip tests build a small widget tree with Strip and drive it through Initialize, which
 * picks the icons, and UpdateView, which supplies the number. The card test needs no widgets: it
 * asks ItemBoosts.SummaryValue about the items that the constructor puts into the settings.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Hero;
using Quillmoor.Game.Tests.Settings;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Equipment;

/// <summary>The bonus strip of a card: which icons show, and whether its number does.</summary>
public sealed class HeroAbilitySummaryTests : SettingsRun
{
    private const BoostType Health = BoostType.HealthBonus;
    private const BoostType Attack = BoostType.AttackPowerBonus;
    private const BoostType Critical = BoostType.AttackCriticalChance;
    private const BoostType Tools = BoostType.ToolBonus;
    private const BoostType Bag = BoostType.PlayerBagBonus;
    private const BoostType Drops = BoostType.DropChance;

    public HeroAbilitySummaryTests() => Use(new Quillmoor.Game.Core.Settings.GameSettings
    {
        InventoryItemEconomyDescriptors =
        [
            Item("cap", new Boost(Health, valueToAdd: 15)),
            Item("sword", new Boost(Health, valueToAdd: 10), new Boost(Attack, valueToAdd: 45)),
            Item("charm", new Boost(Drops, valueToMul: 1.2f)),
        ],
    });

    /// <summary>
    /// Each row gives the bonuses, the icons expected on and whether the number shows. Icons keep
    /// the position of their bonus: [Critical, Health] lights only the second, as the critical
    /// chance gets none. Health and attack together show no number, and a fourth bonus has no icon
    /// to light.
    /// </summary>
    public static TheoryData<BoostType[], bool[], bool> Strips => new()
    {
        { [Health], [true, false, false], true },
        { [Attack, Critical], [true, false, false], true },
        { [Critical, Health], [false, true, false], true },
        { [Tools, Bag, Drops], [true, true, true], false },
        { [Health, Attack], [true, true, false], false },
        { [Tools, Bag, Drops, Health], [true, true, true], false },
    };

    [Theory]
    [MemberData(nameof(Strips))]
    public void A_strip_shows_its_icons_and_a_number_only_for_a_lone_health_or_attack_bonus(BoostType[] types,
        bool[] icons, bool number)
    {
        var summary = Strip();

        // Initialize goes first, since it decides whether the 42 given next is shown; with the
        // number hidden the text must stay empty.
        summary.Initialize(types);
        summary.UpdateView(42);

        Assert.Equal(icons, summary.Icons.Select(icon => icon.SceneObject.Active));
        Assert.Equal(number, summary.Text.SceneObject.Active);
        Assert.Equal(number ? "42" : "", summary.Text.Text);
    }

    [Fact]
    public void No_bonuses_hide_the_whole_strip()
    {
        var summary = Strip();
        // Lights an icon and the number first, so that the null list has something to hide.
        summary.Initialize([Health]);

        summary.Initialize(null);

        Assert.All(summary.Icons, icon => Assert.False(icon.SceneObject.Active));
        Assert.False(summary.Text.SceneObject.Active);
    }

    /// <summary>
    /// The sword lists 10 health and then 45 attack, so 45 wins. The charm has neither bonus, and
    /// an id missing from the settings gives null as well.
    /// </summary>
    [Theory]
    [InlineData("cap", 15)]
    [InlineData("sword", 45)]
    [InlineData("charm", null)]
    [InlineData("unknown", null)]
    public void A_card_puts_to_its_strip_the_later_of_its_health_and_attack(string id, int? value) =>
        Assert.Equal(value, ItemBoosts.SummaryValue(id));

    private static InventoryItemEconomyDescriptor Item(string id, params Boost[] boosts) =>
        new() { Id = id, Type = InventoryItemType.Helmet, Boosts = boosts };

    /// <summary>
    /// Icons and text are wired before the root joins the active scene, and there are exactly
    /// IconCount icons.
    /// </summary>
    private static HeroAbilitySummary Strip()
    {
        var root = new SceneObject("Strip");
        var icons = Enumerable.Range(0, HeroAbilitySummary.IconCount)
            .Select(i => root.AddChild($"Icon {i}").Add(new UiImage()))
            .ToList();
        var text = root.AddChild("Text").Add(new UiText());
        var summary = root.Add(new HeroAbilitySummary { Icons = icons, Text = text });
        Stage.ActiveScene.Add(root);
        return summary;
    }
}
