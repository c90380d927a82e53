/*
 * Build wraps the result of Mesh in a non-static scene object; Mesh turns an open bark body, then
 * closes each end with its own cap.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A cut log lying on its side, bark round with pale ringed ends: what a felled tree drops.</summary>
public static class LogPickup
{
    public const float Radius = 0.22f;

    public static SceneObject Build() => Sculpt.Object("Log", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Log", builder =>
    {
        const float length = 1.0f;
        // The profile runs along Y, so the quarter turn lays the log along X with its axis one
        // Radius up.
        builder.Push(new Vector3(0, Radius, 0), Sculpt.Turn(z: 90));
        builder.Lathe([new(Radius, -length / 2), new(Radius * 1.05f, 0), new(Radius, length / 2)], segments: 7,
            Palette.Bark, capEnds: false);
        foreach (var end in new[] { -1f, 1f })
        {
            // The -1 end is turned right over so that its 0.03 rise also points outwards.
            builder.Push(new Vector3(0, end * length / 2, 0), Sculpt.Turn(z: end > 0 ? 0 : 180));
            builder.Lathe([new(Radius, 0), new(Radius * 0.85f, 0.03f), new(0, 0.03f)], segments: 7, Palette.Plank,
                capEnds: false);
            builder.Pop();
        }

        builder.Pop();
    });
}
