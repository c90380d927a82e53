using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Locations;
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Resources.Production;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// Every mine, workshop and place of trade through the game's camera: whole and at work on the left, its
/// machinery caught mid-round and its chimneys smoking, half built on the right with the hero beside it for size;
/// then all of them at the game's own distance.
/// </summary>
internal sealed class WorkplacesSheet : IGallerySheet
{
    // Long enough for the machinery to be well into its round and the smoke to have risen.
    private const float WorkSeconds = 1.7f;
    private const int Columns = 4;

    public string Name => "workplaces";

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var model in BuildingModels.Workplaces)
        {
            yield return BuildingsSheet.Tile($"{model.Name}: at work, half built", scene => Pair(scene, model)) with
            {
                Seconds = WorkSeconds,
            };
        }

        yield return BuildingsSheet.Tile("All, at the game's distance", All) with { Seconds = WorkSeconds };
    }

    private static void Pair(Scene scene, BuildingModel model)
    {
        var whole = model.Build();
        SetWorking(whole, model);
        BuildingsSheet.Row(scene, BuildingsSheet.CloseDistance, [whole, model.BuildStage((model.Pieces.Count + 1) / 2)]);
        var hero = scene.Add(Hero.Build());
        hero.Transform.Place(new Vector3(LandCell.Size - 0.8f, 0, -2.3f), Quaternion.FromYaw(200));
    }

    /// <summary>The machinery running and the smoke rising from the start, as in a building busy with a batch.</summary>
    private static void SetWorking(SceneObject building, BuildingModel model)
    {
        BuildingMachinery.AddTo(building, model)?.SetBool(ResourceMine.WorkParameter, true);
        if (BuildingSmoke.AddTo(building, model) is { } smoke)
        {
            foreach (var emitter in smoke.SceneObject.FindAllBelow<ParticleEmitter>(includeInactive: true))
            {
                emitter.PlaysOnEnable = true;
            }
        }
    }

    private static void All(Scene scene)
    {
        var models = BuildingModels.Workplaces;
        var rows = (models.Count + Columns - 1) / Columns;
        for (var index = 0; index < models.Count; index++)
        {
            var (column, row) = (index % Columns, index / Columns);
            var at = new Vector3((column - (Columns - 1) / 2f) * LandCell.Size, 0,
                ((rows - 1) / 2f - row) * LandCell.Size);
            var coast = (column == 0 ? CoastSides.West : 0) | (column == Columns - 1 ? CoastSides.East : 0)
                | (row == 0 ? CoastSides.North : 0) | (row == rows - 1 ? CoastSides.South : 0);
            Stages.Put(scene, LandCell.Mesh(coast, checker: (column + row) % 2 == 1), ArtMaterials.Ground, at);
            var building = models[index].AddTo(scene, at, yaw: 180);
            SetWorking(building, models[index]);
        }

        BuildingsSheet.View(scene, CameraRig.Standard with { Distance = CameraRig.Standard.Distance * 1.4f },
            Vector3.Zero);
    }
}
