namespace Quillmoor.Game.Resources.Placements;

/// <summary>The advertisement placements of the world's offers, purchases and journeys.</summary>
public static class AdPlacements
{
    /// <summary>The tool boost offer screen.</summary>
    public const string GetOffer = "ad_rewarded_get_offer";

    /// <summary>The bonus coins screen of the gold offer.</summary>
    public const string BonusCoins = "ad_rewarded_bonus_coins";

    /// <summary>The chest multiplier screen.</summary>
    public const string ChestOffer = "ad_rewarded_chest_offer";

    public const string ResourceOffer = "ad_rewarded_resource_offer";

    public const string ResourcePackOffer = "ad_rewarded_resource_pack_offer";

    /// <summary>Doubling the welcome-back reward.</summary>
    public const string WelcomeBackScreen = "ad_rewarded_welcome_back_screen";

    /// <summary>Skipping a cave gate's timer.</summary>
    public const string SkipTimerCave = "ad_rewarded_skip_timer_cave";

    /// <summary>Skipping a ship gate's timer.</summary>
    public const string SkipTimerShip = "ad_rewarded_skip_timer_ship";

    /// <summary>A premium flag part.</summary>
    public const string FlagPremium = "ad_rewarded_flag_premium";

    /// <summary>A building bought through its purchase zone.</summary>
    public const string BuildBuilding = "ad_interstitial_build_building";

    /// <summary>A land cell bought through its purchase zone, known by "Cell" in its storage id.</summary>
    public const string BuyLand = "ad_interstitial_buy_land";

    public const string DigOutHole = "ad_interstitial_dig_out_hole";

    /// <summary>Leaving a resource sender that gave at least one unit.</summary>
    public const string GetResources = "ad_interstitial_get_resources";

    public const string BoatIn = "ad_interstitial_boat_in";

    public const string BoatOut = "ad_interstitial_boat_out";

    public const string CaveIn = "ad_interstitial_cave_in";

    public const string CaveOut = "ad_interstitial_cave_out";
}
