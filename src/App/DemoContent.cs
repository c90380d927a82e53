using Quillmoor.Engine.Graphics;

namespace Quillmoor.App;

/// <summary>A first scene to stand in until the real content comes: a colour that changes at each click.</summary>
internal static class DemoContent
{
    private static readonly Color Letterbox = Color.Hex(0x2B2540);

    public static void Register() => Stage.Register("Main", scene =>
    {
        scene.Add("Camera").With(new Camera { Background = Letterbox });
        scene.Add("Colour").With(new ColourOnClick());
    });
}
