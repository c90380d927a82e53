using Quillmoor.Content.Art;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The farm's crops through the game's camera: every fruit tree and every bed in a row of its damage stages from
/// whole to picked bare, the same up close, crops just struck with their produce in the air beside ones growing
/// back, and the farm patches as a location sets them down.
/// </summary>
internal sealed class CropsSheet : IGallerySheet
{
    private const float Spacing = 2.9f;
    private const float RowDepth = 4.2f;
    private const float CloseDistance = 16;
    private const int WideWidth = 760;
    private const float CellSize = 6;

    private static readonly EmitterRecipe[] Trees =
        [CropTemplates.AppleTree, CropTemplates.OrangeTree, CropTemplates.CherryTree, CropTemplates.BananaPalm];

    private static readonly EmitterRecipe[] Beds =
        [CropTemplates.VegetableBed, CropTemplates.CarrotBed, CropTemplates.TomatoBed, CropTemplates.CabbageBed,
            CropTemplates.TurnipBed, CropTemplates.WatermelonBed];

    public string Name => "crops";

    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("Fruit trees, whole to stump", scene => Staged(scene, Trees, Stages.Distance)) { Width = WideWidth },
        new("Beds, whole to pulled", scene => Staged(scene, Beds, Stages.Distance)) { Width = WideWidth },
        new("Fruit trees up close", scene => Staged(scene, Trees, CloseDistance)) { Width = 1080 },
        new("Beds up close", scene => Staged(scene, Beds[..3], CloseDistance)) { Width = 1080 },
        new("More beds up close", scene => Staged(scene, Beds[3..], CloseDistance)) { Width = 1080 },
        new("Struck, and growing back", Struck) { Seconds = 0.3f },
        new("Farm patches", Patches),
    ];

    /// <summary>Each recipe in a row of its damage stages from whole to felled, the rows one behind another.</summary>
    internal static void Staged(Scene scene, EmitterRecipe[] recipes, float distance)
    {
        var depth = (recipes.Length - 1) * RowDepth;
        Stand(scene, new Vector3(0, 0, depth / 2 - (distance < Stages.Distance ? 1.5f : 0.5f)), distance);
        var staged = new List<(ResourceEmitter Emitter, int Intact)>();
        for (var row = 0; row < recipes.Length; row++)
        {
            var stages = recipes[row].Model.Parts.Count;
            var template = HarvestTemplates.Of(recipes[row]);
            for (var intact = stages; intact >= 0; intact--)
            {
                var at = new Vector3((stages / 2f - intact) * Spacing, 0, depth - row * RowDepth);
                staged.Add((template.Spawn(at, Quaternion.Identity, scene.Add("Row").Transform), intact));
            }
        }

        HarvestStand.Cue(scene, () =>
        {
            foreach (var (emitter, intact) in staged)
            {
                emitter.Health = emitter.InitialHealth * intact / emitter.Parts.Count;
            }
        });
    }

    private static void Struck(Scene scene) => Struck(scene, [.. Trees, .. Beds]);

    /// <summary>Each recipe in the front rows just struck once; in the back rows, felled and growing back.</summary>
    internal static void Struck(Scene scene, EmitterRecipe[] recipes)
    {
        Stand(scene, new Vector3(0, 0, 5), Stages.Distance);
        var struck = new List<ResourceEmitter>();
        var felled = new List<ResourceEmitter>();
        for (var i = 0; i < recipes.Length; i++)
        {
            var template = HarvestTemplates.Of(recipes[i]);
            var column = i % 3;
            var row = i / 3;
            var at = new Vector3((column - 1) * Spacing * 1.3f, 0, 8 - row * RowDepth);
            (row % 2 == 0 ? struck : felled).Add(template.Spawn(at, Quaternion.Identity, scene.Add("Crop").Transform));
        }

        var harvester = scene.Add(new SceneObject("Harvester").Add(new GalleryHarvester { StrikeDelay = 0.05f }));
        harvester.Transform.Position = new Vector3(0, 0, -6);
        HarvestStand.Cue(scene, () =>
        {
            foreach (var emitter in struck)
            {
                harvester.Damage = emitter.InitialHealth / emitter.Parts.Count;
                emitter.Collect(harvester);
            }

            foreach (var emitter in felled)
            {
                GameSaveData.Instance!.SetEmitterReviveTime(emitter.StaticObjectId, Clock.UtcNow.AddSeconds(8));
                emitter.SceneObject.Active = false;
                emitter.SceneObject.Active = true;
            }
        });
    }

    private static void Patches(Scene scene)
    {
        Stand(scene, new Vector3(0, 0, 4.5f), Stages.Distance);
        (Vector3 Centre, IReadOnlyList<FarmPlot> Plots)[] patches =
        [
            (new(-3, 0, 6), FarmPatch.First), (new(3, 0, 6), FarmPatch.Orchard), (new(-3, 0, 0), FarmPatch.Garden),
            (new(3, 0, 0), FarmPatch.Melons),
        ];
        foreach (var (centre, plots) in patches)
        {
            Stages.Put(scene, Stages.Slab(new Vector3(CellSize - 0.1f, 0.05f, CellSize - 0.1f)), ArtMaterials.Ground,
                centre - new Vector3(0, 0.04f, 0));
            FarmPatch.AddTo(scene, centre, plots);
        }
    }

    /// <summary>The settings, pickups and effects that crops need, a lawn, the sun and the camera.</summary>
    private static void Stand(Scene scene, Vector3 focus, float distance) =>
        HarvestStand.Add(scene, focus, distance, Color.Hex(0x7FCF47), ground: new Vector3(60, 1, 60));
}
