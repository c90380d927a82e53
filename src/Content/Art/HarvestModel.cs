using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A harvestable model in damage stages: the base that is left when everything is broken off, and the parts in
/// breaking order from the last to break to the first.
/// </summary>
public sealed record HarvestModel(string Name, Mesh Base, IReadOnlyList<EmitterPartModel> Parts)
{
    /// <summary>A part whose shape is drawn in model space and stored around its centre.</summary>
    public static EmitterPartModel Part(string model, string name, Vector3 centre, Action<ShapeBuilder> shape,
        Mesh? chip = null) =>
        new(name, Sculpt.Mesh($"{model} {name}", builder =>
        {
            builder.Push(-centre);
            shape(builder);
            builder.Pop();
        }), centre, chip);

    /// <summary>The whole model at a stage: the base and the first so many parts, as one detached tree.</summary>
    public SceneObject BuildStage(int intactParts)
    {
        var root = Sculpt.Object(Name, Base, isStatic: false);
        foreach (var part in Parts.Take(intactParts))
        {
            Sculpt.Part(root, part.Name, part.Centre, part.Mesh);
        }

        return root;
    }
}
