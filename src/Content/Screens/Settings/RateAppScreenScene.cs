/*
 * Builds the rating prompt and hands its parts to RateAppScreen, to which Register ties Build. The
 * backdrop and the panel's root are siblings under the canvas, each with its own UiGroup, so one
 * can change without the other. Everything else hangs on the panel and moves with it.
 */
using PlumoTools.Localization;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Content.Screens.Settings;

/// <summary>
/// The rating prompt's scene: a dark backdrop, the game's name over a panel with a row of stars, the question, a
/// button to rate and the close button that appears late.
/// </summary>
public static class RateAppScreenScene
{
    /// <summary>
    /// Shown as it stands: unlike the question and the button's caption, the name gets no text key.
    /// </summary>
    public const string GameName = "Quillmoor";

    private static readonly Color ShadeColor = new(0.05f, 0.06f, 0.16f, 0.7f);

    public static void Register() => RateAppScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen(nameof(RateAppScreen)));
        // The screen is given this group, not the image beside it, so ShadeColor keeps its own
        // alpha of 0.7.
        var shade = new UiGroup();
        Kit.Node(canvas, "Shade", Kit.Fill(), shade, new UiImage { Color = ShadeColor });
        var root = new UiGroup();
        var rootNode = Kit.Node(canvas, "Root", Kit.Fill(), root);
        var panel = Kit.Slab(rootNode, "Panel", Kit.At(new Vector2(0.5f), new Vector2(900, 790), new Vector2(0, -40)),
            Palette.Panel);
        var top = new Vector2(0.5f, 1);

        // Offsets count upwards from the panel's top edge: 90 lifts the name over it, while the
        // stars at -110 and the question at -270 hang below.
        var logoRect = Kit.At(top, new Vector2(820, 170), new Vector2(0, 90));
        var textLogo = Kit.LightLabel(panel, GameName, size: 120, logoRect);
        textLogo.Color = Color.Hex(0xFFD83A);
        var logo = new UiImage { Painting = new StarsPainting(), ReceivesPointer = false };
        Kit.Node(panel, "Stars", Kit.At(top, new Vector2(620, 130), new Vector2(0, -110)), logo);
        var text = Kit.Label(panel, "Do you enjoy the island? Tell us with a rating!", size: 52,
            Kit.At(top, new Vector2(760, 220), new Vector2(0, -270)), align: HorizontalAlign.Center);
        text.SceneObject.Add(new LocalizedTextModule { Key = "rate_app_text_key" });

        var rate = Kit.Button(panel, "Rate", Kit.At(new Vector2(0.5f, 0), new Vector2(480, 150), new Vector2(0, 70)),
            Palette.Buy, "Rate", size: 64);
        var rateGroup = new UiGroup();
        rate.SceneObject.Add(rateGroup);
        // Relies on the button's caption being a child named "Label"; another name there would
        // break this lookup.
        rate.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule { Key = "rate_key" });
        var close = Kit.CloseButton(panel);
        // This group is not passed on by itself; it is reached through the close button's object.
        close.SceneObject.Add(new UiGroup());

        // Added last because the initializer needs the finished parts, with the canvas's own group
        // going on before the screen.
        canvas.With(new UiGroup(), new RateAppScreen
        {
            Shade = shade,
            RootGroup = root,
            TextLogo = textLogo,
            Logo = logo,
            Text = text,
            RateGroup = rateGroup,
            RateButton = rate,
            CloseButton = close,
        });
    }
}
