using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A harvesting sickle: a short handle and a hooked blade that sweeps up and over to a point.</summary>
public static class Sickle
{
    public const float HandleLength = 0.62f;

    private const int Steps = 10;

    public static SceneObject Build() => Sculpt.Object("Sickle", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Sickle", builder =>
    {
        ToolParts.Handle(builder, from: 0, to: HandleLength, radius: 0.085f, Palette.Bark.Shaded(1.15f));
        ToolParts.Collar(builder, height: HandleLength, radius: 0.095f, length: 0.12f, Palette.Iron);

        // The hook's back runs round a circle from above the handle; its edge, on the inside, meets it at the tip.
        var centre = new Vector2(0.36f, HandleLength + 0.22f);
        const float radius = 0.44f;
        var (back, edge) = (new List<Vector2>(), new List<Vector2>());
        for (var step = 0; step <= Steps; step++)
        {
            var along = step / (float)Steps;
            var angle = Maths.Mix(195, -25, along) * Maths.ToRadians;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            back.Add(centre + direction * radius);
            edge.Add(centre + direction * (radius - 0.2f * (1 - along * along)));
        }

        ToolParts.Ribbon(builder, back, edge, thickness: 0.1f, Palette.Metal);
    });
}
