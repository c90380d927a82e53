using PlumoTools.Ui.Hud;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Content.Screens.Hud;

/// <summary>
/// The game's persistent HUD, declared from the interface kit: the settings and pause buttons, the level bar, the
/// money and bucks counters, the column of running offers, the hero and bag buttons and the transit shadow. Its
/// canvases sit below the screens, its counters above them, and the shadow above everything.
/// </summary>
public static class GameHud
{
    public const string Name = "GameHud";
    public const string LevelBarName = "Level bar";
    public const string TimersName = "Timers";

    /// <summary>Below the first screen's order.</summary>
    public const int HudOrder = -10;

    /// <summary>Above every counter, raised or not.</summary>
    public const int ShadowOrder = 1000;

    public const string MoneyModel = "Coin";
    public const string BucksModel = "Banknotes";

    private const float Edge = 30;
    private const float CounterGap = 14;

    /// <summary>How far down from the canvas's top the two currency counters reach, for screens to stay under.</summary>
    public static float CountersDepth => Edge + 6 + (2 * HudCounters.Size.Y) + CounterGap;

    /// <summary>The HUD's root object, for the boot scene to add.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        var canvas = root.AddChild(UiCanvas.CreateScreen("Hud", HudOrder));
        var overlay = root.AddChild(UiCanvas.CreateScreen("Hud overlay", HudOrder + 1));

        var corner = new Vector2(Edge, -Edge);
        var settings = HudButtons.Corner(canvas, "Settings", corner, new GearPainting(Palette.LightText));
        var pause = HudButtons.Corner(canvas, "Pause", corner, new PauseGlyphPainting(Palette.LightText));
        var besideCorner = new Vector2(Edge + HudButtons.CornerSize + 20, -Edge - (HudButtons.CornerSize - 76) / 2);
        var levelBarRect = Kit.At(new Vector2(0, 1), new Vector2(500, 76), besideCorner);
        var levelBar = HudLevelBar.Build(canvas, levelBarRect);
        HudLevelProgress.Attach(levelBar);
        HudTimers.Build(canvas, Kit.At(new Vector2(0, 1), new Vector2(HudTimers.IconSize, 700),
            new Vector2(Edge + 10, -Edge - HudButtons.CornerSize - 40)));

        var money = HudCounters.Build(root, "Money counter", MoneyModel, new Vector2(-Edge, -Edge - 6));
        var bucks = HudCounters.Build(root, "Bucks counter", BucksModel,
            new Vector2(-Edge, -Edge - 6 - HudCounters.Size.Y - CounterGap));

        root.Add(new GameHudManager
        {
            Canvas = canvas.Require<UiCanvas>(),
            RootTransform = canvas.Require<UiRect>(),
            OverlayRootTransform = overlay.Require<UiRect>(),
            CurrencyDefinitions = [new CurrencyDefinition("Money", null), new CurrencyDefinition("Bucks", null)],
            CurrencyControls = [money, bucks],
            Shadow = TransitShadow(root),
            SettingButton = settings,
            PauseButton = pause,
            LevelProgressBar = levelBar.SceneObject,
        });
        return root;
    }

    private static UIShadow TransitShadow(SceneObject root)
    {
        var canvas = root.AddChild(UiCanvas.CreateScreen("Transit shadow", ShadowOrder));
        var image = new UiImage { Color = HudPalette.TransitShadow, Enabled = false };
        var group = new UiGroup { BlocksPointer = false };
        Kit.Node(canvas, "Shadow", Kit.Fill(), image);
        return canvas.With(group).Add(new UIShadow { Shadow = image, CanvasGroup = group });
    }
}
