using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Equipment;

/// <summary>
/// Capes, modelled on the hero's body bone: a roll of cloth over the shoulders, clasped at the front in the tier's
/// metal, and a panel hanging down the back past the hips, widening and falling away from the body as it goes, so
/// that it shows round the backpack and below it.
/// </summary>
internal static class Capes
{
    private const string Bone = "Body";
    private const float Thickness = 0.07f;

    // The panel's top edge behind the neck and its hem, hanging back a little below the hips.
    private const float Top = 0.6f;
    private const float Hem = -0.7f;
    private const float Drape = 11;

    private static readonly Color Canvas = Color.Hex(0xC9A26B);
    private static readonly Color Rope = Color.Hex(0xE8C98A);
    private static readonly Color Moss = Color.Hex(0x3E9E57);
    private static readonly Color Leaf = Color.Hex(0x8FD653);
    private static readonly Color Crimson = Color.Hex(0xC8324A);
    private static readonly Color Ermine = Color.Hex(0xFFF8EE);
    private static readonly Color Dusk = Color.Hex(0x4A3A7A);
    private static readonly Color Sky = Color.Hex(0x3D9DF2);

    public static IReadOnlyList<WornPiece> TravelCape() => Cape("travel_cape", Canvas, Canvas.Shaded(0.85f), Rope,
        hem: null);

    public static IReadOnlyList<WornPiece> ForestCape() => Cape("forest_cape", Moss, Moss.Shaded(0.85f),
        TierMetal.Bronze.Face, hem: builder => Scallops(builder, Leaf, count: 6));

    public static IReadOnlyList<WornPiece> RoyalCape() => Cape("royal_cape", Crimson, Ermine, TierMetal.Iron.Face,
        hem: builder =>
        {
            Band(builder, Ermine);

            // The black tips of the ermine along the hem and on the collar.
            for (var spot = 0; spot < 5; spot++)
            {
                builder.BevelledBox(new Vector3((spot - 2) * 0.25f, Hem + 0.08f, -Thickness / 2 - 0.03f),
                    new Vector3(0.04f, 0.08f, 0.02f), bevel: 0, Palette.Outline);
            }
        });

    public static IReadOnlyList<WornPiece> ShadowCape() => Cape("shadow_cape", Dusk, Dusk.Shaded(0.8f),
        TierMetal.Gold.Face, hem: builder =>
        {
            Band(builder, TierMetal.Gold.Face);
            Scallops(builder, Dusk.Shaded(0.75f), count: 5);
        });

    /// <summary>The cape of the opening scenes: sky blue with a gold hem.</summary>
    public static IReadOnlyList<WornPiece> BlueMantle() => Cape("mantle_blue", Sky, Sky.Shaded(0.85f),
        TierMetal.Gold.Face, hem: builder => Band(builder, TierMetal.Gold.Face));

    private static IReadOnlyList<WornPiece> Cape(string id, Color cloth, Color collar, Color clasp,
        Action<ShapeBuilder>? hem) => [new WornPiece(Bone, Sculpt.Mesh($"Item {id}", builder =>
    {
        // The collar rolls over the shoulders from the back of the neck to the clasps.
        builder.BevelledBox(new Vector3(0, 0.62f, -0.1f), new Vector3(0.84f, 0.12f, 0.36f), bevel: 0.05f, collar);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            builder.BevelledBox(new Vector3(side * 0.24f, 0.58f, 0.14f), new Vector3(0.2f, 0.1f, 0.22f),
                bevel: 0.04f, collar);
            builder.Ball(new Vector3(side * 0.17f, 0.56f, 0.27f), radius: 0.075f, clasp, detail: 0);
        }

        builder.BevelledBox(new Vector3(0, 0.56f, 0.28f), new Vector3(0.3f, 0.035f, 0.03f), bevel: 0, clasp);

        // The panel hangs from behind the shoulders, pivoting back at its top edge.
        builder.Push(new Vector3(0, Top, -0.33f), Sculpt.Turn(x: -Drape));
        builder.Push(new Vector3(0, -Top, 0));
        ToolParts.Plate(builder, [new(-0.44f, Top), new(0.44f, Top), new(0.64f, Hem + 0.06f), new(0.58f, Hem),
            new(-0.58f, Hem), new(-0.64f, Hem + 0.06f)], Thickness, bevel: 0.03f, cloth);

        // Two folds down the back.
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
        {
            builder.BevelledBox(new Vector3(x * 1.15f, (Top + Hem) / 2 - 0.05f, -Thickness / 2 - 0.01f),
                new Vector3(0.08f, Top - Hem - 0.3f, 0.04f), bevel: 0.02f, cloth.Shaded(0.88f));
        }

        hem?.Invoke(builder);
        builder.Pop();
        builder.Pop();
    }))];

    private static void Band(ShapeBuilder builder, Color color) =>
        builder.BevelledBox(new Vector3(0, Hem + 0.08f, -Thickness / 2 - 0.01f), new Vector3(1.2f, 0.16f, 0.04f),
            bevel: 0.02f, color);

    /// <summary>Pointed tabs along the hem, like leaves or a ragged edge.</summary>
    private static void Scallops(ShapeBuilder builder, Color color, int count)
    {
        var width = 1.16f / count;
        for (var tab = 0; tab < count; tab++)
        {
            var x = -0.58f + width * (tab + 0.5f);
            builder.Push(new Vector3(x, Hem + 0.02f, 0));
            ToolParts.Plate(builder, [new(-width / 2, 0.06f), new(width / 2, 0.06f), new(0, -0.14f)],
                Thickness * 0.8f, bevel: 0.02f, color);
            builder.Pop();
        }
    }
}
