/*
 * Puts the game's HUD over the sample island and brings it to a different state per exhibit. Build
 * makes the island, the HUD and the level's part of it, then leaves the state method to an AtStart
 * component, since these methods look up buttons that must exist by then. Each state method calls
 * Show first for the common values and then adds its own. The last exhibit takes its whole scene
 * from HudPieces instead.
 */
using Quillmoor.Content.Art.Icons;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The game's HUD over the island: at rest in the start state, with coins flying to the money counter, and paused
/// at home with a full bag and extra room counting down.
/// </summary>
internal sealed class HudSheet : IGallerySheet
{
    private static readonly Vector3 RewardSpot = new(540, 900, 0);

    public string Name => "hud";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("HUD at rest", scene => Build(scene, Rest)) { Width = 810, Height = 1440 };
        yield return new Exhibit("Coins flying in", scene => Build(scene, Reward))
        {
            Width = 810,
            Height = 1440,
            Seconds = 0.62f,
        };
        // The same state as the exhibit above, seen about a second later.
        yield return new Exhibit("Counting up", scene => Build(scene, Reward)) { Seconds = 1.6f };
        yield return new Exhibit("Paused at home, bag full", scene => Build(scene, Home)) { Seconds = 0.8f };
        yield return new Exhibit("Bars, rays, a flare and a mask", HudPieces.Build)
        {
            Width = 810,
            Height = 1440,
            Seconds = 1.2f,
        };
    }

    private static void Build(Scene scene, Action<GameHudManager> state)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var hud = scene.Add(GameHud.Build());
        var session = LevelHud.Build(scene, new LevelHud.Options());
        session.CanvasGroups[0].Alpha = 1;
        hud.Add(new AtStart(() => state(hud.Require<GameHudManager>())));
    }

    private static void Rest(GameHudManager hud)
    {
        Show(hud, money: 1234, bucks: 7, bag: "23 / 50");
        HeroOf(hud).ShowBadge = true;
        // 42 of 60 and 75 of 300 put the two icons at 0.7 and 0.25 of their time.
        TimerIcon.Create(TimerIconType.PlayerBoost, ArtIcons.Sprite("Axe", 160), time: 60, currentTime: 42);
        TimerIcon.Create(TimerIconType.Pet, ArtIcons.Sprite("Gem", 160), time: 300, currentTime: 75);
    }

    private static void Reward(GameHudManager hud)
    {
        Show(hud, money: 1234, bucks: 7, bag: "23 / 50");
        // The delegate gives the total after the gain, 1234 + 2500 = 3734; keep it in step with
        // the money passed to Show.
        hud.SetCurrencyWithFx(Currency.Money, increaseAmount: 2500, () => 3734, RewardSpot);
    }

    private static void Home(GameHudManager hud)
    {
        Show(hud, money: 48_200, bucks: 125, bag: "50 / 50");
        hud.SettingsButtonMode = SettingsScreen.Mode.Pause;
        hud.NewIslandWasLoaded(hideProgressBar: true);
        var bag = UIInventoryButton.Instance!;
        bag.ShowBadge = true;
        bag.ShowExtendedCapacity(secondsLeft: 299);
    }

    private static void Show(GameHudManager hud, int money, int bucks, string bag)
    {
        // Zero duration puts the amounts in at once, so a state can add its own change on top of a
        // settled counter.
        hud.SetCurrency(Currency.Money, money, duration: 0);
        hud.SetCurrency(Currency.Bucks, bucks, duration: 0);
        var level = hud.LevelProgressBar.Require<HudLevelBar>();
        level.Level.Text = "4";
        level.Experience.Text = "31 / 50";
        // Set by hand to match the text above: 31 of 50 is 0.62.
        level.Fill.FillAmount = 0.62f;
        UIInventoryButton.Instance!.Counter.Text = bag;
    }

    /// <summary>
    /// Searches the stage, inactive objects too. The result is used unchecked, so the button has to
    /// be in the scene.
    /// </summary>
    private static HeroButton HeroOf(GameHudManager hud) => Stage.Find<HeroButton>(includeInactive: true)!;

    /// <summary>Sets the HUD's state once it stands.</summary>
    private sealed class AtStart(Action act) : Component
    {
        protected override void OnStart() => act();
    }
}
