/*
 * Sets up and tears down the game around each harvesting test and builds the objects such tests
 * need. The test framework makes a new instance for each test, so the constructor gives each one a
 * new host, in-memory preferences, settings and factories, and Dispose ends the host. Derived
 * tests call Emitter and Harvester to put objects into the lasting scene, and Broken and Save to
 * read the outcome. The helpers are static but rely on the scene and assets that the constructor
 * prepares, apart from those that only build meshes or templates.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Materials;
using Quillmoor.Game.Resources.Motions;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Tests.Resources;

/// <summary>
/// A headless run with settings for wood (health 100, revive 10 s) and stone (health 200, revive 60 s), the golden
/// material, an effect of every kind, and pickups of both that drop straight down.
/// </summary>
public abstract class HarvestRun : IDisposable
{
    protected HarvestRun()
    {
        Host = new HeadlessHost();
        // Storage in memory keeps saves off the disk, so nothing is left behind for another run to
        // load.
        Preferences.Open(new MemoryFileSystem(), folder: "");
        Settings = new GameSettings
        {
            ResourceEmitterRecords =
            [
                GameSettings.ResourceEmitterSettings.Create(ResourceType.Wood, health: 100, reviveTime: 10,
                    ignorePose: true, collectOnSite: false),
                GameSettings.ResourceEmitterSettings.Create(ResourceType.Stone, health: 200, reviveTime: 60,
                    ignorePose: false, collectOnSite: false),
            ],
            CommonEmitterSettings = new GameSettings.CommonResourceEmitterSettings { GoldenResourceChance = 1 },
        };
        // The settings are registered before the factories and emitters are added, so they can be
        // loaded by asset name from then on.
        Assets.Register(GameSettings.AssetName, () => Settings);
        Settings.InstallSaveRules();
        Assets.Register(GoldenLook.MaterialName, () => Gold);
        Effects = Stage.Lasting.Add(new CustomVfxFactory
        {
            Templates = [.. Enum.GetValues<CustomVfxType>().Where(type => type >= 0).Select(Effect)],
        });
        Pickups = Stage.Lasting.Add(new ResourceFactory
        {
            Templates = [Pile(ResourceType.Wood), Pile(ResourceType.Stone)],
        });
    }

    protected HeadlessHost Host { get; }

    protected GameSettings Settings { get; }

    protected Material Gold { get; } = new(GoldenLook.MaterialName);

    protected CustomVfxFactory Effects { get; }

    protected ResourceFactory Pickups { get; }

    /// <summary>
    /// Looked up at each use rather than stored, so it follows the current instance. It must only
    /// be read while a save exists.
    /// </summary>
    protected static GameSaveData Save => GameSaveData.Instance!;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A pickup template whose visible part is a child with its own renderer and a glint.</summary>
    protected static Template<Resource> Pile(ResourceType type, Func<Transform, ResourceBehaviour>? motion = null) =>
        new(() =>
        {
            // Runs each time the template makes a pickup, so each gets its own objects, meshes and
            // materials.
            var root = new SceneObject(type.ToString());
            var mesh = root.AddChild("Mesh");
            mesh.Add(new ModelRenderer(Cube(type.ToString()), new Material(type.ToString())));
            mesh.AddChild("Glint").Add(new ModelRenderer(Cube("Glint"), new Material("Glint")));
            // A caller may supply another motion, which is built around this pickup's own mesh;
            // otherwise it drops down. The result is added to the root before the Resource refers
            // to it.
            var behaviour = root.Add(motion?.Invoke(mesh.Transform) ?? new DropDownResourceBehaviour
            {
                Mesh = mesh.Transform,
            });
            return root.Add(new Resource { Type = type, MeshRoot = mesh.Transform, ResourceBehaviour = behaviour });
        });

    /// <summary>A unit cube, as the parts of test emitters are.</summary>
    protected static Mesh Cube(string name)
    {
        var builder = new ShapeBuilder();
        builder.BevelledBox(Vector3.Zero, Vector3.One, bevel: 0, Color.White);
        return builder.ToMesh(name);
    }

    /// <summary>
    /// An emitter of so many stacked parts under a scale root that also sways, optionally merged by a combiner
    /// under the prefix, with so many chips to each part, standing at a point of the lasting scene or under a parent.
    /// </summary>
    protected static ResourceEmitter Emitter(int parts, Vector3 at = default, ResourceType type = ResourceType.Wood,
        string? meshPrefix = null, bool neverRevives = false, SceneObject? detached = null, Transform? under = null,
        int chips = 0, UpgradeType tool = UpgradeType.Axe)
    {
        // A detached root is used as it comes: the position and the name made here do not apply to
        // it.
        var root = detached ?? new SceneObject($"{type} emitter", new Transform { LocalPosition = at });
        var scale = root.AddChild("Scale");
        var partsRoot = scale.AddChild("Parts");
        var list = new List<EmitterPart>();
        for (var i = 0; i < parts; i++)
        {
            // Part i stands at height i, so the last part is the top one, and tests tell parts
            // apart by their y.
            var part = partsRoot.AddChild($"Part {i}", new Vector3(0, i, 0));
            part.Add(new ModelRenderer(Cube($"Part {i}"), new Material($"Part {i}")));
            // ToList runs the query at once, inside this turn of the loop. Left lazy, it would
            // read i after the loop had moved on and build new chips at each enumeration.
            var debris = Enumerable.Range(0, chips).Select(chip =>
            {
                // Chips hang from the root and not from the part or the scale root, so shrinking
                // the emitter does not scale them. They start inactive, and with two chips those
                // of part 1 rest at (-0.5, 2, 0) and (0.5, 2, 0).
                var piece = root.AddChild(new SceneObject($"Chip {i}.{chip}") { Active = false });
                piece.Transform.LocalPosition = new Vector3(chip - 0.5f, i + 1, 0);
                piece.Add(new SphereHitbox { Radius = 0.1f });
                return piece.Add(new Body());
            }).ToList();
            list.Add(part.Add(new EmitterPart { UsePartSpawnPosition = true, Rigidbodies = debris }));
        }

        RuntimeMeshCombiner? combiner = null;
        // The merged mesh sits beside the parts under the scale root, so it shrinks and shakes
        // with them without being one of the objects it merges.
        if (meshPrefix is not null)
        {
            var merged = scale.AddChild("Merged");
            var renderer = merged.Add(new ModelRenderer(new Mesh("Nothing yet"), new Material("Nothing yet")));
            combiner = merged.Add(new RuntimeMeshCombiner { MeshFiltersRoot = partsRoot, Renderer = renderer });
        }

        var emitter = root.Add(new ResourceEmitter
        {
            Type = type,
            UpgradeType = tool,
            Parts = list,
            Root = scale.Transform,
            ShakeRoot = scale.Transform,
            PartsMeshCombiner = combiner,
            MeshIdPrefix = meshPrefix ?? "",
            NeverRevives = neverRevives,
        });
        // Placing the root comes last, because the emitter reads its saved state on entering the
        // scene and needs its parts and combiner by then. A parent takes precedence over the
        // lasting scene, and a detached root without a parent is left for the caller to place.
        if (under is not null)
        {
            under.SceneObject.AddChild(root);
        }
        else if (detached is null)
        {
            Stage.Lasting.Add(root);
        }

        return emitter;
    }

    protected static TestHarvester Harvester(Vector3 at = default) =>
        Stage.Lasting.Add(new SceneObject("Harvester", new Transform { LocalPosition = at }).Add(new TestHarvester()));

    /// <summary>
    /// Returns a copy in part order, so a result kept from before a hit does not change with the
    /// emitter.
    /// </summary>
    protected static bool[] Broken(BaseResourceEmitter emitter) => [.. emitter.Parts.Select(part => part.Broken)];

    private static Template<CustomVfx> Effect(CustomVfxType type) =>
        new(() => new SceneObject(type.ToString()).Add(new CustomVfx { Type = type }));
}
