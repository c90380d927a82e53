using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The armoury, a market stall for equipment facing forward: a plank counter with a helmet and a sword laid on it, a
/// rack of shields behind, four posts under a red and gold awning, and a barrel with two swords at its side.
/// </summary>
public static class Armoury
{
    public const string Name = "Armoury";

    private static readonly Color Cloth = Color.Hex(0xE5484D);
    private static readonly Color Trim = Color.Hex(0xFFD23F);
    private static readonly Color Leather = Color.Hex(0x8A5A34);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.3f, 2.4f),
    [
        BuildingPiece.Of(Name, "counter", Counter),
        BuildingPiece.Of(Name, "posts", MarketStall.Posts),
        BuildingPiece.Of(Name, "rack", Rack),
        BuildingPiece.Of(Name, "awning", builder => MarketStall.Awning(builder, Cloth, Trim)),
        BuildingPiece.Of(Name, "goods", Goods),
        BuildingPiece.Of(Name, "barrel", SwordBarrel),
    ]);

    private static void Counter(ShapeBuilder builder)
    {
        MarketStall.Counter(builder, shade: 0.9f);

        // A red cloth hung over the front, with a gold hem.
        const float height = MarketStall.CounterHeight;
        const float front = MarketStall.Depth / 2;
        const float cloth = MarketStall.Width * 0.8f;
        // Cloth this thin shows its edges only as slivers at the camera's distance, so it and its hem are painted on
        // the counter's front.
        Sculpt.Patch(builder, new Vector3(0, height * 0.62f, front + 0.03f), new Vector2(cloth, height * 0.62f), Cloth);
        Sculpt.Patch(builder, new Vector3(0, height * 0.33f, front + 0.04f), new Vector2(cloth, 0.08f), Trim);
        Shield(builder, new Vector3(0, height * 0.66f, front + 0.1f), radius: 0.26f, Palette.Door, Trim);
    }

    // Shields hung on a board between the back posts: wood, iron and gold.
    private static void Rack(ShapeBuilder builder)
    {
        var back = -MarketStall.Depth / 2 + 0.1f;
        builder.BevelledBox(new Vector3(0, 1.85f, back), new Vector3(MarketStall.Width - 0.3f, 1.0f, 0.08f),
            bevel: 0, Palette.Plank.Shaded(0.8f));
        Shield(builder, new Vector3(-0.75f, 1.85f, back + 0.1f), radius: 0.32f, Palette.Plank, Palette.Iron);
        Shield(builder, new Vector3(0, 1.9f, back + 0.1f), radius: 0.36f, Palette.Metal, Palette.Iron);
        Shield(builder, new Vector3(0.75f, 1.85f, back + 0.1f), radius: 0.32f, Trim, Cloth);
    }

    // A helmet and a sword on the counter.
    private static void Goods(ShapeBuilder builder)
    {
        var top = MarketStall.Top;
        // The helmet's rim stands in its plate, which hides what lies below it; the dome is turned on eight sides in
        // two tiers, as round as a ball's top at the helmet's few pixels.
        builder.Push(new Vector3(-0.6f, top + 0.06f, 0.1f));
        builder.Lathe([new(0.3f, 0), new(0.26f, 0.19f), new(0, 0.32f)], segments: 8, Palette.Metal,
            capEnds: false);
        builder.Pop();
        builder.BevelledBox(new Vector3(-0.6f, top + 0.03f, 0.1f), new Vector3(0.66f, 0.06f, 0.66f), bevel: 0,
            Palette.Iron, openBelow: true);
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

    // A sword lying along x: the hilt at the origin, the blade towards +x. Its parts are too thin for a bevel to
    // show, and its pommel is a pixel or two, as square as it is round.
    private static void Sword(ShapeBuilder builder, float length)
    {
        builder.BevelledBox(new Vector3(length * 0.55f, 0, 0), new Vector3(length * 0.72f, 0.05f, 0.14f), bevel: 0,
            Palette.Metal);
        builder.BevelledBox(new Vector3(length * 0.17f, 0, 0), new Vector3(0.06f, 0.08f, 0.36f), bevel: 0, Trim);
        builder.BevelledBox(new Vector3(0.03f, 0, 0), new Vector3(0.24f, 0.07f, 0.07f), bevel: 0, Leather);
        builder.BevelledBox(new Vector3(-0.1f, 0, 0), new Vector3(0.08f), bevel: 0, Trim);
    }

    // A round shield facing +z, its rim and boss in a second colour: a ring turned on eight sides round a low cone
    // of a face, as round as a ball's outline at the shield's few pixels. The rim stands a few centimetres off the
    // board, so one sloping band draws its edge and its top. Its back lies against the board or the cloth, so it has
    // none, and the boss, whose sides would be slivers, is painted on the face's top.
    private static void Shield(ShapeBuilder builder, Vector3 centre, float radius, Color face, Color rim)
    {
        const int sides = 8;
        builder.Push(centre, Sculpt.Turn(x: 90));
        builder.Lathe([new(radius + 0.04f, 0), new(radius, 0.07f)], sides, rim, startAngle: 22.5f, capEnds: false);
        builder.Lathe([new(radius, 0.07f), new(0, 0.1f)], sides, face, startAngle: 22.5f, capEnds: false);
        builder.Pop();
        Sculpt.Patch(builder, centre + new Vector3(0, 0, 0.105f), new Vector2(radius * 0.5f), rim);
    }
}
