using Quillmoor.Content.Art;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Content.Templates.Pickups;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// Each harvestable object through the game's camera: its damage stages from whole to felled in the back row, and
/// in the front row its golden look, one felled with its revive dial, and one just struck with its pickups in the
/// air.
/// </summary>
internal sealed class EmittersSheet : IGallerySheet
{
    private const float Spacing = 3.2f;
    private const float BackRow = 3;
    private const float FrontRow = -3.5f;

    public string Name => "emitters";

    public IEnumerable<Exhibit> Exhibits() =>
        HarvestTemplates.All.Select(entry => new Exhibit(entry.Name, scene => Show(scene, entry.Recipe))
        {
            Seconds = 0.35f,
        });

    private static void Show(Scene scene, EmitterKit.Recipe recipe)
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        GoldenMaterial.Register();
        scene.Add(new CustomVfxFactory
        {
            Templates = [.. Enum.GetValues<CustomVfxType>().Where(type => type >= 0).Select(Placeholder)],
        });
        scene.Add(PickupTemplates.Factory());
        var camera = Stages.AddCamera(scene, new Vector3(0, 0, 0));
        camera.Background = Color.Hex(0x7FCF47);
        scene.Add(new Sun { ShadowSize = 40 }).Transform.Forward = SunLight.Default.Direction;
        Stages.Put(scene, Stages.Slab(new Vector3(18, 1, 20)), ArtMaterials.Ground, new Vector3(0, -1, 0));

        var template = HarvestTemplates.Of(recipe);
        var stages = recipe.Model.Parts.Count;
        var left = -(stages * Spacing) / 2;
        var staged = new List<ResourceEmitter>();
        for (var intact = stages; intact >= 0; intact--)
        {
            staged.Add(Place(scene, template, new Vector3(left + (stages - intact) * Spacing, 0, BackRow)));
        }

        var golden = Place(scene, template, new Vector3(-Spacing * 1.2f, 0, FrontRow));
        var felled = Place(scene, template, new Vector3(0, 0, FrontRow));
        var struck = Place(scene, template, new Vector3(Spacing * 1.2f, 0, FrontRow));
        var harvester = scene.Add(new SceneObject("Harvester").Add(new GalleryHarvester { StrikeDelay = 0.05f }));
        harvester.Transform.Position = new Vector3(-1, 0, FrontRow - 2);
        scene.Add(new SceneObject("Cue").Add(new GalleryCue(() =>
        {
            for (var i = 0; i < staged.Count; i++)
            {
                staged[i].Health = staged[i].InitialHealth * (stages - i) / stages;
            }

            golden.SetGolden(true);
            harvester.Damage = float.MaxValue;
            felled.Collect(harvester);
            harvester.Damage = struck.InitialHealth / stages;
            struck.Collect(harvester);
        })));
    }

    private static ResourceEmitter Place(Scene scene, Template<ResourceEmitter> template, Vector3 at)
    {
        var emitter = template.Spawn(at, Quaternion.Identity, scene.Add("Grove").Transform);
        return emitter;
    }

    /// <summary>An effect of no look, until the effects' own templates stand in the scene.</summary>
    private static Template<CustomVfx> Placeholder(CustomVfxType type) =>
        new(() => new SceneObject(type.ToString()).Add(new CustomVfx { Type = type }));
}
