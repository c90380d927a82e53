using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Locations;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The village's buildings through the game's camera, on land cells in the sun: whole on the left and half built on the
/// right, with the hero beside it for size; then the home's three levels, the storehouse filling, and all of them
/// together at the game's own distance.
/// </summary>
internal sealed class BuildingsSheet : IGallerySheet
{
    private const int TileWidth = 720;
    private const int TileHeight = 560;
    internal const float CloseDistance = 21;

    // Narrow, so that the close views keep the game's angle with little of its foreshortening.
    private const float CloseFieldOfView = 30;
    private static readonly Color Meadow = Color.Hex(0x7FCF47);

    /// <summary>Door to the camera, as the game sets the buildings down.</summary>
    private static readonly Quaternion Facing = Quaternion.FromYaw(180);

    public string Name => "buildings";

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var model in BuildingModels.Village)
        {
            yield return Tile($"{model.Name}: whole, half built", scene => Pair(scene, model));
        }

        yield return Tile("House, levels 1 to 3", scene => Row(scene, CloseDistance + 8,
            [.. House.Levels.Select(level => level.Build())]));
        yield return Tile("Storehouse: empty, half full, full", scene => Row(scene, CloseDistance + 8,
            [Filled(0), Filled(0.5f), Filled(1)]));
        yield return new Exhibit("All, at the game's distance", All) { Width = TileWidth, Height = TileHeight };
    }

    internal static Exhibit Tile(string title, Action<Scene> build) =>
        new(title, build) { Width = TileWidth, Height = TileHeight };

    private static void Pair(Scene scene, BuildingModel model)
    {
        var whole = model.Build();
        if (model == Storehouse.Model)
        {
            Fill(whole, share: 1);
        }

        Row(scene, CloseDistance, [whole, model.BuildStage((model.Pieces.Count + 1) / 2)]);
        var hero = scene.Add(Hero.Build());
        hero.Transform.Place(new Vector3(LandCell.Size - 0.8f, 0, -2.3f), Quaternion.FromYaw(200));
    }

    /// <summary>Things side by side, each on its own cell of a strip of land, the camera on the strip's middle.</summary>
    internal static void Row(Scene scene, float distance, IReadOnlyList<SceneObject> things)
    {
        var left = -(things.Count - 1) * LandCell.Size / 2;
        for (var index = 0; index < things.Count; index++)
        {
            var x = left + index * LandCell.Size;
            var coast = CoastSides.North | CoastSides.South | (index == 0 ? CoastSides.West : 0)
                | (index == things.Count - 1 ? CoastSides.East : 0);
            Stages.Put(scene, LandCell.Mesh(coast, checker: index % 2 == 1), ArtMaterials.Ground, new Vector3(x, 0, 0));
            scene.Add(things[index]).Transform.Place(new Vector3(x, 0, 0), Facing);
        }

        View(scene, new CameraRig(Stages.Pitch, CloseFieldOfView, distance), new Vector3(0, 1, 0));
    }

    private static SceneObject Filled(float share)
    {
        var storehouse = Storehouse.Model.Build();
        Fill(storehouse, share);
        return storehouse;
    }

    private static void Fill(SceneObject storehouse, float share)
    {
        foreach (var fill in new[] { Storehouse.WoodFill, Storehouse.StoneFill })
        {
            var views = Storehouse.AddFill(storehouse, fill);
            for (var view = 0; view < MathF.Round(share * views.Count); view++)
            {
                views[view].Active = true;
            }
        }
    }

    /// <summary>Every building on a field of cells, three rows of three, as the player sees them.</summary>
    private static void All(Scene scene)
    {
        var models = BuildingModels.Village;
        const int columns = 3;
        var rows = (models.Count + columns - 1) / columns;
        for (var index = 0; index < models.Count; index++)
        {
            var (column, row) = (index % columns, index / columns);
            var at = new Vector3((column - 1) * LandCell.Size, 0, ((rows - 1) / 2f - row) * LandCell.Size);
            var coast = (column == 0 ? CoastSides.West : 0) | (column == columns - 1 ? CoastSides.East : 0)
                | (row == 0 ? CoastSides.North : 0) | (row == rows - 1 ? CoastSides.South : 0);
            Stages.Put(scene, LandCell.Mesh(coast, checker: (column + row) % 2 == 1), ArtMaterials.Ground, at);
            models[index].AddTo(scene, at, yaw: 180, isStatic: true);
        }

        scene.Add(Hero.Build()).Transform.Place(new Vector3(LandCell.Size / 2, 0, -LandCell.Size / 2), Quaternion.FromYaw(160));
        View(scene, CameraRig.Standard, Vector3.Zero);
    }

    internal static void View(Scene scene, CameraRig rig, Vector3 target)
    {
        var camera = scene.Add(new Camera { FieldOfView = rig.FieldOfView, Background = Meadow });
        camera.Transform.Place(rig.PositionFor(target), rig.Rotation);
        scene.Add(new Sun { ShadowSize = 40 }).Transform.Forward = SunLight.Default.Direction;
    }
}
