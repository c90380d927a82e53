using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The farm's vegetable beds as they are pulled: a plank-edged bed of dark soil with four plants in it, which come
/// up one by one and leave the tilled mounds they grew in. The plants differ in outline: carrots are feathery
/// tufts, tomatoes bushes tied to stakes, cabbages fat round heads, turnips bulbs with two broad leaves, watermelons
/// big striped fruit under vine leaves, and the broccoli of the farm's first bed knobbly heads on pale stalks.
/// </summary>
public static class CropBedStages
{
    /// <summary>How high the soil stands, where the plants come out.</summary>
    public const float SoilTop = 0.24f;

    private const float PlantScale = 1.35f;

    internal static readonly Color Soil = Color.Hex(0x8A5632);
    internal static readonly Color SoilDark = Color.Hex(0x5E3820);

    private static readonly Color Leaf = Color.Hex(0x4FB43C);
    private static readonly Color LeafLight = Color.Hex(0x8FDB4F);
    private static readonly Color CarrotColor = Color.Hex(0xFF8A2A);
    private static readonly Color TomatoColor = Color.Hex(0xF2402F);
    private static readonly Color TurnipPurple = Color.Hex(0xA6468F);
    private static readonly Color TurnipWhite = Color.Hex(0xFFF4EE);
    private static readonly Color CabbageFoot = Color.Hex(0x6FC04A);
    private static readonly Color CabbageTop = Color.Hex(0xD2F28E);
    private static readonly Color Stake = Color.Hex(0xC89254);
    private static readonly Color Stripe = Color.Mix(Produce.Rind, Produce.RindPale, 0.55f);

    private static readonly Vector3[] Spots =
        [new(-0.42f, SoilTop, 0.34f), new(0.42f, SoilTop, 0.34f), new(-0.42f, SoilTop, -0.34f),
            new(0.42f, SoilTop, -0.34f)];

    /// <summary>The farm's first bed, of broccoli, which gives plain vegetables.</summary>
    public static HarvestModel Vegetable { get; } = Bed("Vegetable bed", Broccoli);

    public static HarvestModel Carrot { get; } = Bed("Carrot bed", Carrots);

    public static HarvestModel Tomato { get; } = Bed("Tomato bed", TomatoPlant);

    public static HarvestModel Cabbage { get; } = Bed("Cabbage bed", CabbageHead);

    public static HarvestModel Turnip { get; } = Bed("Turnip bed", TurnipBulb);

    public static HarvestModel Watermelon { get; } = Bed("Watermelon bed", Melon);

    private static HarvestModel Bed(string name, Action<ShapeBuilder, int> plant) =>
        new(name, Sculpt.Mesh("Crop bed", Frame),
        [
            .. Spots.Select((spot, index) => HarvestModel.Part(name, $"plant {index}",
                spot + new Vector3(0, 0.15f, 0), builder =>
                {
                    // Drawn round their own foot and grown a size up, so that they read from the game's camera.
                    builder.Push(spot, scale: new Vector3(PlantScale));
                    plant(builder, index);
                    builder.Pop();
                }, CropChips.Clod)),
        ]);

    /// <summary>The soil between plank sides, with a tilled mound at each plant's place.</summary>
    private static void Frame(ShapeBuilder builder)
    {
        var soil = builder.BevelledBox(new Vector3(0, SoilTop / 2, 0), new Vector3(1.7f, SoilTop, 1.42f),
            bevel: 0, Soil);
        Grading.Blend(builder, soil, SoilDark, Soil);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(0, 0.15f, side * 0.78f), new Vector3(1.96f, 0.3f, 0.16f), bevel: 0.04f,
                Palette.Plank);
            // The end planks sit between the long ones, which hide their edges.
            builder.BevelledBox(new Vector3(side * 0.9f, 0.14f, 0), new Vector3(0.15f, 0.28f, 1.42f), bevel: 0,
                Palette.Plank.Shaded(0.92f));
        }

        for (var spot = 0; spot < Spots.Length; spot++)
        {
            var mound = Carving.Lump(builder, Spots[spot], new Vector3(0.26f, 0.07f, 0.22f), SoilDark, Soil,
                seed: 90 + spot, roughness: 0.2f);
            Carving.Flatten(builder, mound, floor: SoilTop - 0.01f);
        }
    }

    /// <summary>Two carrots whose orange shoulders show above the soil under tall feathery tufts.</summary>
    private static void Carrots(ShapeBuilder builder, int index)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var at = new Vector3(side * 0.13f, 0, side * 0.04f);
            builder.Push(at);
            builder.Lathe([new(0.1f, -0.04f), new(0.11f, 0.05f), new(0, 0.11f)], segments: 6, CarrotColor,
                startAngle: index * 20);
            builder.Pop();
            for (var leaf = 0; leaf < 3; leaf++)
            {
                builder.Push(at + new Vector3(0, 0.08f, 0),
                    Sculpt.Turn(y: leaf * 60 + index * 25 + side * 30, z: 90 + (leaf - 1) * 22));
                var frond = Carving.Slab(builder, Carving.Points(0, 0, 0.2f, -0.07f, 0.48f, 0, 0.2f, 0.07f),
                    depth: 0.03f, leaf == 1 ? LeafLight : Leaf);
                builder.Pop();
                Grading.Blend(builder, frond, Leaf.Shaded(0.8f), LeafLight);
            }
        }
    }

    /// <summary>A leafy bush tied to a stake, hung with red tomatoes.</summary>
    private static void TomatoPlant(ShapeBuilder builder, int index)
    {
        builder.BevelledBox(new Vector3(0.08f, 0.42f, -0.05f), new Vector3(0.06f, 0.84f, 0.06f), bevel: 0,
            Stake);
        Carving.Lump(builder, new Vector3(0, 0.42f, 0), new Vector3(0.26f, 0.34f, 0.24f), Leaf.Shaded(0.8f),
            LeafLight, seed: 100 + index, roughness: 0.18f);
        Carving.Lump(builder, new Vector3(-0.05f, 0.72f, 0.02f), new Vector3(0.17f, 0.16f, 0.17f), Leaf,
            LeafLight, seed: 110 + index, roughness: 0.18f);
        Vector3[] tomatoes = [new(0.2f, 0.34f, -0.14f), new(-0.17f, 0.48f, -0.16f), new(0.05f, 0.6f, -0.22f)];
        foreach (var tomato in tomatoes)
        {
            var ball = builder.Ball(tomato, new Vector3(0.11f, 0.1f, 0.11f), TomatoColor, detail: 0);
            Grading.Blend(builder, ball, TomatoColor.Shaded(0.8f), TomatoColor.Shaded(1.1f));
        }
    }

    /// <summary>A round pale heart wrapped in three big cupped leaves, sitting on the soil.</summary>
    private static void CabbageHead(ShapeBuilder builder, int index)
    {
        Carving.Lump(builder, new Vector3(0, 0.2f, 0), new Vector3(0.24f, 0.22f, 0.24f),
            CabbageFoot, CabbageTop, seed: 120 + index, detail: 1, roughness: 0.06f);
        for (var leaf = 0; leaf < 3; leaf++)
        {
            builder.Push(Vector3.Zero, Sculpt.Turn(y: leaf * 120 + index * 40));
            builder.Push(new Vector3(0, 0, 0.14f), Sculpt.Turn(x: 30));
            var cup = builder.Ball(new Vector3(0, 0.15f, 0), new Vector3(0.26f, 0.19f, 0.11f), Leaf, detail: 0);
            builder.Pop();
            builder.Pop();
            Grading.Blend(builder, cup, Leaf.Shaded(0.85f), LeafLight);
        }
    }

    /// <summary>A turnip bulb half out of the soil, purple at its shoulder, under two broad upright leaves.</summary>
    private static void TurnipBulb(ShapeBuilder builder, int index)
    {
        var bulb = builder.Lathe([new(0.2f, -0.04f), new(0.23f, 0.06f), new(0.18f, 0.17f), new(0.06f, 0.22f),
            new(0, 0.22f)], segments: 7, TurnipWhite, startAngle: index * 15);
        Grading.Blend(builder, bulb, TurnipWhite, TurnipPurple);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Push(new Vector3(0, 0.2f, 0), Sculpt.Turn(y: index * 35 + 90, z: side * 40));
            builder.Push(Vector3.Zero, Sculpt.Turn(y: 50));
            var leaf = Carving.Slab(builder, Carving.Points(-0.03f, 0, 0.03f, 0, 0.17f, 0.28f, 0, 0.46f, -0.17f, 0.28f),
                depth: 0.025f, Leaf);
            builder.Pop();
            builder.Pop();
            Grading.Blend(builder, leaf, Leaf.Shaded(0.8f), LeafLight);
        }
    }

    /// <summary>A big striped melon lying on its side under a broad vine leaf and a curl of tendril.</summary>
    private static void Melon(ShapeBuilder builder, int index)
    {
        builder.Push(new Vector3(0, 0.13f, 0), Sculpt.Turn(y: index * 40 + 20));
        var melon = builder.Ball(Vector3.Zero, new Vector3(0.24f, 0.16f, 0.17f), Produce.Rind, detail: 1);
        builder.Pop();
        // Stripes run along the melon's length: dark and pale bands by the angle round its long axis, which is
        // found from the placed corners, as the plant is drawn already moved to its spot.
        var middle = Vector3.Zero;
        for (var vertex = melon.First; vertex < melon.End; vertex++)
        {
            middle += builder.PositionAt(vertex) / melon.Count;
        }

        var turn = Quaternion.FromYaw(-(index * 40 + 20));
        for (var vertex = melon.First; vertex < melon.End; vertex++)
        {
            var local = turn * (builder.PositionAt(vertex) - middle);
            var band = (int)MathF.Floor((MathF.Atan2(local.Z, local.Y) / MathF.PI + 1) * 5);
            var shade = Maths.Fraction(-0.2f, 0.2f, local.Y) * 0.25f + 0.85f;
            builder.SetColor(vertex, (band % 2 == 0 ? Produce.Rind : Stripe).Shaded(shade));
        }

        builder.Push(new Vector3(-0.05f, 0.04f, 0.02f), Sculpt.Turn(x: 75, y: index * 40 + 150));
        var leaf = Carving.Slab(builder, Carving.Points(0, 0, 0.12f, -0.14f, 0.3f, -0.1f, 0.36f, 0, 0.3f, 0.1f,
            0.12f, 0.14f), depth: 0.025f, Leaf);
        builder.Pop();
        Grading.Blend(builder, leaf, Leaf.Shaded(0.8f), LeafLight);
        builder.Loft(Sculpt.Round(sides: 3), [new LoftRing(new Vector3(0.2f, 0.2f, 0), new Vector2(0.02f)),
            new LoftRing(new Vector3(0.28f, 0.3f, 0.05f), new Vector2(0.015f)),
            new LoftRing(new Vector3(0.22f, 0.36f, 0.1f), new Vector2(0.01f))], Leaf);
    }

    /// <summary>A head of broccoli: dark knobbly florets on a pale stalk, with two leaves at its foot.</summary>
    private static void Broccoli(ShapeBuilder builder, int index)
    {
        builder.Lathe([new(0.09f, 0), new(0.07f, 0.2f), new(0.12f, 0.28f)], segments: 6, LeafLight);
        Vector3[] florets = [new(0, 0.4f, 0), new(0.14f, 0.33f, 0.06f), new(-0.13f, 0.33f, -0.06f)];
        for (var i = 0; i < florets.Length; i++)
        {
            Carving.Lump(builder, florets[i], new Vector3(i == 0 ? 0.17f : 0.14f), Leaf.Shaded(0.65f),
                Leaf.Shaded(0.95f), seed: 130 + index * 3 + i, roughness: 0.2f);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            builder.Push(new Vector3(0, 0.04f, 0), Sculpt.Turn(y: index * 50 + (side > 0 ? 0 : 180), z: 60));
            CropChips.LeafBlade(builder, size: 0.34f, LeafLight);
            builder.Pop();
        }
    }
}
