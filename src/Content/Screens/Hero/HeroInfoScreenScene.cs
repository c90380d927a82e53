using PlumoTools.Localization;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Hero;

namespace Quillmoor.Content.Screens.Hero;

/// <summary>
/// The item screen's scene: the item's name on the ribbon, its icon on a round backing, a line for each of its
/// bonuses with the bonus's icon, and the button under them, which says "Equip" or "OK".
/// </summary>
public static class HeroInfoScreenScene
{
    public const int Lines = 3;

    private const float PanelWidth = 820;
    private const float IconSide = 300;
    // Three lines under the icon still leave a gap above the button.
    private const float LineHeight = 66;
    private const float LinesGap = 30;
    private const float CloseSeconds = 0.2f;

    public static void Register() => HeroInfoScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var parts = Kit.PopupFrame(scene, nameof(HeroInfoScreen), "Item",
            new Vector2(PanelWidth, HeroInfoScreen.LinesHeight));
        var name = parts.Panel.FindNamed("Title")!.FindNamed("Label")!.Add(new LocalizedTextModule());
        parts.Panel.FindNamed("Title")!.Require<UiRect>().SizeDelta = new Vector2(640, 136);

        var top = new Vector2(0.5f, 1);
        var iconBack = Kit.Slab(parts.Body, "Icon back", Kit.At(top, new Vector2(IconSide), new Vector2(0, -10)),
            Palette.Icon with { Radius = 999 });
        iconBack.Require<UiImage>().ReceivesPointer = false;
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(iconBack, "Icon", Kit.Fill(new Vector2(-40)), icon);

        var lines = new List<BoostDescriptionItem>();
        for (var i = 0; i < Lines; i++)
        {
            lines.Add(Line(parts.Body, Kit.At(top, new Vector2(PanelWidth - 140, LineHeight),
                new Vector2(0, -IconSide - LinesGap - i * LineHeight))));
        }

        var button = Kit.Button(parts.Body, "Get", Kit.At(new Vector2(0.5f, 0), new Vector2(420, 140),
            new Vector2(0, 20)), Palette.Buy, "Equip", size: 60);
        var buttonText = button.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule());

        parts.Canvas.Add(new HeroInfoScreen
        {
            Shade = parts.Shade,
            CanvasGroup = parts.Content,
            ScaledElement = parts.Panel.Transform,
            CloseButton = parts.Close,
            CloseTime = CloseSeconds,
            Icon = icon,
            NameText = name,
            GetButtonText = buttonText,
            BoostDescriptionItems = lines,
            GetButton = button,
            Panel = parts.Panel.Require<UiRect>(),
        });
    }

    // A bonus's icon at the left and what it does, its value in gold.
    private static BoostDescriptionItem Line(SceneObject parent, UiRect rect)
    {
        var line = Kit.Node(parent, "Boost line", rect);
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(line, "Icon", Kit.At(new Vector2(0, 0.5f), new Vector2(LineHeight - 8), new Vector2(36, 0)), icon);
        var text = Kit.Label(line, "", size: 46, Kit.Fill(new Vector2(LineHeight + 20, 0),
            new Vector2((LineHeight + 20) / 2, 0)));
        text.Wrap = false;
        text.ShrinkToFit = true;
        text.MaxSize = text.Size;
        text.MinSize = Kit.SmallestText;
        var description = text.SceneObject.Add(new LocalizedTextModule());
        return line.Add(new BoostDescriptionItem { Icon = icon, Description = description });
    }
}
