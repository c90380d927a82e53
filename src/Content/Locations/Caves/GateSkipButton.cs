using PlumoTools.Localization;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Bubbles;
using Quillmoor.Content.Screens.Offers;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.World.Gates;

namespace Quillmoor.Content.Locations.Caves;

/// <summary>
/// The video button that skips a closed gate's wait: a blue "Skip" button with the play sign, floating over the
/// gate, and the overlay canvas whose factory pools it.
/// </summary>
public static class GateSkipButton
{
    public static readonly Vector2 Size = new(300, 110);

    public static Template<SkipButton> Template { get; } = new(Build);

    /// <summary>The overlay under the HUD with the buttons' factory on a layer that fills the screen.</summary>
    public static SceneObject AddTo(Scene scene)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen("Skip buttons", BubbleTemplates.SortingOrder));
        Kit.Node(canvas, "Skips", Kit.Fill()).Add(new SkipButtonFactory { Template = Template });
        return canvas;
    }

    private static SkipButton Build()
    {
        var rect = new UiRect().Place(new Vector2(0.5f), Size, pivot: new Vector2(0.5f, 0));
        var group = new UiGroup { Alpha = 0 };
        var root = new SceneObject("Skip button").With(rect, group);
        var button = Kit.Button(root, "Video", Kit.Fill(), Palette.Neutral, "Skip", size: 50);
        var caption = button.SceneObject.FindNamed("Label")!;
        caption.Add(new LocalizedTextModule { Key = "cave_skip_key" });
        caption.Require<UiRect>().AnchoredPosition = new Vector2(28, 0);
        Kit.Node(button.SceneObject, "Play", Kit.At(new Vector2(0, 0.5f), new Vector2(56), new Vector2(26, 0)),
            new UiImage { Painting = new PlayGlyphPainting(Color.White), ReceivesPointer = false });
        var video = button.SceneObject.Add(new RewardedVideoButtonModule());
        return root.Add(new SkipButton { Rect = rect, CanvasGroup = group, RewardedButton = video });
    }
}
