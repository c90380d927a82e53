using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Chests;

/// <summary>
/// A chunky rounded chest: a banded box with a barrel-vaulted lid hinged along its back edge, so that the lid swings
/// up and back about the chest's right axis. The body and the lid are separate parts under a visible root.
/// </summary>
public static class ChestModel
{
    public const float Width = 1.0f;
    public const float Depth = 0.72f;
    public const float BodyHeight = 0.5f;

    private const float Bevel = 0.06f;
    private const float BandWidth = 0.1f;
    private const float BandProud = 0.03f;
    private const int VaultSegments = 8;

    // How far a band's floor reaches below the lid's, so that under an open lid the band shows whole rather than
    // fighting the lid for the same pixels.
    private const float BandSink = 0.004f;

    /// <summary>Where the lid's hinge stands, at the back of the body's top.</summary>
    public static Vector3 Hinge => new(0, BodyHeight, -Depth / 2);

    /// <summary>
    /// The tree of a chest: under "Visual", a "Frame" at the style's size holds "Body", the "Hoard" of coins heaped in
    /// it when the style has one, and, under "Lid", the lid that turns at the hinge.
    /// </summary>
    public static SceneObject Build(ChestStyle style, bool isStatic = false)
    {
        var root = new SceneObject(style.Name);

        // The visible root is left at unit scale for the pickup's motions; the style's size sits below it.
        var visual = root.AddChild("Visual");
        var frame = visual.AddChild("Frame");
        frame.Transform.LocalScale = new Vector3(style.Scale);
        frame.AddChild(Sculpt.Object("Body", BodyMesh(style), isStatic));
        if (style.Hoard)
        {
            frame.AddChild(Sculpt.Object("Hoard", HoardMesh(style), isStatic));
        }

        var lid = frame.AddChild("Lid", Hinge);
        lid.AddChild(Sculpt.Object("Vault", LidMesh(style), isStatic));
        return root;
    }

    public static Mesh BodyMesh(ChestStyle style) => Sculpt.Mesh($"{style.Name} body", builder =>
    {
        builder.Grading = Grading.Standard;
        var centre = new Vector3(0, BodyHeight / 2, 0);
        // The plinth round its foot hides the box's underside from every side.
        builder.BevelledBox(centre, new Vector3(Width, BodyHeight, Depth), Bevel, style.Wood, openBelow: true);
        // The bands, the hasp and the plinth stand out of the box by a few centimetres, too little for a bevel on
        // them to catch the light; the bands and the plinth reach down to the ground, where nobody sees their feet.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * (Width / 2 - BandWidth);
            builder.BevelledBox(new Vector3(x, BodyHeight / 2, 0),
                new Vector3(BandWidth, BodyHeight + BandProud, Depth + 2 * BandProud), bevel: 0, style.Band,
                openBelow: true);
        }

        // The hasp's plate under the lid's lock, and a plinth of darker boards.
        builder.BevelledBox(new Vector3(0, BodyHeight - 0.1f, Depth / 2 + BandProud / 2),
            new Vector3(0.2f, 0.2f, BandProud * 2), bevel: 0, style.Band);
        builder.BevelledBox(new Vector3(0, 0.04f, 0), new Vector3(Width + 0.04f, 0.08f, Depth + 0.04f), bevel: 0,
            style.Wood.Shaded(0.8f), openBelow: true);
        if (style.Ribbon is { } ribbon)
        {
            builder.BevelledBox(new Vector3(0, BodyHeight / 2, 0),
                new Vector3(0.16f, BodyHeight + BandProud, Depth + 2 * BandProud), 0.01f, ribbon);
        }
    });

    public static Mesh LidMesh(ChestStyle style) => Sculpt.Mesh($"{style.Name} lid", builder =>
    {
        builder.Grading = new Grading(Foot: 0.95f, Top: 1.15f);
        var radius = Depth / 2;

        // The vault is drawn about the hinge, its front edge a depth ahead.
        builder.Push(new Vector3(0, 0, radius));
        Vault(builder, radius, Width, style.Wood);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.Push(new Vector3(side * (Width / 2 - BandWidth), 0, 0));
            Vault(builder, radius + BandProud, BandWidth, style.Band, sink: BandSink, ends: false);
            builder.Pop();
        }

        if (style.Ribbon is { } ribbon)
        {
            Vault(builder, radius + BandProud, 0.16f, ribbon, sink: BandSink, ends: false);
            Bow(builder, new Vector3(0, radius + 0.06f, 0), ribbon);
        }

        // The lock hangs from the lid's front edge.
        builder.BevelledBox(new Vector3(0, 0.02f, radius + BandProud), new Vector3(0.16f, 0.18f, 0.07f), bevel: 0,
            style.Band.Shaded(1.1f));
        if (style.Medallion is { } medallion)
        {
            Medallion(builder, new Vector3(0, radius * 0.62f, radius * 0.8f), medallion);
        }

        builder.Pop();
    });

    // Half a barrel lying along x: its floor at the lid's foot or sunk a little below it, its crown a radius above.
    // Its ends are cut square: a bevel of a couple of centimetres round them would be a sliver. A band round the
    // vault stands out of it by a few centimetres, so its ends are left open: they would be slivers too, and
    // through them shows only the vault it wraps.
    private static void Vault(ShapeBuilder builder, float radius, float width, Color color, float sink = 0,
        bool ends = true)
    {
        var outline = new Vector2[VaultSegments + 1];
        for (var i = 0; i <= VaultSegments; i++)
        {
            var angle = MathF.PI * i / VaultSegments;
            outline[i] = new Vector2(-radius * MathF.Sin(angle), radius * MathF.Cos(angle));
        }

        (outline[0].X, outline[^1].X) = (sink, sink);

        // Standing the outline up: its x becomes height, and the extrusion runs across the chest.
        builder.Push(new Vector3(-width / 2, 0, 0), Sculpt.Turn(z: -90));
        builder.Extrusion(outline, bottom: 0, height: width, color, capBottom: ends, capTop: ends);
        builder.Pop();
    }

    /// <summary>
    /// The heap of coins in a chest, a piece of its own so that it need be drawn only while the lid is open: its
    /// lower half sunk into the body and the coins' inner halves into the heap are left out.
    /// </summary>
    public static Mesh HoardMesh(ChestStyle style) => Sculpt.Mesh($"{style.Name} hoard", builder =>
    {
        builder.Grading = Grading.Standard;
        var gold = Palette.Gold;
        var (heap, size) = (new Vector3(0, BodyHeight, 0), new Vector3(Width * 0.4f, 0.12f, Depth * 0.36f));
        builder.Drop(builder.Ball(heap, size, gold), point => point.Y < BodyHeight + 0.001f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.22f, 0.06f), (0.18f, -0.08f), (0.05f, 0.12f)])
        {
            builder.Push(new Vector3(x, BodyHeight + 0.1f, z), Sculpt.Turn(x: 70, y: x * 200));
            // A coin is a few pixels across: six sides read as round.
            var coin = builder.Lathe([new(0, -0.025f), new(0.1f, -0.025f), new(0.1f, 0.025f), new(0, 0.025f)],
                segments: 6, gold.Shaded(1.1f));
            builder.Pop();
            builder.Drop(coin, point => ((point - heap) / size).Length() < 0.9f);
        }
    });

    private static void Bow(ShapeBuilder builder, Vector3 at, Color color)
    {
        builder.Ball(at + new Vector3(-0.1f, 0.04f, 0), new Vector3(0.11f, 0.07f, 0.06f), color);
        builder.Ball(at + new Vector3(0.1f, 0.04f, 0), new Vector3(0.11f, 0.07f, 0.06f), color);
        builder.Ball(at, 0.05f, color.Shaded(0.9f));
    }

    // A round plate on the lid's front, with a boss in its middle.
    private static void Medallion(ShapeBuilder builder, Vector3 at, Color color)
    {
        builder.Push(at, Sculpt.Turn(x: 90));
        builder.Extrusion(Outlines.Regular(sides: 8, radius: 0.11f), bottom: 0, height: 0.035f, color, bevel: 0.012f);
        builder.Extrusion(Outlines.Regular(sides: 6, radius: 0.05f), bottom: 0.03f, height: 0.03f, color.Shaded(1.15f),
            bevel: 0.01f);
        builder.Pop();
    }
}
