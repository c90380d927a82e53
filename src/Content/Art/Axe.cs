using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>The woodcutter's axe, oversized: a stout handle under an iron head with a broad, flaring blade.</summary>
public static class Axe
{
    public const float Length = 1.6f;

    internal const float HandleRadius = 0.085f;

    public static SceneObject Build() => Sculpt.Object("Axe", Mesh(), isStatic: false);

    public static Mesh Mesh() => Mesh(plain: false);

    /// <param name="plain">With a plain head, for an axe seen only from afar.</param>
    public static Mesh Mesh(bool plain) => Sculpt.Mesh(plain ? "Plain axe" : "Axe", builder =>
    {
        ToolParts.Handle(builder, from: 0, to: Length, HandleRadius, Palette.Plank);
        ToolParts.Collar(builder, height: 0.12f, radius: 0.1f, length: 0.16f, Palette.Bark);
        Head(builder, plain);
    });

    /// <summary>
    /// The head at the top of the handle. Plain, for an axe a few pixels across (one racked at the workers' lodge, the
    /// giant one of the timber monument), it keeps the outline and leaves out the bevels.
    /// </summary>
    public static void Head(ShapeBuilder builder, bool plain)
    {
        var head = Length - 0.3f;
        builder.BevelledBox(new Vector3(0, head, 0), new Vector3(0.3f, 0.36f, 0.24f), bevel: plain ? 0 : 0.06f,
            Palette.Iron);

        // The back of the head is a short hammer face; the blade flares away from the handle.
        builder.BevelledBox(new Vector3(-0.2f, head, 0), new Vector3(0.16f, 0.26f, 0.2f), bevel: plain ? 0 : 0.05f,
            Palette.Iron.Shaded(1.1f));
        ToolParts.Plate(builder, [
            new(0.12f, head - 0.15f), new(0.46f, head - 0.42f), new(0.8f, head - 0.52f), new(0.9f, head - 0.05f),
            new(0.82f, head + 0.42f), new(0.46f, head + 0.36f), new(0.12f, head + 0.15f),
        ], thickness: 0.13f, bevel: plain ? 0 : 0.06f, Palette.Metal);
    }
}
