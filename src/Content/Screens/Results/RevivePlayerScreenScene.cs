/*
 * Lays out the extra life's offer and hands its parts to RevivePlayerScreen, which
 * ResultScreens.Register ties to Build. Build makes four blocks, title, timer, info and buttons,
 * each under a UiGroup of its own from Group, so that the screen can treat them separately. Ring
 * fills the timer's block. The screen component goes onto the canvas last, once the parts it is
 * given exist.
 */
using PlumoTools.Localization;
using Quillmoor.Content.Screens.Offers;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Screens.Results;

namespace Quillmoor.Content.Screens.Results;

/// <summary>
/// The extra life's scene over the fallen hero: "Second chance!", a big ring counting the offer down round its
/// seconds, a card saying what the video does, and the video button with a quiet refusal under it.
/// </summary>
public static class RevivePlayerScreenScene
{
    public const float RingSize = 380;
    /// <summary>
    /// The breadth of the green band left showing. The fill is inset by 10 and the face by 10 + 34
    /// = 44, so a disc of 360 lies under one of 292, which leaves 34 all round.
    /// </summary>
    private const float RingWidth = 34;

    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Color Dark = new(0.02f, 0.03f, 0.1f, 1);

    public static void Build(Scene scene)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen(nameof(RevivePlayerScreen)).With(new UiGroup()));
        // Starts with zero alpha, so the backdrop is clear when the scene is built; the screen
        // gets the image itself to change that.
        var shade = new UiImage { Color = Dark with { A = 0 } };
        Kit.Node(canvas, "Shade", Kit.Fill(), shade);

        var title = Group(canvas, "Title", Kit.At(new Vector2(0.5f, 1), new Vector2(960, 180), new Vector2(0, -330)));
        var heading = ResultParts.Headline(title.SceneObject, "Second chance!", "revive_title_key", fromTop: 0);
        heading.SceneObject.Require<UiRect>().Stretch();

        // The three middle blocks keep 40 between them: the ring spans 450 down to 70, the card 30
        // to -190, the buttons -230 to -570. Resizing one means moving its neighbours.
        var ringGroup = Group(canvas, "Timer", Kit.At(Middle, new Vector2(RingSize), new Vector2(0, 260)));
        var ring = Ring(ringGroup.SceneObject);

        var info = Group(canvas, "Info", Kit.At(Middle, new Vector2(820, 220), new Vector2(0, -80)));
        Kit.Slab(info.SceneObject, "Card", Kit.Fill(), Palette.Card).Require<UiImage>().ReceivesPointer = false;
        ResultParts.Message(info.SceneObject, "Watch a video to get back on your feet right where you fell.",
            "revive_info_key", size: 48, Kit.Fill(margin: 30));

        var buttons = Group(canvas, "Buttons", Kit.At(Middle, new Vector2(700, 340), new Vector2(0, -400)));
        var get = OfferParts.VideoButton(buttons.SceneObject,
            Kit.At(new Vector2(0.5f, 1), OfferParts.VideoSize, new Vector2(0, 0)), "Revive", "revive_get_key");
        var decline = ResultParts.Button(buttons.SceneObject, "No thanks",
            Kit.At(new Vector2(0.5f, 0), ResultParts.QuietButton, new Vector2(0, 10)), Palette.Neutral, "No thanks",
            "result_no_thanks_key", size: 48);

        // The title's text module is read back from the heading's object, so the headline has to
        // be built before this.
        canvas.Add(new RevivePlayerScreen
        {
            Shade = shade,
            CloseButton = decline,
            TimerRing = ring,
            Title = heading.SceneObject.Get<LocalizedTextModule>(),
            GetButton = get,
            TitleCanvasGroup = title,
            TimerRingCanvasGroup = ringGroup,
            InfoCanvasGroup = info,
            ButtonCanvasGroup = buttons,
        });
    }

    /// <summary>
    /// Gives back the group, not the node: the screen takes the group, and the block's contents
    /// hang on the group's SceneObject.
    /// </summary>
    private static UiGroup Group(SceneObject parent, string name, UiRect rect)
    {
        var group = new UiGroup();
        Kit.Node(parent, name, rect, group);
        return group;
    }

    /// <summary>A dark disc with a green ring that empties as the seconds in its middle count down.</summary>
    private static TimerRing Ring(SceneObject parent)
    {
        // The pieces are stacked from back to front, so their order matters: trough, green fill,
        // face, number. A radius of 999 is far over half the side, 190, which makes each slab
        // round.
        Kit.Slab(parent, "Back", Kit.Fill(), Palette.Trough with { Radius = 999, Outline = 6 })
            .Require<UiImage>().ReceivesPointer = false;
        var fill = new UiImage
        {
            Kind = ImageKind.Filled,
            FillKind = FillKind.Radial,
            Painting = Palette.BarFill with { Radius = 999 },
            ReceivesPointer = false,
        };
        Kit.Node(parent, "Ring", Kit.Fill(margin: 10), fill);
        Kit.Slab(parent, "Face", Kit.Fill(margin: 10 + RingWidth), Palette.Card with { Radius = 999 })
            .Require<UiImage>().ReceivesPointer = false;
        var seconds = Kit.Label(parent, "5", size: 170, Kit.Fill(margin: 60), align: Engine.Text.HorizontalAlign.Center);
        seconds.Vertical = Engine.Text.VerticalAlign.Middle;
        return parent.Add(new TimerRing { Ring = fill, Text = seconds });
    }
}
