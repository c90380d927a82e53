using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Controls;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Content.Screens.Settings;

/// <summary>
/// The settings popup's scene: a dimmed backdrop that closes it when tapped, and a panel under a title ribbon with
/// a switch for music, sound and vibration, the consent button and the version. The panel grows with its rows, so
/// it shrinks when the consent button is hidden.
/// </summary>
public static class SettingsScreenScene
{
    private const float PanelWidth = 900;
    private const float RowWidth = 780;
    private const float RowHeight = 136;
    private const float RowText = 52;

    /// <summary>The dark of the backdrop, which the popup keeps.</summary>
    private static readonly Color ShadeColor = new(0.05f, 0.06f, 0.16f, 0.62f);

    public static void Register() => SettingsScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var panelRect = Kit.At(new Vector2(0.5f), new Vector2(PanelWidth, 0), new Vector2(0, -40));
        var frame = Kit.ScreenFrame(scene, nameof(SettingsScreen), "Settings", SettingsScreen.SettingsTitleKey,
            panelRect, ShadeColor,
            new VerticalLayout
            {
                Padding = new Padding(Left: 60, Right: 60, Top: 128, Bottom: 48),
                Spacing = 28,
                ControlWidth = false,
                ChildAlignment = new Vector2(0.5f, 0),
            },
            new FitToContent { Vertical = FitTo.Preferred });
        var panel = frame.Panel;
        frame.Ribbon.Add(new LayoutHint { IgnoreLayout = true });
        frame.Close.SceneObject.Add(new LayoutHint { IgnoreLayout = true });

        var music = Row(panel, "Music", "music_key");
        var sound = Row(panel, "Sound", "sound_key");
        var haptics = Row(panel, "Vibration", "haptics_key");
        var consent = Consent(panel);
        var version = Kit.Label(Line(panel, "Version", height: 56), "", size: 36, Kit.Fill(), Palette.SoftText,
            HorizontalAlign.Center);

        frame.Canvas.Add(new SettingsScreen
        {
            Shade = frame.Shade,
            CanvasGroup = frame.Content,
            CloseButton = frame.Close,
            ScaledElement = panel.Transform,
            Title = frame.Title,
            BgmToggle = music,
            SfxToggle = sound,
            HapticToggle = haptics,
            GdprButton = consent,
            Version = version,
            TouchBlocker = frame.TouchBlocker,
        });
    }

    /// <summary>A card with a caption on the left and a switch on the right.</summary>
    private static PlumoToggle Row(SceneObject panel, string caption, string key)
    {
        var card = Kit.Card(Line(panel, caption, RowHeight), "Card", Kit.Fill());
        var left = new Vector2(0, 0.5f);
        var label = Kit.Label(card, caption, RowText, Kit.At(left, new Vector2(460, 80), new Vector2(36, 4)));
        label.Wrap = false;
        label.ShrinkToFit = true;
        label.MaxSize = RowText;
        label.MinSize = Kit.SmallestText;
        label.SceneObject.Add(new LocalizedTextModule { Key = key });
        var rect = Kit.At(new Vector2(1, 0.5f), new Vector2(180, 100), new Vector2(-28, 4));
        rect.Pivot = new Vector2(1, 0.5f);
        var toggle = Kit.Switch(card, caption, rect, on: true);

        // The screen sets each switch from the player's settings as it loads, which is before the scene starts:
        // the kit's own start-up setting would undo that.
        toggle.SceneObject.Get<AtStart>()!.Enabled = false;
        return toggle;
    }

    /// <summary>A button that lies in the panel's column itself, so the panel closes up when it is hidden.</summary>
    private static PlumoButton Consent(SceneObject panel)
    {
        var size = new Vector2(640, 124);
        var button = Kit.Button(panel, "Consent", new UiRect { SizeDelta = size }, Palette.Neutral,
            "Withdraw consent", size: 48);
        button.SceneObject.Add(new LayoutHint { PreferredSize = size });
        button.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule { Key = "revoke_consent_key" });
        return button;
    }

    private static SceneObject Line(SceneObject panel, string name, float height)
    {
        var size = new Vector2(RowWidth, height);
        return Kit.Node(panel, name, new UiRect { SizeDelta = size }, new LayoutHint { PreferredSize = size });
    }
}
