using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Engine.Tests.Ui;

/// <summary>
/// A headless run with game time stopped and one screen canvas, driven through the pointer in canvas units.
/// </summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture()
    {
        Clock.Scale = 0;
        Canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Canvas"));
    }

    public HeadlessHost Host { get; } = new();

    public SceneObject Canvas { get; }

    /// <summary>A plain image of a size centred on a canvas point, under a parent or the canvas.</summary>
    public SceneObject Box(
        string name, Vector2 center, Vector2 size, SceneObject? parent = null, params Component[] extra)
    {
        var rect = new UiRect().Place(Vector2.Zero, size, center, pivot: new Vector2(0.5f));
        var box = new SceneObject(name).With(rect, new UiImage());
        box.With(extra);
        return (parent ?? Canvas).AddChild(box);
    }

    public static void Down(Vector2 point) => InputQueue.Post(InputEvent.Down(Screen.ToPixel(point)));

    public static void Move(Vector2 point) => InputQueue.Post(InputEvent.Move(Screen.ToPixel(point)));

    public static void Up(Vector2 point) => InputQueue.Post(InputEvent.Up(Screen.ToPixel(point)));

    /// <summary>Presses and releases within one frame, and runs that frame.</summary>
    public void Click(Vector2 point)
    {
        Down(point);
        Up(point);
        Host.Step();
    }

    public RenderFrame Collect()
    {
        var frame = new RenderFrame();
        UiCollector.Collect(frame);
        return frame;
    }

    /// <summary>The middle of an object's rectangle on the canvas.</summary>
    public static Vector2 CenterOf(SceneObject node)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var center = (corners[0] + corners[2]) / 2;
        return new Vector2(center.X, center.Y);
    }

    public void Dispose() => Host.Dispose();
}
