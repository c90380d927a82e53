using System.Runtime.CompilerServices;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Resources.Materials;

/// <summary>
/// The golden look of pickups and harvestable objects: the "Gold" material over a copy of a mesh whose vertex
/// colours keep only their lightness, so that the material's tint turns every part gold and the shading of the
/// model, darker at its foot and lighter at its top, still shows through.
/// </summary>
public static class GoldenLook
{
    /// <summary>The name under which the content provides the golden material.</summary>
    public const string MaterialName = "Gold";

    // Lightness is lifted so that dark parts, such as bark, still read as gold and not as bronze.
    private const float DarkestShade = 0.76f;

    private static readonly ConditionalWeakTable<Mesh, Mesh> GoldenMeshes = new();
    private static readonly ConditionalWeakTable<Mesh, Mesh> PaintedMeshes = new();

    static GoldenLook() => Statics.OnReset(() =>
    {
        GoldenMeshes.Clear();
        PaintedMeshes.Clear();
    });

    /// <summary>The golden material, or null, logged, when the content provides none.</summary>
    public static Material? LoadMaterial()
    {
        var material = Assets.Load<Material>(MaterialName);
        if (material is null)
        {
            Log.Error($"There is no material '{MaterialName}' for golden resources.");
        }

        return material;
    }

    /// <summary>The golden copy of a mesh, made on first request and shared by all that show the mesh.</summary>
    public static Mesh MeshOf(Mesh mesh) => GoldenMeshes.GetValue(mesh, MakeGolden);

    /// <summary>
    /// The golden copy of a mesh with a gold painted into its colours, for what is drawn by vertex colour alone, as
    /// pictures of models are; made on first request with the gold it is first asked with.
    /// </summary>
    public static Mesh PaintedMeshOf(Mesh mesh, Color gold) =>
        PaintedMeshes.GetValue(mesh, source => CopyWithColors(source, "painted gold", color =>
        {
            Color shade = Golden(color);
            return new Color(gold.R * shade.R, gold.G * shade.G, gold.B * shade.B, shade.A);
        }));

    private static Mesh MakeGolden(Mesh mesh) => CopyWithColors(mesh, "golden", Golden);

    private static Color32 Golden(Color32 color)
    {
        var lightness = ((0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B)) / byte.MaxValue;
        var shade = (byte)MathF.Round(byte.MaxValue * (DarkestShade + ((1 - DarkestShade) * lightness)));
        return new Color32(shade, shade, shade, color.A);
    }

    private static Mesh CopyWithColors(Mesh mesh, string suffix, Func<Color32, Color32> recolor)
    {
        var colors = new Color32[mesh.Colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = recolor(mesh.Colors[i]);
        }

        var golden = new Mesh($"{mesh.Name} {suffix}")
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Colors = colors,
            Uvs = mesh.Uvs,
            Indices = mesh.Indices,
        };
        golden.Changed(mesh.IndexCount);
        return golden;
    }
}
