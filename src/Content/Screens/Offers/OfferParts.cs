using PlumoTools.Localization;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens.Offers;

/// <summary>What the offer screens are made of alike: the green video button with its play mark, and badges.</summary>
public static class OfferParts
{
    public static readonly Vector2 VideoSize = new(540, 150);

    /// <summary>
    /// A green button that plays a rewarded video: a play mark and a caption while a video is ready, greyed with a
    /// wait caption while none is. A caption without a key is one the screen writes itself.
    /// </summary>
    public static RewardedVideoButtonModule VideoButton(SceneObject parent, UiRect rect, string caption,
        string? captionKey)
    {
        var button = Kit.Button(parent, "Video", rect, Palette.Buy, caption, size: 60);
        var label = button.SceneObject.FindNamed("Label")!;
        label.Require<UiRect>().AnchoredPosition = new Vector2(48, 4);
        label.Require<UiRect>().SizeDelta = new Vector2(-150, -24);
        if (captionKey is not null)
        {
            label.Add(new LocalizedTextModule { Key = captionKey });
        }

        var playRect = Kit.At(new Vector2(0, 0.5f), new Vector2(84), new Vector2(74, 5));
        var ready = Kit.Node(button.SceneObject, "Play", playRect,
            new UiImage { Painting = new PlayGlyphPainting(Palette.LightText), ReceivesPointer = false });
        var waiting = Kit.Slab(button.SceneObject, "Waiting", Kit.Fill(), Palette.Unavailable);
        waiting.Require<UiImage>().ReceivesPointer = false;
        var wait = Kit.LightLabel(waiting, "Video is loading", size: 44, Kit.Fill(margin: 16));
        wait.SceneObject.Add(new LocalizedTextModule { Key = "video_loading_key" });
        return button.SceneObject.Add(new RewardedVideoButtonModule { AdsReadyView = ready, AdsLoadingView = waiting });
    }

    /// <summary>A red badge with a multiplier in light text, pinned to a point of its parent.</summary>
    public static UiText FactorBadge(SceneObject parent, Vector2 anchor, Vector2 offset)
    {
        var badge = Kit.Slab(parent, "Factor", Kit.At(anchor, new Vector2(150, 110), offset), Palette.Badge);
        badge.Require<UiImage>().ReceivesPointer = false;
        return Kit.LightLabel(badge, "x2", size: 64, Kit.Fill(margin: 10));
    }
}
