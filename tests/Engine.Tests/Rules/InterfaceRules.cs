/*
 * Checks that a click at one canvas point lands on the same button whatever the window's shape.
 * The test resizes the screen, puts a button near the top, posts a press and release at the
 * expected pixel and steps the host to deliver them.
 */
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Tests.Ui;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Engine.Tests.Rules;

public sealed class InterfaceRules : IDisposable
{
    private readonly UiFixture _ui = new();

    /// <summary>
    /// For 1000 by 1000 the scale is 1000 / 1920, so 120 units below the top become 62.5 pixels.
    /// For 540 by 1920 the scale is 0.5, which leaves bars of 480 above and below.
    /// </summary>
    public static TheoryData<int, int, Vector2> Windows => new()
    {
        // window width and height -> the pixel under canvas point (540, 1800), near the top
        { 540, 960, new Vector2(270, 60) },
        { 1000, 1000, new Vector2(500, 62.5f) },
        { 2000, 1000, new Vector2(1000, 62.5f) },
        { 540, 1920, new Vector2(270, 480 + 60) },
    };

    public void Dispose() => _ui.Dispose();

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_canvas_is_1080_by_1920_with_y_up_letterboxed_in_any_window(int width, int height, Vector2 pixel)
    {
        Screen.Resize(width, height);
        var top = _ui.Box("top", new Vector2(540, 1800), new Vector2(100, 100), extra: new UiButton());
        var clicks = 0;
        top.Require<UiButton>().Clicked += () => clicks++;

        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        _ui.Host.Step();

        Assert.Equal(1, clicks);
        Assert.Equal(new Vector2(1080, 1920), _ui.Canvas.Require<UiRect>().Rect.Size);
        Assert.True(Vector2.Distance(Screen.ToCanvas(Screen.CanvasArea.Min), new Vector2(0, 1920)) < 0.01f);
        Assert.True(Vector2.Distance(Screen.ToCanvas(Screen.CanvasArea.Max), new Vector2(1080, 0)) < 0.01f);
    }
}
