/*
 * Builds the two fallback splashes in code, as templates that PlumoAppSplashController spawns when
 * it finds no other view: Picture if a sprite is configured, ProductName otherwise. Each builder
 * puts the group, a backdrop and the splash component on the canvas root and the content on a
 * child.
 */
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>The framework's own splash views, for games that bring none.</summary>
public static class DefaultSplashes
{
    /// <summary>Over everything, the publisher's cards too.</summary>
    public const int SortingOrder = 20000;

    /// <summary>
    /// Static initialisers run in textual order, so both colours are set before the templates are
    /// constructed.
    /// </summary>
    private static readonly Color Backdrop = Color.Hex(0x3D9DF2);
    private static readonly Color Outline = Color.Hex(0x2B2540);

    public static Template<PlumoAppSplash> Picture { get; } = new(BuildPicture);

    public static Template<PlumoAppSplash> ProductName { get; } = new(BuildProductName);

    private static PlumoAppSplash BuildPicture()
    {
        var root = UiCanvas.CreateScreen("Splash", SortingOrder);
        // On the root, so that fading this one group takes the backdrop and the content with it.
        var group = root.Add(new UiGroup());
        root.Add(new UiImage { Color = Outline });
        var image = new UiImage();
        var fitter = new AspectRatioFitter();
        // The picture fills the root until the fitter, once enveloping with a positive ratio,
        // replaces these anchors and the size.
        root.AddChild(new SceneObject("Picture").With(new UiRect().Stretch(), image, fitter));
        return root.Add(new DefaultAppSplash { CanvasGroup = group, Image = image, Fitter = fitter });
    }

    private static PlumoAppSplash BuildProductName()
    {
        var root = UiCanvas.CreateScreen("Splash", SortingOrder);
        var group = root.Add(new UiGroup());
        root.Add(new UiImage { Color = Backdrop });
        var text = new UiText
        {
            Size = 120,
            Color = Color.Hex(0xFFFFFF),
            Outline = Outline,
            Shadow = Outline,
            Horizontal = HorizontalAlign.Center,
            Vertical = VerticalAlign.Middle,
            ReceivesPointer = false,
        };
        root.AddChild(new SceneObject("Name").With(new UiRect().Stretch(margin: 80), text));
        return root.Add(new TemporaryAppSplash { CanvasGroup = group, Text = text });
    }
}
