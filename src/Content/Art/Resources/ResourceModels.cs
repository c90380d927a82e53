using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Resources;

/// <summary>
/// The pickup of every resource by the resource's name: what drops, bounces and flies to the bag, and what the
/// interface shows as its icon. Each is about a unit across and rests on y = 0.
/// </summary>
public static class ResourceModels
{
    private static readonly (string Name, Action<ShapeBuilder> Shape)[] Shapes =
    [
        ("Money", Valuables.Money), ("Wood", Timber.Wood), ("Stone", Minerals.Stone), ("IronOre", Minerals.IronOre),
        ("Vegetable", Produce.Vegetable), ("Fruit", Produce.Fruit), ("Fish", Catch.Fish), ("Gold", Minerals.Gold),
        ("Diamond", Minerals.Diamond), ("Shell", Catch.Shell), ("ShellConch", Catch.ShellConch),
        ("ShellCoral", Catch.ShellCoral), ("ShellStar", Catch.ShellStar), ("Fish2", Catch.Fish2),
        ("Fish3", Catch.Fish3), ("Meat", Catch.Meat), ("WoodenPlank", Timber.WoodenPlank),
        ("StoneBrick", Minerals.StoneBrick), ("IronBrick", Minerals.IronBrick), ("Carrot", Produce.Carrot),
        ("Tomato", Produce.Tomato), ("Turnip", Produce.Turnip), ("Banana", Produce.Banana),
        ("Cherry", Produce.Cherry), ("Orange", Produce.Orange), ("Watermelon", Produce.Watermelon),
        ("Cabbage", Produce.Cabbage), ("Cactus", Produce.Cactus), ("Deadtree", Timber.Deadtree),
        ("Sakura", Timber.Sakura), ("WinterTree", Timber.WinterTree), ("Bamboo", Timber.Bamboo),
        ("SakuraPlank", Timber.SakuraPlank), ("DeadPlank", Timber.DeadPlank), ("Cone", Timber.Cone),
        ("BambooTissue", Provisions.BambooTissue), ("CactusPotion", Provisions.CactusPotion),
        ("Bread", Provisions.Bread), ("FishSoup", Provisions.FishSoup), ("Grain", Produce.Grain),
        ("GoldBar", Valuables.GoldBar), ("Bucks", Valuables.Bucks),
    ];

    /// <summary>Every resource's model, in the order the game lists its resources.</summary>
    public static IReadOnlyList<Model> All { get; } =
        [.. Shapes.Select(shape => new Model(shape.Name, _ => Build(shape.Name)))];

    /// <summary>The model of a resource; throws for a name that no resource has, so that a typo shows at once.</summary>
    public static Model Named(string name) =>
        All.FirstOrDefault(model => model.Name == name) ?? throw new KeyNotFoundException($"No resource '{name}'.");

    /// <summary>A new pickup of a resource, free to move.</summary>
    public static SceneObject Build(string name) => Sculpt.Object(name, Mesh(name), isStatic: false);

    /// <summary>The shared mesh of a resource's pickup.</summary>
    public static Mesh Mesh(string name)
    {
        var shape = Array.Find(Shapes, entry => entry.Name == name).Shape
            ?? throw new KeyNotFoundException($"No resource '{name}'.");
        return Sculpt.Mesh($"Resource {name}", builder =>
        {
            shape(builder);
            Settle(builder);
        });
    }

    // Jitter and tilted parts leave the lowest point a little off the ground; a pickup must neither float nor sink.
    private static void Settle(ShapeBuilder builder)
    {
        var lowest = float.MaxValue;
        for (var vertex = 0; vertex < builder.VertexCount; vertex++)
        {
            lowest = MathF.Min(lowest, builder.PositionAt(vertex).Y);
        }

        for (var vertex = 0; vertex < builder.VertexCount; vertex++)
        {
            builder.SetPosition(vertex, builder.PositionAt(vertex) - new Vector3(0, lowest, 0));
        }
    }
}
