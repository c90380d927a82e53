using PlumoTools.Ui.Hud;
using PlumoTools.Ui.Values;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens.Hud;

/// <summary>
/// The HUD's currency counters: a dark pill, readable over the bright island, under the currency's model icon and
/// the amount in light text. Each stands on a canvas of its own, so that it can be raised above the screens while
/// currency flies into it.
/// </summary>
internal static class HudCounters
{
    public static readonly Vector2 Size = new(340, 116);

    private const int IconPixels = 192;
    private const float IconGrowth = 1.12f;

    public static CurrencyControl Build(SceneObject root, string name, string model, Vector2 offset)
    {
        var canvas = root.AddChild(UiCanvas.CreateScreen(name, CurrencyControl.DefaultSorting));
        var node = Kit.Node(canvas, "Counter", Kit.At(Vector2.One, Size, offset));
        var height = Size.Y;
        var pill = Kit.Slab(node, "Pill", Kit.Fill(new Vector2(height / 2, height * 0.26f), new Vector2(height / 4, 0)),
            Palette.Trough with { Outline = 4 });
        pill.Require<UiImage>().ReceivesPointer = false;
        var icon = new UiImage { Sprite = ArtIcons.Sprite(model, IconPixels), ReceivesPointer = false };
        // Centred on its own middle, so that currency flying to the icon lands in the middle of it.
        var iconSize = new Vector2(height * IconGrowth);
        var iconRect = new UiRect().Place(new Vector2(0, 0.5f), iconSize, new Vector2(iconSize.X / 2 - 10, 0),
            pivot: new Vector2(0.5f));
        Kit.Node(node, "Icon", iconRect, icon);
        var amountRect = Kit.Fill(new Vector2(height + 36, height * 0.3f), new Vector2(height / 2 + 4, 2));
        var text = Kit.LightLabel(node, "0", size: height * 0.46f, amountRect);
        text.Horizontal = HorizontalAlign.Right;
        var value = new UIIntTextValue { Text = text, Formatter = NumberFormatterType.AANotation };
        var control = new CurrencyControl
        {
            Icon = icon,
            Value = value,
            Root = node.Require<UiRect>(),
            ChildCanvas = canvas.Require<UiCanvas>(),
        };
        node.With(value, control);
        return control;
    }
}
