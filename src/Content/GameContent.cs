/*
 * Makes the game's sounds, feedbacks, texts, settings and scenes available by calling the Register
 * method of one content class after another. A scene's registration hands over a name with a build
 * method, as BootScene does with Stage, so later code can ask for the scene by name alone.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Feedbacks;
using Quillmoor.Content.Art.Logo;
using Quillmoor.Content.Art.Sounds;
using Quillmoor.Content.Art.Sounds.Music;
using Quillmoor.Content.Boot;
using Quillmoor.Content.Locations.Caves;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Hero;
using Quillmoor.Content.Screens.Inventory;
using Quillmoor.Content.Screens.Offers;
using Quillmoor.Content.Screens.Results;
using Quillmoor.Content.Screens.Settings;
using Quillmoor.Content.Screens.Shop;
using Quillmoor.Content.Screens.Start;
using Quillmoor.Content.Screens.Upgrades;
using Quillmoor.Content.Screens.WelcomeBack;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Texts;

namespace Quillmoor.Content;

/// <summary>Everything the game loads by name, registered once when a run begins.</summary>
public static class GameContent
{
    /// <summary>
    /// ContentCheck.Shipped calls this too, before it reads the registered asset paths. An asset
    /// listed in ContentCheck.RequiredAssets must therefore be registered by one of these calls, or
    /// the check reports that nothing provides it.
    /// </summary>
    public static void Register()
    {
        SoundMixer.Register();
        InterfaceSounds.Register();
        GameFeedbacks.Register();
        GoldenMaterial.Register();
        LevelMusic.Register();
        SeaAmbience.Register();
        LogoSplash.Register();
        GameTexts.Register();
        ShippedSettings.Register();
        SettingsScreenScene.Register();
        RateAppScreenScene.Register();
        ShopScreenScene.Register();
        UpgradeScreenScene.Register();
        StartSomnarScreenScene.Register();
        StartScreensScene.Register();
        InventoryScreenScene.Register();
        WelcomeBackScreenScene.Register();
        OfferScreenScene.Register();
        CoinOfferScenes.Register();
        TradeScreens.Register();
        GearScreens.Register();
        PetScreenScene.Register();
        BackpackScreenScene.Register();
        ResultScreens.Register();
        BootScene.Register();
        LevelScene.Register();
        CaveScene.Register();
    }
}
