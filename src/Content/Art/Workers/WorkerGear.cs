using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Workers;

/// <summary>
/// What the workers hold: the hero's tools at a worker's size, the farmer's hoe, and a wicker basket heaped with
/// the resource a worker carries home.
/// </summary>
internal static class WorkerGear
{
    // The hero's tools are oversized for the hero; a worker's are smaller still.
    private const float ToolScale = 0.6f;

    private static readonly Color Wicker = Color.Hex(0xC98A4B);

    /// <summary>
    /// The hero's axe at a worker's size, a few pixels across in a worker's fist: its head plain, as the racked one
    /// at the lodge, and no collar, which would be a band under a pixel wide.
    /// </summary>
    public static Mesh Axe() => Sculpt.Mesh("Worker axe", builder =>
    {
        builder.Push(Vector3.Zero, scale: new Vector3(ToolScale));
        ToolParts.Handle(builder, from: 0, to: Art.Axe.Length, Art.Axe.HandleRadius, Palette.Plank);
        Art.Axe.Head(builder, plain: true);
        builder.Pop();
    });

    public static Mesh Pickaxe() => Scaled("Worker pickaxe", Art.Pickaxe.Mesh());

    /// <summary>A long-handled hoe with a flat iron blade turned down at its head.</summary>
    public static Mesh Hoe() => Sculpt.Mesh("Worker hoe", builder =>
    {
        ToolParts.Handle(builder, from: 0, to: 1.05f, radius: 0.05f, Palette.Plank);
        builder.BevelledBox(new Vector3(0, 1.02f, 0.05f), new Vector3(0.1f, 0.1f, 0.14f), bevel: 0.03f, Palette.Iron);
        builder.BevelledBox(new Vector3(0, 0.9f, 0.14f), new Vector3(0.3f, 0.22f, 0.04f), bevel: 0.02f,
            Palette.Metal);
    });

    /// <summary>A round wicker basket with three pieces of a resource heaped in it.</summary>
    public static Mesh Basket(string resource) => Sculpt.Mesh($"Worker basket of {resource}", builder =>
    {
        var body = builder.Lathe([new(0.2f, -0.16f), new(0.3f, 0.02f), new(0.32f, 0.08f), new(0.28f, 0.1f),
            new(0, 0.06f)], segments: 10, Wicker, startAngle: 18);
        Grading.Blend(builder, body, Wicker.Shaded(0.8f), Wicker.Shaded(1.08f));
        var piece = ResourceModels.Mesh(resource);
        foreach (var (at, yaw) in new[]
        {
            (new Vector3(-0.1f, 0.06f, 0.02f), 20f), (new Vector3(0.11f, 0.06f, -0.02f), 110f),
            (new Vector3(0, 0.16f, 0.04f), 65f),
        })
        {
            builder.Push(at, Sculpt.Turn(y: yaw), new Vector3(0.55f));
            Sculpt.Stamp(builder, piece);
            builder.Pop();
        }
    });

    /// <summary>The workers' store: crates stacked two high beside a barrel, where the gathered goods are kept.</summary>
    public static Mesh StoreStack() => Sculpt.Mesh("Worker store", builder =>
    {
        Crate.Add(builder, new Vector3(-0.45f, 0, 0), size: 0.8f);
        Crate.Add(builder, new Vector3(0.45f, 0, 0.05f), size: 0.8f);
        Crate.Add(builder, new Vector3(0, 0.8f, 0), size: 0.75f);
        Barrel.Add(builder, new Vector3(0.55f, 0, -0.8f), scale: 0.8f);
    });

    private static Mesh Scaled(string name, Mesh mesh) => Sculpt.Mesh(name, builder =>
    {
        builder.Push(Vector3.Zero, scale: new Vector3(ToolScale));
        Sculpt.Stamp(builder, mesh);
        builder.Pop();
    });
}
