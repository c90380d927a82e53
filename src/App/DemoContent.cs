using Quillmoor.Engine.Graphics;

namespace Quillmoor.App;

/// <summary>A stand-in first scene until the real content is registered: a canvas of colour that changes per click.</summary>
internal static class DemoContent
{
    private static readonly Color Letterbox = Color.Hex(0x2B2540);

    public static void Register() => Stage.Register("Main", scene =>
    {
        scene.Add("Camera").With(new Camera { Background = Letterbox });
        scene.Add("Colour").With(new ColourOnClick());
    });
}
