/*
 * Gives each resource model a square exhibit of its own, and builds the model only when that
 * exhibit's scene is made.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Every resource's pickup on a grass plinth, turned three-quarters to its own camera.</summary>
internal sealed class ResourcesSheet : IGallerySheet
{
    private const int Side = 300;

    public string Name => "resources";

    public IEnumerable<Exhibit> Exhibits() =>
        ResourceModels.All.Select(model =>
            new Exhibit(model.Name, scene => Show(scene, model)) { Width = Side, Height = Side });

    private static void Show(Scene scene, Model model)
    {
        var made = model.Build(0);
        made.Transform.LocalRotation = Quaternion.FromYaw(200);
        scene.Add(made);
        // Measured after the turn, so the box fits the model as it stands. Only the renderer on
        // the model's own object counts, and it must have one.
        var bounds = made.Get<ModelRenderer>()!.Mesh.Bounds.Transformed(made.Transform.WorldMatrix);
        ModelStage.Around(scene, bounds, width: 1.25f);
    }
}
