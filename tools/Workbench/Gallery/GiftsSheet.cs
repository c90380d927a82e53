/*
 * Shows gifts in two ways: Item puts one on a screen canvas at a given progress, and Box puts a
 * gift box at the scene's origin together with a canvas. Both start the gallery's game and
 * register the gift views before adding them, and Backstage supplies camera, sun and ground. The
 * gift and its progress are set from a GalleryCue rather than while the scene is being built.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Gifts;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Gifts;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The gifts in both views: each drawn into the interface part filled and complete, and the gift box filling,
/// full, and opened with the gift turning where it stood.
/// </summary>
internal sealed class GiftsSheet : IGallerySheet
{
    private static readonly Color Backdrop = Color.Hex(0x6CC8FF);

    public string Name => "gifts";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Shell lamp, a third filled", scene => Item(scene, GiftType.TempGift1, 0.35f, false));
        yield return new Exhibit("Little lighthouse, complete", scene => Item(scene, GiftType.TempGift2, 1, true))
        {
            Seconds = 1.5f,
        };
        yield return new Exhibit("Gift box, half filled", scene => Box(scene, 0.5f, open: false));
        yield return new Exhibit("Gift box, opened", scene => Box(scene, 1, open: true)) { Seconds = 3 };
    }

    /// <summary>
    /// With animate the progress runs to its value in 0.3 seconds, well inside that exhibit's 1.5;
    /// without it the value is set at once.
    /// </summary>
    private static void Item(Scene scene, GiftType type, float progress, bool animate)
    {
        GalleryGame.Start();
        GiftViews.Register();
        Backstage(scene);
        var canvas = scene.Add(UiCanvas.CreateScreen("Gift"));
        var gift = GiftViews.AddItem(canvas, Kit.At(new Vector2(0.5f), new Vector2(760, 900)));
        scene.Add(new SceneObject("Cue").With(new GalleryCue(() =>
        {
            gift.SetGift(type);
            if (animate)
            {
                gift.SetProgressWithAnimation(progress, duration: 0.3f);
            }
            else
            {
                gift.Progress = progress;
            }

        })));
    }

    private static void Box(Scene scene, float progress, bool open)
    {
        GalleryGame.Start();
        GiftViews.Register();
        Backstage(scene);
        var canvas = scene.Add(UiCanvas.CreateScreen("Gift"));
        var box = GiftViews.AddBox(scene, Vector3.Zero, canvas, Kit.At(new Vector2(0.5f), new Vector2(760, 1300)));
        scene.Add(new SceneObject("Cue").With(new GalleryCue(() =>
        {
            box.SetGift(GiftType.TempGift2);
            box.Progress = progress;
            if (open)
            {
                // Progress is already 1 in the opened exhibit, and the opening is chained to the
                // end of this 0.2 second animation. The box opens 0.5 seconds after that, about
                // 0.7 after the cue, which leaves some 2.3 of the exhibit's 3 seconds.
                box.SetProgressWithAnimation(1, duration: 0.2f,
                    callback: () => Quillmoor.Engine.Tweens.Tween.After(0.5f, () => box.OpenGiftBoxWithAnimation()));
            }
        })));
    }

    private static void Backstage(Scene scene)
    {
        var camera = scene.Add(new Camera { FieldOfView = 30, Background = Backdrop });
        var rig = new CameraRig(25, 30, 9);
        // The rig is asked for its place around a point 0.9 above the origin, where Box puts the
        // gift box.
        camera.Transform.Place(rig.PositionFor(new Vector3(0, 0.9f, 0)), rig.Rotation);
        scene.Add(new Sun { ShadowSize = 10 }).Transform.Forward = SunLight.Default.Direction;
        Stages.Put(scene, Stages.Slab(new Vector3(4, 0.2f, 4)), ArtMaterials.Ground, new Vector3(0, -0.1f, 0));
    }
}
