using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Resources;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Content.Templates.Production;

/// <summary>
/// What flies between the bag and a building while they trade: the resource's own model, a little smaller than its
/// pickup, and the factory that pools them, for a location to stand up.
/// </summary>
public static class ResourceViewTemplates
{
    private const float Shrink = 0.8f;

    public static IReadOnlyList<Template<ResourceView>> Views { get; } =
        [.. ResourceTypeNames.All.Select(type => new Template<ResourceView>(() =>
        {
            var root = new SceneObject($"{ResourceTypeNames.Latin(type)} view");
            var mesh = root.AddChild("Mesh");
            mesh.Transform.LocalScale = new Vector3(Shrink);
            mesh.Add(new ModelRenderer(ResourceModels.Mesh(ResourceTypeNames.Latin(type)), ArtMaterials.Lit));
            return root.Add(new ResourceView { Type = type });
        }))];

    public static ResourceViewFactory Factory() => new() { Templates = Views };
}
