/*
 * Makes the trees of two kinds of floating video button and the canvas that holds their factories.
 * Build lays out both kinds alike, and its flag picks only the root's name and the component type.
 * Each template wraps a call of Build, and AddTo hands each template to its own factory. Each call
 * makes a new rect, group, icon and label, while the play mark's painting is shared.
 */
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Content.Screens.Bubbles;
using Quillmoor.Content.Screens.Inventory;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Resources.Offers;

namespace Quillmoor.Content.Screens.Offers;

/// <summary>
/// The floating video buttons over resource offer spots and pack carts: a cream bubble with the resource's icon,
/// "+N" and a blue video button under it, and the overlay canvas whose factories pool them.
/// </summary>
public static class OfferButtonTemplates
{
    public static readonly Vector2 Size = new(330, 300);

    private const float IconSide = 120;
    private const float AmountText = 60;

    /// <summary>
    /// The null-forgiving mark relies on Build filling Offer when pack is false; PackButton relies
    /// on the opposite case.
    /// </summary>
    public static Template<ResourceOfferButton> OfferButton { get; } = new(() => Build(pack: false).Offer!);

    public static Template<ResourcePackOfferButton> PackButton { get; } = new(() => Build(pack: true).Pack!);

    /// <summary>The overlay under the HUD with both factories, each on a layer that fills the screen.</summary>
    public static SceneObject AddTo(Scene scene)
    {
        // The sorting order is borrowed from the bubbles, so changing theirs moves this canvas
        // too.
        var canvas = scene.Add(UiCanvas.CreateScreen("Offer buttons", BubbleTemplates.SortingOrder));
        Kit.Node(canvas, "Offers", Kit.Fill()).Add(new ResourceOfferButtonFactory { Template = OfferButton });
        Kit.Node(canvas, "Packs", Kit.Fill()).Add(new ResourcePackOfferButtonFactory { Template = PackButton });
        return canvas;
    }

    /// <summary>
    /// Just one half of the returned pair is set, the one that pack selects; the other is null.
    /// </summary>
    private static (ResourceOfferButton? Offer, ResourcePackOfferButton? Pack) Build(bool pack)
    {
        // The pivot is the middle of the lower edge, so positioning the rect places the bubble's
        // foot and the body rises 300 above it.
        var rect = new UiRect().Place(new Vector2(0.5f), Size, pivot: new Vector2(0.5f, 0));
        // Starts fully transparent, so a new button stays unseen until its Alpha is raised. The
        // component gets this same group as CanvasGroup.
        var group = new UiGroup { Alpha = 0 };
        var root = new SceneObject(pack ? "Pack offer button" : "Resource offer button").With(rect, group);
        var face = Kit.Slab(root, "Face", Kit.Fill(), BubbleTemplates.Info);
        face.Require<UiImage>().ReceivesPointer = false;

        var top = new Vector2(0.5f, 1);
        var icon = new UiImage { ReceivesPointer = false };
        // Icon and amount share the top row on either side of the centre. The amount reaches 66 +
        // 80 = 146 to the right, within the bubble's half width of 165.
        Kit.Node(root, "Icon", Kit.At(top, new Vector2(IconSide), new Vector2(-72, -20)), icon);
        var amount = Kit.Label(root, "+0", AmountText, Kit.At(top, new Vector2(160, 90), new Vector2(66, -36)),
            Palette.GoodText, HorizontalAlign.Center);
        amount.Outline = Color.White;
        amount.Wrap = false;

        var button = Kit.Button(root, "Video", Kit.At(new Vector2(0.5f, 0), new Vector2(280, 100), new Vector2(0, 34)),
            Palette.Neutral, "Free", size: 48);
        var caption = button.SceneObject.FindNamed("Label")!;
        caption.Add(new PlumoTools.Localization.LocalizedTextModule { Key = "free_key" });
        // Moves the caption right to make room for the play mark at the button's left end.
        caption.Require<UiRect>().AnchoredPosition = new Vector2(26, 0);
        Kit.Node(button.SceneObject, "Play", Kit.At(new Vector2(0, 0.5f), new Vector2(56), new Vector2(22, 0)),
            new UiImage { Painting = PlayGlyph, ReceivesPointer = false });
        var video = button.SceneObject.Add(new RewardedVideoButtonModule());
        // Both branches set the same properties on different types, so a part added to one kind
        // has to be added to the other by hand.
        if (pack)
        {
            return (null, root.Add(new ResourcePackOfferButton
            {
                Rect = rect,
                CanvasGroup = group,
                Icon = icon,
                Text = amount,
                RewardedButton = video,
                Icons = InventoryIcons.Of,
            }));
        }

        return (root.Add(new ResourceOfferButton
        {
            Rect = rect,
            CanvasGroup = group,
            Icon = icon,
            Text = amount,
            RewardedButton = video,
            Icons = InventoryIcons.Of,
        }), null);
    }

    /// <summary>
    /// Static initializers run in textual order, so this is set after both templates; a Build run
    /// while they were being constructed would find it null.
    /// </summary>
    private static IPainting PlayGlyph { get; } = new PlayGlyphPainting(Color.White);
}
