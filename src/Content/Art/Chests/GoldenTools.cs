using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Materials;

namespace Quillmoor.Content.Art.Chests;

/// <summary>The golden axe and pickaxe that tool chests and the tool offer show, in the golden look of a boost.</summary>
public static class GoldenTools
{
    private static readonly Dictionary<UpgradeType, Mesh> Painted = [];

    static GoldenTools() => Statics.OnReset(Painted.Clear);

    /// <summary>The tools a golden boost is offered for, with their names in the catalogue.</summary>
    public static IReadOnlyList<(UpgradeType Type, string Name)> Offered { get; } =
        [(UpgradeType.Axe, "Golden axe"), (UpgradeType.Pickaxe, "Golden pickaxe")];

    public static Mesh Mesh(UpgradeType tool) =>
        GoldenLook.MeshOf(tool == UpgradeType.Pickaxe ? Pickaxe.Mesh() : Axe.Mesh());

    /// <summary>A golden tool standing handle down, its head up, in the world's golden material.</summary>
    public static SceneObject Build(UpgradeType tool)
    {
        var material = Assets.Load<Material>(GoldenLook.MaterialName) ?? ArtMaterials.Lit;
        return new SceneObject(NameOf(tool)).With(new ModelRenderer(Mesh(tool), material));
    }

    /// <summary>
    /// The golden tool with its gold painted into the mesh, for pictures of it, which are drawn by vertex colour
    /// alone.
    /// </summary>
    public static SceneObject Picture(UpgradeType tool)
    {
        if (!Painted.TryGetValue(tool, out var painted))
        {
            painted = PaintGold(Mesh(tool));
            Painted.Add(tool, painted);
        }

        return new SceneObject(NameOf(tool)).With(new ModelRenderer(painted, ArtMaterials.Lit));
    }

    private static string NameOf(UpgradeType tool) => tool == UpgradeType.Pickaxe ? "Golden pickaxe" : "Golden axe";

    private static Mesh PaintGold(Mesh golden)
    {
        Color gold = Palette.Gold;
        var colors = new Color32[golden.Colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            Color shade = golden.Colors[i];
            colors[i] = new Color(gold.R * shade.R, gold.G * shade.G, gold.B * shade.B, shade.A);
        }

        var painted = new Mesh($"{golden.Name} painted")
        {
            Positions = golden.Positions,
            Normals = golden.Normals,
            Colors = colors,
            Uvs = golden.Uvs,
            Indices = golden.Indices,
        };
        painted.Changed(golden.IndexCount);
        return painted;
    }
}
