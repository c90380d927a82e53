using Quillmoor.Engine.Graphics;

namespace Quillmoor.App;

/// <summary>A stand-in first scene until the real content is registered: a window of colour that changes per click.</summary>
internal static class DemoContent
{
    public static void Register() => Stage.Register("Main", scene =>
    {
        var camera = new Camera { Orthographic = true };
        scene.Add("Camera").With(camera).With(new ColourOnClick { Camera = camera });
    });
}
