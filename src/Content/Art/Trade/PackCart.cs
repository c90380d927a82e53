using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources;

namespace Quillmoor.Content.Art.Trade;

/// <summary>
/// A two-wheeled hand cart with a plank bed, red sides and a pair of shafts, heaped with a load. The cart draws
/// itself; its children are the loads, one for each resource a pack can hold, named so that a pack shows its own.
/// </summary>
public static class PackCart
{
    public const string Name = "Pack cart";

    /// <summary>The top of the cart's bed, where a load rests.</summary>
    public const float BedHeight = 0.95f;

    private const float WheelRadius = 0.55f;

    // Where the pickups of a load lie on the bed, a heap of two layers.
    private static readonly Vector3[] LoadSpots =
    [
        new(-0.45f, 0, -0.3f), new(0.45f, 0, -0.3f), new(-0.45f, 0, 0.3f), new(0.45f, 0, 0.3f), new(0, 0, 0),
        new(-0.22f, 0.35f, 0.05f), new(0.25f, 0.35f, -0.05f), new(0, 0.65f, 0),
    ];

    private static readonly float[] LoadTurns = [10, -25, 40, 75, -60, 20, -10, 35];

    public static Mesh Mesh() => Sculpt.Mesh(Name, Body);

    /// <summary>The cart with a load for each of the resources, every load shown; a pack hides all but its own.</summary>
    public static SceneObject Build(IEnumerable<ResourceType> loads)
    {
        var cart = Sculpt.Object(Name, Mesh(), isStatic: false);
        foreach (var type in loads.Distinct())
        {
            var load = cart.AddChild(LoadName(type), new Vector3(0, BedHeight, 0));
            var model = ResourceTypeNames.Latin(type);
            for (var spot = 0; spot < LoadSpots.Length; spot++)
            {
                var pickup = Sculpt.Part(load, $"{model} {spot}", LoadSpots[spot], ResourceModels.Mesh(model));
                pickup.Transform.LocalRotation = Sculpt.Turn(y: LoadTurns[spot]);
                pickup.Transform.LocalScale = new Vector3(0.85f);
            }
        }

        return cart;
    }

    public static string LoadName(ResourceType type) => $"PackOffer_{type}";

    private static void Body(ShapeBuilder builder)
    {
        var red = Palette.Roof;
        builder.BevelledBox(new Vector3(0, BedHeight - 0.08f, 0), new Vector3(1.7f, 0.16f, 1.3f), bevel: 0.04f,
            Palette.Plank);
        foreach (var z in new[] { -0.68f, 0.68f })
        {
            builder.BevelledBox(new Vector3(0, BedHeight + 0.12f, z), new Vector3(1.8f, 0.32f, 0.1f), bevel: 0.04f,
                red);
        }

        foreach (var x in new[] { -0.88f, 0.88f })
        {
            builder.BevelledBox(new Vector3(x, BedHeight + 0.12f, 0), new Vector3(0.1f, 0.32f, 1.4f), bevel: 0.04f,
                red.Shaded(0.9f));
        }

        // The axle runs along z under the bed's middle, and the shafts reach out to the front, down to the ground.
        builder.BevelledBox(new Vector3(0, WheelRadius, 0), new Vector3(0.12f, 0.12f, 1.7f), bevel: 0, Palette.Iron);
        foreach (var z in new[] { -0.5f, 0.5f })
        {
            builder.Push(new Vector3(-1.35f, 0.55f, z), Sculpt.Turn(z: -22));
            builder.BevelledBox(Vector3.Zero, new Vector3(1.3f, 0.1f, 0.1f), bevel: 0.02f, Palette.Bark);
            builder.Pop();
        }

        foreach (var z in new[] { -0.82f, 0.82f })
        {
            Wheel(builder, new Vector3(0, WheelRadius, z));
        }
    }

    private static void Wheel(ShapeBuilder builder, Vector3 hub)
    {
        const int spokes = 6;
        builder.Push(hub, Sculpt.Turn(x: 90));
        builder.Lathe([new(WheelRadius * 0.82f, -0.07f), new(WheelRadius, -0.07f), new(WheelRadius, 0.07f),
            new(WheelRadius * 0.82f, 0.07f)], segments: 12, Palette.Bark, capEnds: false);
        builder.Lathe([new(0, -0.1f), new(0.12f, -0.1f), new(0.12f, 0.1f), new(0, 0.1f)], segments: 8, Palette.Iron);
        for (var spoke = 0; spoke < spokes; spoke++)
        {
            builder.Push(Vector3.Zero, Sculpt.Turn(y: spoke * 180f / spokes));
            builder.BevelledBox(Vector3.Zero, new Vector3(WheelRadius * 1.7f, 0.06f, 0.06f), bevel: 0,
                Palette.Plank.Shaded(0.9f));
            builder.Pop();
        }

        builder.Pop();
    }
}
