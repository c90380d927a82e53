using PlumoTools.Ui.Hud;
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Content.Boot;

/// <summary>
/// The boot scene's HUD as far as the level flow needs it: its canvas and the transit shadow that covers a change
/// of location. The counters, the settings button and the rest of the HUD come with the HUD's own declaration.
/// </summary>
public static class BootHud
{
    /// <summary>Above the locations' interface and the screens, below the publisher's kit.</summary>
    public const int SortingOrder = 1000;

    public static GameHudManager Build(Scene scene)
    {
        var canvas = UiCanvas.CreateScreen("Hud", SortingOrder);
        var cover = new UiImage { Color = Palette.Outline, Enabled = false };
        var shadow = new UIShadow { Shadow = cover };
        canvas.AddChild(new SceneObject("Transit shadow").With(new UiRect().Stretch(), cover, shadow));
        var hud = new GameHudManager { Shadow = shadow };
        scene.Add(canvas.With(hud));
        return hud;
    }
}
