/*
 * Checks how gameplay stats are worked out from upgrade levels and product boosts. The constructor
 * installs settings with a few upgrade economies and two boosts before each test. Tests then raise
 * levels or add boosts through Save and read the values of a GameplayData. Initialize does the
 * first calculation; later changes in the save reach the stats without another call to it.
 */
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Tests.Settings;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Core.Stats;

public sealed class GameplayDataTests : SettingsRun
{
    /// <summary>
    /// These ids tie the boosts in the settings to the products added through Save, so both sides
    /// must use the same constants.
    /// </summary>
    private const string ToolMonument = "monument_tools";
    private const string BagMonument = "monument_bag";

    private static readonly UpgradeType[] Tools =
    [
        UpgradeType.Axe, UpgradeType.Pickaxe, UpgradeType.Sickle, UpgradeType.Shovel, UpgradeType.FishingRod,
        UpgradeType.HuntTool,
    ];

    public GameplayDataTests() => Use(new Quillmoor.Game.Core.Settings.GameSettings
    {
        UpgradeEconomyDescriptors =
        [
            .. Tools.Select(type => Economy(type, initialValue: 2)),
            Economy(UpgradeType.PlayerBagCapacity, initialValue: 10),
            Economy(UpgradeType.WoodFactoryCapacity, initialValue: 30),
        ],
        ProductBoosts =
        [
            new ProductBoost { Id = ToolMonument, Boost = new Boost(BoostType.ToolBonus, valueToAdd: 1) },
            new ProductBoost { Id = BagMonument, Boost = new Boost(BoostType.PlayerBagBonus, valueToAdd: 5) },
        ],
    });

    [Fact]
    public void A_subscriber_is_called_at_once_and_then_on_every_recomputation_even_without_a_change()
    {
        var data = new GameplayData();
        var seen = new List<float>();
        // Subscribed before Initialize, so the first value seen is 0.
        data.WoodFactory.Subscribe(seen.Add);

        data.Initialize();
        Save.AddLevel(UpgradeType.WoodFactoryCapacity);
        data.WoodFactory.OnUpgradeApplied();
        data.WoodFactory.Unsubscribe(seen.Add);
        Save.AddLevel(UpgradeType.WoodFactoryCapacity);

        // Initialize gives 30, the added level 60, and OnUpgradeApplied repeats 60 although
        // nothing changed. The last level comes after unsubscribing, so 120 shows in Value but not
        // here.
        Assert.Equal([0f, 30, 60, 60], seen);
        Assert.Equal(120, data.WoodFactory.Value);
    }

    [Fact]
    public void A_shared_bonus_moves_every_stat_of_its_kind_and_a_weak_multiplier_lowers_nothing()
    {
        var data = new GameplayData();
        data.Initialize();
        // Farmer, Drop and ArtifactDrop have no economy in these settings and show their starting
        // values; the bag takes its 10 from its economy.
        Assert.Equal(
            (0f, 1f, 1f, 10f),
            (data.Farmer.Value, data.Drop.Value, data.ArtifactDrop.Value, data.PlayerBag.Value));

        Save.AddProductBoost(ToolMonument);
        Save.AddProductBoost(BagMonument);

        Assert.All(
            new GameplayData.BaseValueContainer[]
            {
                data.Axe, data.Pickaxe, data.Sickle, data.Shovel, data.FishingRod, data.HuntTool,
            },
            tool => Assert.Equal(3, tool.Value));
        Assert.Equal((6f, 15f), (data.ArtifactDrop.Value, data.PlayerBag.Value));

        Save.AddLevel(UpgradeType.Axe);
        // The bonus is added after the level's doubling: 2 × 2 + 1 = 5, where doubling last would
        // give 6. The pickaxe keeps its own level and stays at 3.
        Assert.Equal((5f, 3f), (data.Axe.Value, data.Pickaxe.Value));
    }

    [Fact]
    public void Bonuses_bought_in_an_earlier_run_are_counted_when_the_numbers_are_first_worked_out()
    {
        // Bought before the stats object exists, so no change notice can reach it and Initialize
        // has to read the bonus from the save.
        Save.PurchaseProduct(ToolMonument);
        var data = new GameplayData();

        data.Initialize();

        Assert.Equal(3, data.Axe.Value);
    }

    /// <summary>
    /// Level 1 has the initial value and each further level doubles it, for example 30, 60, 120.
    /// The price is not read by these tests.
    /// </summary>
    private static UpgradeEconomyDescriptor Economy(UpgradeType type, float initialValue) => new()
    {
        UpgradeType = type,
        InitialLevel = 1,
        ValueProgression = new() { InitialValue = initialValue, ValueToMul = 2 },
        PriceProgression = new() { InitialValue = 100 },
    };
}
