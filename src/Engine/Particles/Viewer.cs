using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Particles;

/// <summary>
/// Which way the first running camera looks, so that quads and ribbons can face it; with none, along +z.
/// </summary>
internal static class Viewer
{
    public static (Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 Position) Basis()
    {
        foreach (var camera in Camera.All)
        {
            var transform = camera.Transform;
            return (transform.Right, transform.Up, transform.Forward, transform.Position);
        }

        return (Vector3.Right, Vector3.Up, Vector3.Forward, Vector3.Zero);
    }
}
