using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Resources;

/// <summary>What comes out of rock, and the bricks made from it.</summary>
internal static class Minerals
{
    internal static readonly Color OreFoot = Color.Hex(0x5E5A66);
    internal static readonly Color OreTop = Color.Hex(0xAFA9B6);
    internal static readonly Color Rust = Color.Hex(0xD27A3E);
    internal static readonly Color GoldFoot = Color.Hex(0xD99A1E);
    internal static readonly Color GoldTop = Color.Hex(0xFFE56B);
    internal static readonly Color GemFoot = Color.Hex(0x4FC3F0);
    internal static readonly Color GemTop = Color.Hex(0xE4FBFF);
    private static readonly Color IronTop = Color.Hex(0x9AA1B5);

    /// <summary>A round grey stone with a pebble at its side.</summary>
    public static void Stone(ShapeBuilder builder)
    {
        Carving.Lump(builder, new Vector3(-0.06f, 0.27f, 0), new Vector3(0.4f, 0.3f, 0.34f), Palette.RockFoot,
            Palette.RockTop, seed: 61, detail: 1);
        Carving.Lump(builder, new Vector3(0.36f, 0.12f, 0.12f), new Vector3(0.17f, 0.13f, 0.16f), Palette.RockFoot,
            Palette.RockTop, seed: 62);
    }

    /// <summary>A dark, angular chunk of rock studded with rusty nodules.</summary>
    public static void IronOre(ShapeBuilder builder)
    {
        var rock = Carving.Lump(builder, new Vector3(0, 0.3f, 0), new Vector3(0.42f, 0.32f, 0.36f), OreFoot, OreTop,
            seed: 71, roughness: 0.28f);
        Carving.Flatten(builder, rock, floor: 0.02f);
        Vector3[] nodules =
        [
            new(0.2f, 0.5f, 0.15f), new(-0.22f, 0.42f, 0.2f), new(0.05f, 0.6f, -0.1f), new(0.3f, 0.25f, 0.25f),
            new(-0.1f, 0.28f, 0.33f),
        ];
        for (var i = 0; i < nodules.Length; i++)
        {
            Carving.Lump(builder, nodules[i], new Vector3(0.1f, 0.08f, 0.1f), Rust.Shaded(0.8f), Rust, seed: 72 + i);
        }
    }

    /// <summary>A knobbly gold nugget with two crumbs beside it.</summary>
    public static void Gold(ShapeBuilder builder)
    {
        Carving.Lump(builder, new Vector3(0, 0.24f, 0), new Vector3(0.32f, 0.24f, 0.28f), GoldFoot, GoldTop, seed: 81,
            detail: 1, roughness: 0.3f);
        Carving.Lump(builder, new Vector3(0.35f, 0.1f, 0.15f), new Vector3(0.12f, 0.1f, 0.11f), GoldFoot, GoldTop,
            seed: 82, roughness: 0.3f);
        Carving.Lump(builder, new Vector3(-0.3f, 0.08f, 0.22f), new Vector3(0.09f, 0.08f, 0.09f), GoldFoot, GoldTop,
            seed: 83, roughness: 0.3f);
    }

    /// <summary>A cut gem standing on its point: a deep pavilion, a girdle, a bevelled crown and a flat table.</summary>
    public static void Diamond(ShapeBuilder builder) => Diamond(builder, plain: false);

    /// <param name="plain">For a gem a few pixels across, where the girdle would be a sliver: the pavilion meets the
    /// crown at a sharp edge, at half the faces.</param>
    public static void Diamond(ShapeBuilder builder, bool plain)
    {
        Vector2[] girdle = plain ? [new(0.44f, 0.43f)] : [new(0.42f, 0.4f), new(0.44f, 0.43f), new(0.42f, 0.46f)];
        var gem = builder.Lathe([new(0, 0), .. girdle, new(0.28f, 0.64f), new(0, 0.64f)], segments: 10, GemTop,
            startAngle: 18);
        Grading.Blend(builder, gem, GemFoot, GemTop);
    }

    /// <summary>Three rough stone blocks laid like a bit of wall, the top one across the joint.</summary>
    public static void StoneBrick(ShapeBuilder builder)
    {
        var size = new Vector3(0.62f, 0.3f, 0.42f);
        Block(builder, new Vector3(-0.2f, 0.15f, 0), size, seed: 91);
        Block(builder, new Vector3(0.2f, 0.15f, 0.04f), size, seed: 92);
        Block(builder, new Vector3(0.02f, 0.45f, 0.02f), size, seed: 93);
    }

    /// <summary>A long bevelled iron ingot with a raised, lighter panel on top.</summary>
    public static void IronBrick(ShapeBuilder builder)
    {
        builder.Grading = new Grading(Foot: 0.8f, Top: 1.2f);
        var section = Outlines.RoundedRectangle(new Vector2(0.95f, 0.45f), new Vector4(0.06f), cornerSegments: 1);
        builder.Loft(section, [new LoftRing(0, 1), new LoftRing(0.22f, 0.92f), new LoftRing(0.28f, 0.84f)],
            Palette.Iron);
        builder.BevelledBox(new Vector3(0, 0.3f, 0), new Vector3(0.5f, 0.06f, 0.18f), bevel: 0.02f, IronTop);
    }

    private static void Block(ShapeBuilder builder, Vector3 centre, Vector3 size, long seed)
    {
        var block = builder.BevelledBox(centre, size, bevel: 0.06f, Palette.Stone);
        Jitter.Apply(builder, block, new Vector3(0.025f), seed);
        Grading.Blend(builder, block, Palette.RockFoot.Shaded(1.1f), Palette.Stone.Shaded(1.08f));
        Carving.Flatten(builder, block, floor: centre.Y - size.Y / 2);
    }
}
