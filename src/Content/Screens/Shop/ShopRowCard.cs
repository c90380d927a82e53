using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens.Shop;

/// <summary>
/// The card of a row that sells one resource, as the shop and the exchange both show it: the resource's picture on
/// the left, its name and how much of it there is on top, and the slider under them. Each screen puts its own
/// button on the card's right.
/// </summary>
public static class ShopRowCard
{
    public const float RowHeight = 230;

    private const float PictureSide = 150;
    private const float TextLeft = 194;
    private const float TextTop = -22;

    public static ShopRowCardParts Build(ShopRowLayout layout)
    {
        var row = new SceneObject("Row").With(new UiRect(), new LayoutHint { PreferredSize = new Vector2(-1, RowHeight) });
        var card = Kit.Slab(row, "Card", Kit.Fill(), Palette.Card);
        var left = new Vector2(0, 0.5f);
        var slot = Kit.Slab(card, "Icon", Kit.At(left, new Vector2(PictureSide), new Vector2(22, 4)), Palette.Icon);
        var sellIcon = new UiImage { ReceivesPointer = false };
        Kit.Node(slot, "Picture", Kit.Fill(margin: 8), sellIcon);

        var topLeft = new Vector2(0, 1);
        var name = Kit.Label(card, "", size: layout.TextSize, Kit.At(topLeft,
            new Vector2(layout.NameWidth, layout.LineHeight), new Vector2(TextLeft, TextTop)));
        name.Wrap = false;
        name.ShrinkToFit = true;
        name.MinSize = Kit.SmallestText;
        name.MaxSize = name.Size;
        var amount = Kit.Label(card, "0", size: layout.TextSize, Kit.At(topLeft,
                new Vector2(layout.AmountWidth, layout.LineHeight), new Vector2(layout.AmountLeft, TextTop)),
            Palette.SoftText, HorizontalAlign.Right);
        amount.Wrap = false;

        var slider = Kit.Slider(card, "Amount", Kit.At(Vector2.Zero, new Vector2(layout.SliderWidth, 100),
            new Vector2(184, 18)), value: 1);
        return new ShopRowCardParts(row, card, sellIcon, name, amount, slider);
    }
}
