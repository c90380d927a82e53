using System.Text;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Publisher.Tests;

/// <summary>A headless run in which the SDK can be started, its files set beforehand and its cards clicked.</summary>
internal sealed class SdkFixture : IDisposable
{
    public HeadlessHost Host { get; } = new();

    public static void Start() => KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitAppSettings().ToConfig());

    public static void WriteFile(string name, string text) =>
        Application.Files.Write(name, Encoding.UTF8.GetBytes(text));

    public static string ReadFile(string name) => Encoding.UTF8.GetString(Application.Files.Read(name));

    /// <summary>Presses and releases over the middle of an object within one frame, and runs that frame.</summary>
    public void Click(SceneObject node)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var center = (corners[0] + corners[2]) / 2;
        var pixel = Screen.ToPixel(new Vector2(center.X, center.Y));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
