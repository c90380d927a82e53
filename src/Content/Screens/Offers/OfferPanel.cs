using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens.Offers;

/// <summary>
/// What the pet and backpack offers share: a popup over the island with no dimming, a big picture of what is
/// offered on a light slab, lines of text under it, and a green button that plays a rewarded video.
/// </summary>
public sealed class OfferPanel
{
    public static readonly Vector2 PanelSize = new(860, 1040);

    private const float IconSlab = 380;
    private const float LineWidth = 720;
    private const float LineHeight = 72;
    private static readonly Vector2 ButtonSize = new(440, 150);

    private OfferPanel(PopupParts parts, UiImage icon, RewardedVideoButtonModule video)
    {
        Parts = parts;
        Icon = icon;
        Video = video;
    }

    public PopupParts Parts { get; }

    /// <summary>The picture of what is offered.</summary>
    public UiImage Icon { get; }

    public RewardedVideoButtonModule Video { get; }

    private static Vector2 Top => new(0.5f, 1);

    private static Vector2 Bottom => new(0.5f, 0);

    /// <summary>The popup's canvas, panel and video button, titled by a text key.</summary>
    public static OfferPanel Build(Scene scene, string name, string titleKey)
    {
        var parts = Kit.PopupFrame(scene, name, "", PanelSize);
        parts.Panel.FindNamed("Title")!.FindNamed("Label")!.Add(new LocalizedTextModule { Key = titleKey });
        var slab = Kit.Slab(parts.Body, "Icon", Kit.At(Top, new Vector2(IconSlab), new Vector2(0, -10)), Palette.Icon);
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(slab, "Picture", Kit.Fill(margin: 14), icon);
        var button = CaptionedButton(parts.Body, "Watch", "offer_watch_key", Palette.Buy);
        var video = button.SceneObject.Add(new RewardedVideoButtonModule());
        return new OfferPanel(parts, icon, video);
    }

    /// <summary>A line of text under the picture, the nth from the top, keyed for every language.</summary>
    public LocalizedTextModule Line(int index, string key, Color color, float size = 50)
    {
        var top = -IconSlab - 40 - index * (LineHeight + 16);
        var label = Kit.Label(Parts.Body, "", size, Kit.At(Top, new Vector2(LineWidth, LineHeight), new Vector2(0, top)),
            color, HorizontalAlign.Center);
        label.SceneObject.Name = key;
        return label.SceneObject.Add(new LocalizedTextModule { Key = key });
    }

    /// <summary>A big button at the panel's foot, captioned by a text key; it shares its place with the video's.</summary>
    public static PlumoButton CaptionedButton(SceneObject body, string name, string key, SlabPainting painting)
    {
        var button = Kit.Button(body, name, Kit.At(Bottom, ButtonSize, new Vector2(0, 10)), painting, "", size: 64);
        button.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule { Key = key });
        return button;
    }
}
