/*
 * Builds two separate scenes, which Register ties to their screens: BuildStart for StartScreen and
 * BuildLogo for StartLogoScreen. Each makes a canvas with a UiGroup, lays its parts on it and adds
 * the screen component last, holding references to those parts.
 */
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Start;

namespace Quillmoor.Content.Screens.Start;

/// <summary>
/// The scenes of the tap-to-start screen, a ribbon with the level over a big pulsing start button, and of the cover
/// that hides the switch from the prologue to the home island, which shows nothing but its dark.
/// </summary>
public static class StartScreensScene
{
    private static readonly Color Veil = new(0.05f, 0.08f, 0.2f, 0.35f);

    public static void Register()
    {
        StartScreen.DeclareScene(BuildStart);
        StartLogoScreen.DeclareScene(BuildLogo);
    }

    public static void BuildStart(Scene scene)
    {
        var root = new UiGroup();
        var canvas = scene.Add(UiCanvas.CreateScreen(nameof(StartScreen)).With(root));
        // Lets taps through, as it is there just to darken the view.
        Kit.Node(canvas, "Veil", Kit.Fill(), new UiImage { Color = Veil, ReceivesPointer = false });
        // A group of its own lets the screen change the ribbon apart from the root, and it does
        // not block the pointer.
        var caption = new UiGroup { BlocksPointer = false };
        var ribbon = Kit.Slab(canvas, "Caption", Kit.At(new Vector2(0.5f), new Vector2(620, 150), new Vector2(0, 260)),
            Palette.Title, caption);
        var level = Kit.LightLabel(ribbon, "Level", size: 80, Kit.Fill(margin: 16));
        // The screen gets this module rather than the label, since the level's text comes from a
        // key; for the start button it gets the label itself.
        var levelText = level.SceneObject.Add(new LocalizedTextModule { Key = "level_number_key" });

        // Made before the slab so that the same button goes both onto the slab and to the screen.
        var button = new PlumoButton();
        var start = Kit.Slab(canvas, "Start", Kit.At(new Vector2(0.5f, 0), new Vector2(620, 190), new Vector2(0, 300)),
            Palette.Buy, button);
        var text = Kit.LightLabel(start, "Tap to start", size: 76, Kit.Fill(margin: 18));
        text.SceneObject.Add(new LocalizedTextModule { Key = "tap_to_start_key" });
        canvas.Add(new StartScreen
        {
            RootGroup = root,
            Caption = caption,
            Level = levelText,
            StartButton = button,
            StartButtonText = text,
        });
    }

    public static void BuildLogo(Scene scene)
    {
        // The explicit sorting order sets where this cover stands among the other canvases, so
        // changing it can put it under something it should hide.
        var canvas = scene.Add(UiCanvas.CreateScreen(nameof(StartLogoScreen), sortingOrder: 90).With(new UiGroup()));
        var background = new UiImage { Color = HudPalette.TransitShadow };
        Kit.Node(canvas, "Background", Kit.Fill(), background);
        canvas.Add(new StartLogoScreen { Background = background });
    }
}
