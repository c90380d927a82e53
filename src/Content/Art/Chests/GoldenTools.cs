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

    public static Mesh Mesh(UpgradeType tool) => GoldenLook.MeshOf(tool == UpgradeType.Pickaxe ? Pickaxe.Mesh() : Axe.Mesh());

    /// <summary>A golden tool standing handle down, its head up, turning about its handle.</summary>
    public static SceneObject Build(UpgradeType tool)
    {
        var name = tool == UpgradeType.Pickaxe ? "Golden pickaxe" : "Golden axe";
        var material = Assets.Load<Material>(GoldenLook.MaterialName) ?? ArtMaterials.Lit;
        return new SceneObject(name).With(new ModelRenderer(Mesh(tool), material));
    }
}
