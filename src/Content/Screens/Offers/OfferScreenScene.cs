/*
 * Builds the golden tool popup and gives its parts to an OfferScreen, added last. For each offered
 * tool the loop puts a view under one rotator, with a container naming the upgrade type and a
 * turntable that swaps flat pictures to follow a holder's rotation. The title and time modules are
 * kept in variables because the screen takes them as properties.
 */
using PlumoTools.Localization;
using Quillmoor.Content.Art.Chests;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Resources.Offers;

namespace Quillmoor.Content.Screens.Offers;

/// <summary>
/// The golden tool offer's scene: the golden axe or pickaxe turning in a bright slot, what the boost does and for
/// how long, and the video button that takes it.
/// </summary>
public static class OfferScreenScene
{
    public static readonly Vector2 PanelSize = new(900, 1120);

    /// <summary>
    /// Also sets the offsets of the two texts below, -480 and -620 at 440, so they move along when
    /// the slot is resized.
    /// </summary>
    private const float SlotSide = 440;

    public static void Register() => OfferScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var parts = Kit.PopupFrame(scene, nameof(OfferScreen), "Golden axe", PanelSize);
        // The title starts on the axe's key, and the module goes to the screen as Title, through
        // which the key can be reached.
        var title = parts.Panel.FindNamed("Title")!.FindNamed("Label")!.Add(new LocalizedTextModule
        {
            Key = OfferScreen.AxeTitleKey,
        });
        var top = new Vector2(0.5f, 1);
        var slot = Kit.Slab(parts.Body, "Slot", Kit.At(top, new Vector2(SlotSide), new Vector2(0, -10)), Palette.Icon);
        var rotator = Kit.Node(slot, "Rotator", Kit.Fill(margin: 10));
        foreach (var (type, name) in GoldenTools.Offered)
        {
            var view = Kit.Node(rotator, name, Kit.Fill());
            // The holder carries no picture; only its rotation counts. The container and the
            // turntable must get the same one, or turning it would not change the image. A turn of
            // 45 degrees shows side 2, as 16 sides lie 22.5 degrees apart.
            var holder = view.AddChild("Holder").Transform;
            var image = new UiImage { ReceivesPointer = false };
            // The picture is the holder's sibling, not its child, so the flat image does not tilt
            // when the holder turns.
            Kit.Node(view, "Picture", Kit.Fill(), image);
            view.Add(new OfferScreenContainer { UpgradeType = type, Holder = holder });
            view.Add(new ToolTurntable { Holder = holder, Image = image, Tool = type });
        }

        var what = Kit.Label(parts.Body, "Every swing fells a whole tree or rock!", size: 46,
            Kit.At(top, new Vector2(760, 130), new Vector2(0, -SlotSide - 40)), align: HorizontalAlign.Center);
        what.SceneObject.Add(new LocalizedTextModule { Key = "golden_tool_offer_key" });
        // The "{0}" is left unfilled here; the module added below is what the screen gets as
        // TimeText.
        var time = Kit.Label(parts.Body, "{0} seconds", size: 52,
            Kit.At(top, new Vector2(760, 72), new Vector2(0, -SlotSide - 180)), Palette.GoodText,
            HorizontalAlign.Center);
        var timeText = time.SceneObject.Add(new LocalizedTextModule { Key = "golden_tool_time_key" });

        var video = OfferParts.VideoButton(parts.Body,
            Kit.At(new Vector2(0.5f, 0), OfferParts.VideoSize, new Vector2(0, 10)), "Get it", "get_it_key");
        parts.Canvas.Add(new OfferScreen
        {
            Shade = parts.Shade,
            CanvasGroup = parts.Content,
            CloseButton = parts.Close,
            Title = title,
            TimeText = timeText,
            GetButton = video,
            Rotator = rotator.Transform,
        });
    }
}
