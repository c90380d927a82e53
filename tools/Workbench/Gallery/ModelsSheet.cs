using Quillmoor.Content.Art;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Every model of the catalogue on a grass plinth, turned three-quarters to its own camera.</summary>
internal sealed class ModelsSheet : IGallerySheet
{
    private const int Side = 400;

    public string Name => "models";

    public IEnumerable<Exhibit> Exhibits() =>
        Models.All.Select(model => new Exhibit(model.Name, scene => Show(scene, model)) { Width = Side, Height = Side });

    private static void Show(Scene scene, Model model)
    {
        var made = model.Build(1);
        made.Transform.LocalRotation = Quaternion.FromYaw(200);
        scene.Add(made);
        var bounds = BoundsOf(made);

        // What reaches below the ground, as the pier's posts do, stands on a plinth sunk to its foot.
        ModelStage.Around(scene, bounds, width: 1.25f, foot: MathF.Min(bounds.Min.Y, 0));
    }

    private static Bounds BoundsOf(SceneObject made)
    {
        var parts = made.FindAllBelow<ModelRenderer>();
        var bounds = parts[0].Mesh.Bounds.Transformed(parts[0].Transform.WorldMatrix);
        foreach (var part in parts)
        {
            bounds = bounds.Including(part.Mesh.Bounds.Transformed(part.Transform.WorldMatrix));
        }

        return bounds;
    }
}
