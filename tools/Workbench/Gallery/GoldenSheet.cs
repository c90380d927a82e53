/*
 * Draws each named model twice, plain and golden, in square tiles: six pickups and three
 * harvestables give 18 exhibits. Tile holds a delegate that builds the model, and Show runs it,
 * sets the golden state and puts a stage around the model's bounds. Pickups and harvestables are
 * looked up in different places and take the golden state through different classes.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Resources.Materials;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Pickups and harvestable objects as they are and in their golden look, side by side.</summary>
internal sealed class GoldenSheet : IGallerySheet
{
    private const int Side = 300;

    private static readonly string[] Pickups = ["Wood", "Stone", "IronOre", "Fruit", "Fish", "WoodenPlank"];
    private static readonly string[] Harvestables = ["Round tree", "Pine tree", "Boulder"];

    public string Name => "golden";

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var name in Pickups)
        {
            yield return Tile(name, golden: false, () => ResourceModels.Named(name).Build(0), pickup: true);
            yield return Tile(name, golden: true, () => ResourceModels.Named(name).Build(0), pickup: true);
        }

        foreach (var name in Harvestables)
        {
            yield return Tile(name, golden: false, () => Models.Named(name).Build(0), pickup: false);
            yield return Tile(name, golden: true, () => Models.Named(name).Build(0), pickup: false);
        }
    }

    /// <summary>
    /// The delegate make runs when the scene is built, not when the exhibits are listed, so both
    /// tiles of a pair call Build for themselves.
    /// </summary>
    private static Exhibit Tile(string name, bool golden, Func<SceneObject> make, bool pickup) =>
        new(golden ? $"{name} golden" : name, scene => Show(scene, make(), golden, pickup))
        {
            Width = Side,
            Height = Side,
        };

    private static void Show(Scene scene, SceneObject made, bool golden, bool pickup)
    {
        GoldenMaterial.Register();
        made.Transform.LocalRotation = Quaternion.FromYaw(200);
        scene.Add(made);
        if (pickup)
        {
            var material = new ResourceMaterial();
            material.Initialize(made.FindAllBelow<ModelRenderer>());
            material.GoldenSet = golden;
        }
        else
        {
            var set = new ResourceMaterialSet();
            set.Initialize(made);
            set.GoldenSet = golden;
        }

        // Joins the renderers' mesh bounds in world space, so it has to follow the rotation above.
        // Aggregate has no seed here and throws if the model has no ModelRenderer.
        var bounds = made.FindAllBelow<ModelRenderer>()
            .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.SceneObject.Transform.WorldMatrix))
            .Aggregate((all, next) => all.Including(next.Min).Including(next.Max));
        ModelStage.Around(scene, bounds, width: 1.1f);
    }
}
