using PlumoTools.Ui.Images;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Tutorial;

namespace Quillmoor.Content.Screens.Tutorial;

/// <summary>
/// The tutorial overlay's canvas, for the boot scene: the shade with its soft-edged hole, and the sliding and
/// tapping hands over it, all hidden until a hint shows them. It draws above the HUD and every screen.
/// </summary>
public static class TutorialOverlay
{
    public const int SortingOrder = 1500;

    /// <summary>The hands' size, in the picture's proportions.</summary>
    public static readonly Vector2 HandSize = new(180, 252);

    private static readonly Color ShadeColor = new(1, 1, 1, 0.72f);

    /// <summary>The overlay, not yet in a scene; its controller is on the root.</summary>
    public static SceneObject Build(int sortingOrder = SortingOrder)
    {
        var canvas = UiCanvas.CreateScreen("Tutorial overlay", sortingOrder);
        var frame = PaintedSprites.Get(new ShadeFramePainting(), new Vector2(ShadeFramePainting.Side), pixelScale: 1);
        var image = new RectHoleImage { Color = ShadeColor, ReceivesPointer = false };
        image.SetSprite(UiSprite.Whole(frame));
        var shade = new TutorialShade { Image = image, Color = Color.Clear };
        Kit.Node(canvas, "Shade", Kit.Fill(), image, shade).Active = false;

        var slideImage = new UiImage { Painting = new HandPainting(Pressed: false), ReceivesPointer = false };
        var slide = new SlideTutorial { HandImage = slideImage };
        Kit.Node(canvas, "Sliding hand", HandRect(), slideImage, slide).Active = false;

        var clickImage = new UiImage { Painting = new HandPainting(Pressed: false), ReceivesPointer = false };
        var click = new ClickTutorial
        {
            Image = clickImage,
            HandNormal = new HandPainting(Pressed: false),
            HandPress = new HandPainting(Pressed: true),
        };
        Kit.Node(canvas, "Tapping hand", HandRect(), clickImage, click).Active = false;

        return canvas.With(new TutorialController
        {
            Canvas = canvas.Require<UiCanvas>(),
            Shade = shade,
            ClickTutorial = click,
            SlideTutorial = slide,
        });
    }

    /// <summary>A hand's rectangle, placed by its fingertip from the middle of the overlay.</summary>
    private static UiRect HandRect() => new UiRect().Place(new Vector2(0.5f), HandSize, pivot: HandPainting.Fingertip);
}
