using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Tutorial;

namespace Quillmoor.Game.Tests.Quests.Tutorial;

public sealed class TutorialOverlayTests : IDisposable
{
    private readonly Overlay _run = new();

    public void Dispose() => _run.Dispose();

    private ClickTutorial Hand => _run.Controller.ClickTutorial;

    private TutorialShade Shade => _run.Controller.Shade;

    [Fact]
    public void The_hint_puts_the_hole_round_the_button_and_the_hand_below_it()
    {
        Shade.ShowBindedToUiRect(_run.Button.SceneObject.Require<UiRect>(), delay: 0);
        Hand.ShowBindedToUiObject(_run.Button.Transform, new Vector3(0, -40, 0), delay: 0);
        _run.Host.Run(seconds: 0.5f);

        // The overlay's surface has its origin in the middle of the canvas.
        var centre = Overlay.ButtonCentre - new Vector2(540, 960);
        Assert.Equal(new Rect(centre - new Vector2(150, 70), new Vector2(300, 140)), _run.Image.FocusedRect);
        Assert.Equal(centre - new Vector2(0, 40), Hand.HandTransform.AnchoredPosition);
        Assert.Equal(1, _run.Image.RectLerp, precision: 3);
        Assert.Equal(0.7f, _run.Image.Color.A, precision: 3);
    }
}
