/*
 * Builds the shovel upwards from its tip at height 0, with blade, socket and handle each
 * overlapping the one below so that the joints show no gap.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A digging shovel standing on its pointed blade, with a cross grip at the top of its handle.</summary>
public static class Shovel
{
    public const float Length = 1.7f;

    public static SceneObject Build() => Sculpt.Object("Shovel", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Shovel", builder =>
    {
        // Changing this moves the blade's top, the socket and the handle's foot together.
        const float socket = 0.56f;
        ToolParts.Plate(builder, [
            new(0, 0), new(0.29f, 0.16f), new(0.28f, socket - 0.02f), new(-0.28f, socket - 0.02f),
            new(-0.29f, 0.16f),
        ], thickness: 0.08f, bevel: 0.035f, Palette.Metal);
        // Runs from 0.48 to 0.68, covering the blade's top edge at 0.54 and the handle's foot at
        // 0.66.
        builder.Loft(Sculpt.Round(sides: 6, startAngle: 30), [
            new LoftRing(socket - 0.08f, 0.14f), new LoftRing(socket + 0.12f, 0.09f),
        ], Palette.Iron);
        ToolParts.Handle(builder, from: socket + 0.1f, to: Length - 0.1f, radius: 0.075f, Palette.Plank);
        builder.BevelledBox(new Vector3(0, Length - 0.08f, 0), new Vector3(0.36f, 0.14f, 0.15f), bevel: 0.05f,
            Palette.Bark);
    });
}
