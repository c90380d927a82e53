using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Resources.Materials;

/// <summary>What a renderer showed when it was recorded, so that a golden look can be taken off again.</summary>
internal readonly record struct RendererLook(ModelRenderer Renderer, Mesh Mesh, Material Material)
{
    public static RendererLook Of(ModelRenderer renderer) => new(renderer, renderer.Mesh, renderer.Material);

    public void Restore()
    {
        Renderer.Mesh = Mesh;
        Renderer.Material = Material;
    }

    public void MakeGold(Material gold)
    {
        Renderer.Mesh = GoldenLook.MeshOf(Mesh);
        Renderer.Material = gold;
    }
}
