/*
 * Stages the equipment screens, one exhibit per screen state. Each exhibit carries a delegate that
 * opens its screen and, for some, a second one that presses cards or a tab. Open prepares the
 * settings, a save with money and items, the island, the stats and the texts, and last adds an
 * Opener, which runs the first delegate when it starts and the second once a screen is up. Save
 * and texts are reached through shared instances, so they must be ready before the Opener starts.
 */
using PlumoTools.Localization;
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Hero;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Texts;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Hero;
using Quillmoor.Game.Screens.Items;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The equipment screens over the island: the hero screen dressed in a few items and with a card's panel open,
/// the item screen from the hero screen and from the shop, and the items shop's Sell page with two items chosen and
/// its Buy page.
/// </summary>
internal sealed class GearSheet : IGallerySheet
{
    private static readonly string[] Owned =
        ["wooden_sword", "leather_cap", "cloth_tunic", "wooden_shield", "travel_cape", "lucky_coin", "golden_sword",
            "mantle_blue", "iron_helmet"];

    /// <summary>
    /// Every id here is also in Owned, so Open has collected each item before it equips it.
    /// </summary>
    private static readonly (InventoryItemType Slot, string Id)[] Worn =
        [(InventoryItemType.Weapon, "wooden_sword"), (InventoryItemType.Helmet, "leather_cap"),
            (InventoryItemType.Armor, "cloth_tunic"), (InventoryItemType.Cape, "travel_cape")];

    public string Name => "gear";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return Moment("Hero screen", () => HeroScreen.Show(new HeroScreen.Parameters()), seconds: 1.2f);
        yield return Moment("Hero screen, a card pressed", () => HeroScreen.Show(new HeroScreen.Parameters()),
            seconds: 1.2f, then: () => Stage.Find<HeroScreen>()?.Cards[6].ButtonPressed());
        yield return Moment("Item screen, from the hero", () => HeroInfoScreen.Show(new HeroInfoScreen.Parameters
        {
            CollectedItemId = "golden_sword",
            IsHeroScreen = true,
        }), seconds: 1);
        // IsHeroScreen is left unset, which sets this call apart from the one above; mantle_blue
        // is in Owned but not in Worn.
        yield return Moment("Item screen, from the shop", () => HeroInfoScreen.Show(new HeroInfoScreen.Parameters
        {
            CollectedItemId = "mantle_blue",
        }), seconds: 1);
        yield return Moment("Armoury, selling two", () => ItemsShopScreen.Show(), seconds: 1.2f, then: () =>
        {
            // If no shop screen is found, page is null and both presses are skipped.
            var page = Stage.Find<ItemsShopScreen>()?.Page;
            page?.Cards[1].ButtonPressed();
            page?.Cards[2].ButtonPressed();
        });
        yield return Moment("Armoury, buying", () => ItemsShopScreen.Show(), seconds: 1.2f,
            then: () => Stage.Find<ItemsShopScreen>()?.TabButton(ItemsShopType.Buy));
    }

    /// <summary>
    /// Exhibits with a follow-up run for 1.2 seconds, which leaves about 0.6 after ThenAfter for
    /// its result to show.
    /// </summary>
    private static Exhibit Moment(string title, Action open, float seconds, Action? then = null) =>
        new(title, scene => Open(scene, open, then)) { Width = 540, Height = 960, Seconds = seconds };

    private static void Open(Scene scene, Action open, Action? then)
    {
        // The in-memory file system comes first, so that the save loaded below lives in memory and
        // not in files on disk.
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        // Read only for the effect of reaching the instance; the value is dropped.
        _ = Game.Core.Settings.GameSettings.Instance;
        GameSaveData.Preload();
        var save = GameSaveData.Instance!;
        save.ChangeMoney(5000, "gallery");
        foreach (var id in Owned)
        {
            save.CollectItem(id, "gallery");
        }

        save.CollectItem("wooden_shield", "gallery");
        foreach (var (slot, id) in Worn)
        {
            save.EquipItem(slot, id);
        }

        LocationBuilder.Build(SampleIsland.Location, scene);
        var stats = new GameplayData();
        scene.Add(new SceneObject("Stats").With(stats));
        stats.Initialize();
        GameTexts.Register();
        LocalizationService.Instance.SetConfig(GameTexts.CreateConfig(), configAction: null);
        LocalizationService.Instance.Run();
        GearScreens.Register();
        scene.Add(new SceneObject("Opener").With(new Opener(open, then)));
    }

    /// <summary>Opens the screen once the island stands, and does what the moment shows half a second later.</summary>
    private sealed class Opener(Action open, Action? then) : Component
    {
        private const float ThenAfter = 0.6f;
        private float _waited;
        private bool _done;

        protected override void OnStart() => open();

        protected override void OnFrame()
        {
            _waited += Clock.RealDelta;
            // Goes on waiting past ThenAfter while no screen is up; _done then keeps the follow-up
            // to a single run.
            if (_done || _waited < ThenAfter || UIScreenLayout.Screens.Count == 0)
            {
                return;
            }

            _done = true;
            then?.Invoke();
        }
    }
}
