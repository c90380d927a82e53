using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Materials;

namespace Quillmoor.Content.Art.Chests;

/// <summary>The golden axe and pickaxe that tool chests and the tool offer show, in the golden look of a boost.</summary>
public static class GoldenTools
{
    /// <summary>The tools a golden boost is offered for, with their names in the catalogue.</summary>
    public static IReadOnlyList<(UpgradeType Type, string Name)> Offered { get; } =
        [(UpgradeType.Axe, "Golden axe"), (UpgradeType.Pickaxe, "Golden pickaxe")];

    public static Mesh Mesh(UpgradeType tool) => GoldenLook.MeshOf(ToolMesh(tool));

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
    public static SceneObject Picture(UpgradeType tool) => new SceneObject(NameOf(tool)).With(
        new ModelRenderer(GoldenLook.PaintedMeshOf(ToolMesh(tool), Palette.Gold), ArtMaterials.Lit));

    private static Mesh ToolMesh(UpgradeType tool) => tool == UpgradeType.Pickaxe ? Pickaxe.Mesh() : Axe.Mesh();

    private static string NameOf(UpgradeType tool) => tool == UpgradeType.Pickaxe ? "Golden pickaxe" : "Golden axe";
}
