/*
 * Supplies six portrait exhibits: four popups and two moments of the tutorial overlay. The popups
 * go through Open, which builds the island, starts the texts, registers the settings and rating
 * screens and leaves the Show call to an AtStart component. The tutorial pair goes through
 * Tutorial, which puts up two HUD buttons and an overlay of its own and binds the shade and the
 * hand to one of them. In both paths the last step waits for OnStart, after the rest of the scene
 * has been put together.
 */
using PlumoTools.Localization;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Settings;
using Quillmoor.Content.Screens.Tutorial;
using Quillmoor.Content.Screens.WelcomeBack;
using Quillmoor.Content.Texts;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Tutorial;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The settings popup as settings and as pause, the rating prompt once its close button has come, and the tutorial
/// overlay's shade and tapping hand over a HUD button, resting and pressing, all over the island.
/// </summary>
internal sealed class ScreensSheet : IGallerySheet
{
    /// <summary>
    /// Centred at x = 250 and -250, two buttons of this width span 100 to 400 and -400 to -100,
    /// which leaves a gap of 200. At a height of 330 their lower edges sit at 260.
    /// </summary>
    private static readonly Vector2 HudButtonSize = new(300, 140);

    public string Name => "screens";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Settings, with consent to withdraw", scene => Open(scene, () =>
        {
            // Set before Show, so that the popup finds the flag already true as it opens.
            KelvoKit.KelvoKit.isGdprApplicable = true;
            SettingsScreen.Show(SettingsScreen.Mode.Settings);
        }))
        { Width = 810, Height = 1440, Seconds = 1 };
        yield return new Exhibit("Pause, with no haptics to switch on",
            scene => Open(scene, () => SettingsScreen.Show(SettingsScreen.Mode.Pause)))
        {
            Width = 810,
            Height = 1440,
            Seconds = 1,
        };
        // Four seconds is one more than the delay in the title, so the close button is there to be
        // seen.
        yield return new Exhibit("Rate the game, after 3 s", scene => Open(scene, () => RateAppScreen.Show()))
        {
            Width = 810,
            Height = 1440,
            Seconds = 4,
        };
        yield return new Exhibit("Welcome back, with what the island made", scene => Open(scene, () =>
        {
            // Open registers the settings and rating screens only, so this one is registered here,
            // just before it is shown.
            WelcomeBackScreenScene.Register();
            WelcomeBackScreen.Show(new WelcomeBackScreen.Parameters
            {
                WelcomeBackData = [new(ResourceType.Wood, 40), new(ResourceType.Stone, 15), new(ResourceType.Fruit, 8)],
            });
        }))
        { Width = 810, Height = 1440, Seconds = 1 };
        yield return new Exhibit("Tutorial: the hand over a button", scene => Tutorial(scene))
        {
            Width = 810,
            Height = 1440,
            Seconds = 1.0f,
        };
        // Same scene as the exhibit before it; only the moment differs. At 1.0 s the hand rests
        // and at 1.56 s it presses, so both times depend on the timing of the hand's animation and
        // must move with it.
        yield return new Exhibit("Tutorial: the hand pressing", scene => Tutorial(scene))
        {
            Width = 810,
            Height = 1440,
            Seconds = 1.56f,
        };
    }

    /// <summary>The island with the texts and screens the game ships, and one screen opened once it stands.</summary>
    private static void Open(Scene scene, Action open)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        // Texts and screens are set up before the opener is added, since the screen it shows draws
        // on both.
        StartTexts();
        SettingsScreenScene.Register();
        RateAppScreenScene.Register();
        scene.Add(new SceneObject("Opener").With(new AtStart(open)));
    }

    private static void Tutorial(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var hud = scene.Add(UiCanvas.CreateScreen("Hud"));
        // Kept in a variable because the shade and the hand are both bound to this button; the Map
        // button is only its neighbour.
        var button = Kit.Button(hud, "Upgrades", HudButton(x: 250), Palette.Neutral, "Upgrades", size: 52);
        Kit.Button(hud, "Map", HudButton(x: -250), Palette.Buy, "Map", size: 52);
        var overlay = scene.Add(TutorialOverlay.Build());
        var controller = overlay.Require<TutorialController>();
        overlay.Add(new AtStart(() =>
        {
            // The shade follows the button's rectangle and the hand its transform, so moving the
            // button moves both. With no delay on either, they start together.
            controller.Shade.ShowBindedToUiRect(button.SceneObject.Require<UiRect>(), delay: 0);
            controller.ClickTutorial.ShowBindedToUiObject(button.Transform, new Vector3(0, -40, 0), delay: 0);
        }));
    }

    /// <summary>A button near the bottom, centred on its own middle as the HUD's are.</summary>
    private static UiRect HudButton(float x) =>
        new UiRect().Place(new Vector2(0.5f, 0), HudButtonSize, new Vector2(x, 330), pivot: new Vector2(0.5f));

    private static void StartTexts()
    {
        // The configuration has to be in place before Run starts the service. The instance is
        // shared, so each popup exhibit configures it anew.
        LocalizationService.Instance.SetConfig(GameTexts.CreateConfig(), configAction: null);
        LocalizationService.Instance.Run();
    }

    /// <summary>
    /// Puts an action off from the building of the scene to the component's start.
    /// </summary>
    private sealed class AtStart(Action act) : Component
    {
        protected override void OnStart() => act();
    }
}
