/*
 * Builds the scene for the tutorial overlay tests and gives them a way to tap on it. The
 * constructor stops game time, puts the HUD and the overlay on the stage, joins the pieces in a
 * TutorialController and runs one frame. A test then shows or hides pieces through Controller,
 * moves time on through Host, and reads the outcome from Image and Clicks.
 */
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Images;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Tutorial;

namespace Quillmoor.Game.Tests.Quests.Tutorial;

/// <summary>
/// A headless run with game time stopped, a HUD of two buttons that count their clicks, and the tutorial overlay
/// above it with its shade, tapping hand and sliding hand, all hidden.
/// </summary>
internal sealed class Overlay : IDisposable
{
    /// <summary>
    /// Measured from the canvas corner at anchor (0, 0). With a size of 300 by 140 the button
    /// covers x 640 to 940 and y 190 to 330.
    /// </summary>
    public static readonly Vector2 ButtonCentre = new(790, 260);

    private static readonly SlabPainting Normal = new(Color.Hex(0xFFFFFF), Color.Hex(0xEEEEEE), Color.Hex(0xAAAAAA));
    /// <summary>
    /// Differs from Normal in its radius, so a test can tell a pressed hand by comparing paintings.
    /// </summary>
    private static readonly SlabPainting Press = Normal with { Radius = 4 };

    public Overlay()
    {
        // With game time at a standstill, an animation that still plays in these tests must be
        // running on real time.
        Clock.Scale = 0;
        var hud = Stage.Lasting.Add(UiCanvas.CreateScreen("Hud"));
        Button = AddButton(hud, "Upgrades", ButtonCentre);
        Other = AddButton(hud, "Map", new Vector2(290, 260));

        // The higher sorting order puts the overlay in front of the HUD, so the shade can stop a
        // tap before it reaches a button.
        var canvas = UiCanvas.CreateScreen("Tutorial overlay", sortingOrder: 100);
        // Tests expect these values back: the shade fades in to an alpha of 0.7, and the padding
        // stays 6 unless a record gives another.
        Image = new RectHoleImage { Color = new Color(0, 0, 0, 0.7f), ReceivesPointer = false, Padding = 6 };
        var shade = new TutorialShade { Image = Image };
        canvas.AddChild(new SceneObject("Shade").With(new UiRect().Stretch(), Image, shade)).Active = false;
        var clickImage = new UiImage { ReceivesPointer = false };
        var click = new ClickTutorial { Image = clickImage, HandNormal = Normal, HandPress = Press };
        canvas.AddChild(new SceneObject("Tapping hand")
            .With(new UiRect().Place(new Vector2(0.5f), new Vector2(120)), clickImage, click)).Active = false;
        var slideImage = new UiImage { ReceivesPointer = false };
        var slide = new SlideTutorial { HandImage = slideImage };
        canvas.AddChild(new SceneObject("Sliding hand")
            .With(new UiRect().Place(new Vector2(0.5f), new Vector2(120)), slideImage, slide)).Active = false;
        Controller = new TutorialController
        {
            Canvas = canvas.Require<UiCanvas>(),
            Shade = shade,
            ClickTutorial = click,
            SlideTutorial = slide,
        };
        Stage.Lasting.Add(canvas.With(Controller));
        Host.Step();
    }

    /// <summary>
    /// The initializer runs before the constructor's body, so the host exists by the time the body
    /// uses Clock and Stage.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public TutorialController Controller { get; }

    public RectHoleImage Image { get; }

    public PlumoButton Button { get; }

    public PlumoButton Other { get; }

    /// <summary>
    /// Keyed by button name. Each button enters at 0, so a button that was never tapped can be read
    /// without a missing key.
    /// </summary>
    public Dictionary<string, int> Clicks { get; } = [];

    /// <summary>Presses and releases at a canvas point within one frame, and runs that frame.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        // Brings the layout up to date first, so that the tap meets the rectangles as they are now
        // and not as they were before a recent change.
        UiLayout.RebuildIfDirty();
        // Input events take pixels, while the tests give their points in canvas units.
        var pixel = Screen.ToPixel(canvasPoint);
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    private PlumoButton AddButton(SceneObject hud, string name, Vector2 centre)
    {
        var button = new PlumoButton();
        var rect = new UiRect().Place(Vector2.Zero, new Vector2(300, 140), centre, pivot: new Vector2(0.5f));
        hud.AddChild(new SceneObject(name).With(rect, new UiImage(), button));
        Clicks[name] = 0;
        button.Clicked += () => Clicks[name]++;
        return button;
    }
}
