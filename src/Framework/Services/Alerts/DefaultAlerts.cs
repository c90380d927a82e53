/*
 * Builds the fallback scene objects for alerts in code. CommonAlertsService spawns the controller
 * template when the scene holds no controller and no asset supplies a template, and that
 * controller is handed the alert template to show. The alert is a full-screen shade with a centred
 * panel above it, and its parts are passed to CommonAlert, which animates them and fills in the
 * text.
 */
using PlumoTools.Localization;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>The framework's own alerts controller and alert, for games that bring none.</summary>
public static class DefaultAlerts
{
    /// <summary>Over the screens, under the publisher's cards.</summary>
    public const int SortingOrder = 1500;

    private const float SpinnerRoom = 150;

    /// <summary>
    /// The alpha is the one the shade fades up to: CommonAlert reads the colour on showing, then
    /// starts from 0.
    /// </summary>
    private static readonly Color ShadeColor = new(R: 0.09f, G: 0.07f, B: 0.16f, A: 0.6f);
    private static readonly Color TextColor = Color.Hex(0x5A4030);
    private static readonly SlabPainting Panel = new(Color.Hex(0xFFF6E3), Color.Hex(0xFFE9C0), Color.Hex(0xE2BE86));
    private static readonly SlabPainting Spinner = new(Color.Hex(0x6CC8FF), Color.Hex(0x3D9DF2), Color.Hex(0x2A74C4))
    {
        Radius = 999,
        LipHeight = 0,
        ShadowDrop = 0,
    };

    public static Template<AlertsController> Controller { get; } = new(BuildController);

    public static Template<Alert> Alert { get; } = new(BuildAlert);

    private static AlertsController BuildController()
    {
        var root = UiCanvas.CreateScreen("Alerts", SortingOrder);
        return root.Add(new AlertsController { AlertTemplate = Alert, Canvas = root.Require<UiCanvas>() });
    }

    private static Alert BuildAlert()
    {
        var root = new SceneObject("Alert").With(new UiRect().Stretch());
        var shade = new UiImage { Color = ShadeColor };
        root.AddChild(new SceneObject("Shade").With(new UiRect().Stretch(), shade));

        var contentRect = new UiRect().Place(new Vector2(0.5f), new Vector2(x: 880, y: 280), Vector2.Zero);
        var group = new UiGroup();
        var panel = new UiImage { Painting = Panel };
        var content = root.AddChild(new SceneObject("Content").With(contentRect, group, panel));

        var text = new UiText
        {
            Size = 52,
            Color = TextColor,
            Horizontal = HorizontalAlign.Center,
            Vertical = VerticalAlign.Middle,
            ShrinkToFit = true,
            MinSize = 32,
            MaxSize = 52,
            ReceivesPointer = false,
        };
        // Room on both sides for the loading indicator keeps the text centred whether it shows or not.
        var textRect = new UiRect().Stretch(margin: 36);
        // Only the width is replaced; the height keeps the 36 margin. On the 880-wide panel the
        // text gets 880 - 2 * 150 = 580.
        textRect.SizeDelta = new Vector2(-2 * SpinnerRoom, textRect.SizeDelta.Y);
        var localized = new LocalizedTextModule();
        content.AddChild(new SceneObject("Text").With(textRect, text, localized));

        // Centred 88 from the panel's left edge and 96 wide, it spans 40 to 136, inside the 150
        // kept free of text.
        var spinnerRect = new UiRect().Place(
            new Vector2(0, 0.5f), new Vector2(96), new Vector2(88, 4), pivot: new Vector2(0.5f));
        // The empty quarter makes the turning visible; a full disc would seem to stand still.
        var spinner = new UiImage
        {
            Kind = ImageKind.Filled,
            FillKind = FillKind.Radial,
            FillAmount = 0.75f,
            Painting = Spinner,
            ReceivesPointer = false,
        };
        var indicator = content.AddChild(new SceneObject("Loading").With(spinnerRect, spinner, new LoadingSpinner()));

        // These must be the very instances attached above, as the alert animates them directly.
        return root.Add(new CommonAlert
        {
            Content = contentRect,
            ContentGroup = group,
            Shade = shade,
            TextView = text,
            LocalizedText = localized,
            LoadingIndicator = indicator,
        });
    }
}
