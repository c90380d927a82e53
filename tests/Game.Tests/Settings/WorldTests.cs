/*
 * Checks enemy growth, product prices and boosts, offer chances, weapons and drop amounts. Most
 * tests read the one asset built in the constructor, where every list has a single record, so a
 * second id or type shows what a missing record gives. Enemy strength also depends on the level
 * index in Save, which has to be set before the values are read.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Settings;

public sealed class WorldTests : SettingsRun
{
    private readonly GameSettings _settings;

    public WorldTests() => _settings = Use(new GameSettings
    {
        Enemies =
        [
            new EnemyDescriptor
            {
                Type = AIEnemyType.Orc,
                Health = 100,
                Damage = 10,
                AttackPeriod = 1,
                MinAttackPeriod = 0.8f,
            },
        ],
        PriceDescriptors =
        [
            new ProductEconomyDescriptor
            {
                Id = "House",
                Price = [ResourceSet.Create(ResourceType.Wood, count: 20)],
                PlayerLevel = 2,
            },
        ],
        ProductBoosts =
        [
            new ProductBoost
            {
                Id = "Statue",
                Type = MonumentType.StatueOfWar,
                Boost = new Boost(BoostType.AttackPowerBonus, valueToAdd: 3),
            },
        ],
        OfferDropChances = [new OfferDropChance { OfferType = OfferResourceType.Chest, Chance = 12 }],
        WeaponDescriptors = [new WeaponDescriptor { Id = "sword" }],
    });

    /// <summary>
    /// Each level adds 10 health and 5 damage and takes 0.01 from the period, all from default
    /// increments. At index 3 health is 100 + 30 = 130. At index 30 the period would be 1 - 0.3 =
    /// 0.7, so the minimum of 0.8 holds instead.
    /// </summary>
    [Theory]
    [InlineData(3, 130, 25, 0.97f)]
    [InlineData(30, 400, 160, 0.8f)]
    public void Enemies_grow_stronger_with_the_level_index_and_attack_no_faster_than_their_minimum(
        int levelIndex, float health, float damage, float period)
    {
        Save.EnemyLevelIndex = levelIndex;
        var orc = _settings.GetEnemyDescriptor(AIEnemyType.Orc)!;

        // The increments are floats, so the sums are compared within a small tolerance and not
        // exactly.
        Assert.Equal(health, orc.GetHealth("Cave 2"), tolerance: 1e-4);
        Assert.Equal(damage, orc.GetDamage("Cave 2"), tolerance: 1e-4);
        Assert.Equal(period, orc.GetAttackPeriod("Cave 2"), tolerance: 1e-4);
        Assert.Null(_settings.GetEnemyDescriptor(AIEnemyType.Bat));
    }

    [Fact]
    public void A_product_price_is_the_stored_list_and_an_unknown_product_gets_a_new_empty_one_each_time()
    {
        // The caller gets the list of the record itself, so a change made to it would change the
        // settings. An unknown product gets a new list each time, so such a change does not reach
        // the next caller.
        Assert.Same(_settings.GetProductPrice("House"), _settings.PriceDescriptors[0].Price);
        var unknown = _settings.GetProductPrice("Tower");
        Assert.Empty(unknown);
        Assert.NotSame(unknown, _settings.GetProductPrice("Tower"));
        Assert.Equal((2, 0), (_settings.GetProductPlayerLevel("House"), _settings.GetProductPlayerLevel("Tower")));
        Assert.Equal(
            (12, 0),
            (_settings.GetOfferDropChance(OfferResourceType.Chest),
                _settings.GetOfferDropChance(OfferResourceType.Gold)));
        // The id and the monument type lead to the same record, so neither lookup builds a copy.
        Assert.Same(_settings.GetProductBoost("Statue"), _settings.GetProductBoost(MonumentType.StatueOfWar));
        Assert.Equal(3, ((Quillmoor.Game.Core.Save.ISaveRules)_settings).GetProductBoost("Statue")!.ValueToAdd);
        // The sword record sets nothing but its id; the radius is a default of the descriptor.
        Assert.Equal(1.5f, _settings.GetWeaponDescriptor("sword")!.AttackRadius);
    }

    [Fact]
    public void A_drop_amount_spans_its_minimum_to_its_maximum_both_included()
    {
        var fixedAmount = new ResourceSpawnAmount { MinValue = 3, MaxValue = 3 };
        var range = new ResourceSpawnAmount { MinValue = 1, MaxValue = 3 };

        Assert.Equal(3, fixedAmount.GetAmount());
        // The draws are random, but with three equally likely values the chance that 200 draws
        // miss one is negligible. The sorted distinct values prove both ends are reachable and
        // nothing lies outside.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 200).Select(_ => range.GetAmount()).Distinct().Order());
    }
}
