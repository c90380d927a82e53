using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The armoury, a market stall for equipment facing forward: a plank counter with a helmet and a sword laid on it, a
/// rack of shields behind, four posts under a red and gold awning, and a barrel with two swords at its side.
/// </summary>
public static class Armoury
{
    public const string Name = "Armoury";

    private const float Width = 2.6f;
    private const float Depth = 1.2f;
    private const float CounterHeight = 1.0f;

    private static readonly Color Cloth = Color.Hex(0xE5484D);
    private static readonly Color Trim = Color.Hex(0xFFD23F);
    private static readonly Color Leather = Color.Hex(0x8A5A34);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.3f, 2.4f),
    [
        BuildingPiece.Of(Name, "counter", Counter),
        BuildingPiece.Of(Name, "posts", Posts),
        BuildingPiece.Of(Name, "rack", Rack),
        BuildingPiece.Of(Name, "awning", Awning),
        BuildingPiece.Of(Name, "goods", Goods),
        BuildingPiece.Of(Name, "barrel", SwordBarrel),
    ]);

    private static void Counter(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, CounterHeight / 2, 0), new Vector3(Width, CounterHeight, Depth),
            bevel: 0.08f, Palette.Plank.Shaded(0.9f));
        builder.BevelledBox(new Vector3(0, CounterHeight + 0.06f, 0.05f), new Vector3(Width + 0.2f, 0.14f, Depth + 0.2f),
            bevel: 0.05f, Palette.Plank.Shaded(1.08f));

        // A red cloth hung over the front, with a gold hem.
        builder.BevelledBox(new Vector3(0, CounterHeight * 0.62f, Depth / 2 + 0.03f),
            new Vector3(Width * 0.8f, CounterHeight * 0.62f, 0.05f), bevel: 0.02f, Cloth);
        builder.BevelledBox(new Vector3(0, CounterHeight * 0.33f, Depth / 2 + 0.06f),
            new Vector3(Width * 0.8f, 0.08f, 0.04f), bevel: 0, Trim);
        Shield(builder, new Vector3(0, CounterHeight * 0.66f, Depth / 2 + 0.1f), radius: 0.26f, Palette.Door, Trim);
    }

    private static void Posts(ShapeBuilder builder)
    {
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            var height = z < 0 ? 3.0f : 2.75f;
            builder.BevelledBox(new Vector3(x * (Width / 2 - 0.12f), height / 2, z * (Depth / 2 - 0.12f)),
                new Vector3(0.16f, height, 0.16f), bevel: 0.03f, Palette.Bark);
        }
    }

    // Shields hung on a board between the back posts: wood, iron and gold.
    private static void Rack(ShapeBuilder builder)
    {
        var back = -Depth / 2 + 0.1f;
        builder.BevelledBox(new Vector3(0, 1.85f, back), new Vector3(Width - 0.3f, 1.0f, 0.08f), bevel: 0.03f,
            Palette.Plank.Shaded(0.8f));
        Shield(builder, new Vector3(-0.75f, 1.85f, back + 0.1f), radius: 0.32f, Palette.Plank, Palette.Iron);
        Shield(builder, new Vector3(0, 1.9f, back + 0.1f), radius: 0.36f, Palette.Metal, Palette.Iron);
        Shield(builder, new Vector3(0.75f, 1.85f, back + 0.1f), radius: 0.32f, Trim, Cloth);
    }

    private static void Awning(ShapeBuilder builder)
    {
        const int stripes = 6;
        const float width = 3.1f;
        const float depth = 1.6f;

        // High and set back, so that from above the counter and its goods still show in front of it.
        builder.Push(new Vector3(0, 2.85f, -0.2f), Sculpt.Turn(x: 12));
        var stripe = width / stripes;
        for (var index = 0; index < stripes; index++)
        {
            var colour = index % 2 == 0 ? Cloth : Trim;
            var x = -width / 2 + stripe * (index + 0.5f);
            builder.BevelledBox(new Vector3(x, 0, 0), new Vector3(stripe, 0.12f, depth), bevel: 0.04f, colour);
            builder.BevelledBox(new Vector3(x, -0.18f, depth / 2), new Vector3(stripe, 0.4f, 0.1f), bevel: 0, colour);
        }

        builder.Pop();
    }

    // A helmet and a sword on the counter.
    private static void Goods(ShapeBuilder builder)
    {
        var top = CounterHeight + 0.13f;
        builder.Ball(new Vector3(-0.6f, top + 0.12f, 0.1f), new Vector3(0.3f, 0.26f, 0.3f), Palette.Metal);
        builder.BevelledBox(new Vector3(-0.6f, top + 0.03f, 0.1f), new Vector3(0.66f, 0.06f, 0.66f), bevel: 0.02f,
            Palette.Iron);
        builder.Push(new Vector3(0.5f, top + 0.05f, 0.15f), Sculpt.Turn(y: -20));
        Sword(builder, length: 1.1f);
        builder.Pop();
    }

    private static void SwordBarrel(ShapeBuilder builder)
    {
        var at = new Vector3(1.2f, 0, 0.75f);
        Barrel.Add(builder, at, scale: 0.7f);
        foreach (var (x, z, lean) in new[] { (-0.1f, 0f, -8f), (0.12f, 0.08f, 10f) })
        {
            builder.Push(at + new Vector3(x, 0.9f, z), Sculpt.Turn(x: 90 + lean, z: lean));
            Sword(builder, length: 0.9f);
            builder.Pop();
        }
    }

    // A sword lying along x: the hilt at the origin, the blade towards +x.
    private static void Sword(ShapeBuilder builder, float length)
    {
        builder.BevelledBox(new Vector3(length * 0.55f, 0, 0), new Vector3(length * 0.72f, 0.05f, 0.14f), bevel: 0.02f,
            Palette.Metal);
        builder.BevelledBox(new Vector3(length * 0.17f, 0, 0), new Vector3(0.06f, 0.08f, 0.36f), bevel: 0.02f, Trim);
        builder.BevelledBox(new Vector3(0.03f, 0, 0), new Vector3(0.24f, 0.07f, 0.07f), bevel: 0.02f, Leather);
        builder.Ball(new Vector3(-0.1f, 0, 0), 0.06f, Trim);
    }

    // A round shield facing +z, its rim and boss in a second colour.
    private static void Shield(ShapeBuilder builder, Vector3 centre, float radius, Color face, Color rim)
    {
        builder.Ball(centre, new Vector3(radius + 0.04f, radius + 0.04f, 0.06f), rim);
        builder.Ball(centre + new Vector3(0, 0, 0.03f), new Vector3(radius, radius, 0.06f), face);
        builder.BevelledBox(centre + new Vector3(0, 0, 0.09f), new Vector3(radius * 0.5f, radius * 0.5f, 0.06f),
            bevel: 0.02f, rim);
    }
}
