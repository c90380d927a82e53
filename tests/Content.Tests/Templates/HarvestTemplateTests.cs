/*
 * Runs the harvestable objects through felling, regrowth and the golden look, and the resources
 * through being thrown out as pickups. Emitters come from HarvestTemplates by name and are judged
 * by the combined mesh their parts are merged into, whose triangle count stands for the stage. The
 * constructor must register settings, the golden material, effects and pickups before anything is
 * spawned or struck.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Content.Templates.Pickups;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Content.Tests.Templates;

public sealed class HarvestTemplateTests : IDisposable
{
    private const string GoldenLookName = Game.Resources.Materials.GoldenLook.MaterialName;

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Kept so that a test can check that destroyed piles no longer count among the factory's
    /// active products.
    /// </summary>
    private readonly ResourceFactory _pickups;

    public HarvestTemplateTests()
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        GoldenMaterial.Register();
        Stage.Lasting.Add(new CustomVfxFactory
        {
            Templates = [.. Enum.GetValues<CustomVfxType>().Where(type => type >= 0).Select(Effect)],
        });
        _pickups = Stage.Lasting.Add(PickupTemplates.Factory());
    }

    public static TheoryData<string> Emitters => [.. HarvestTemplates.All.Select(entry => entry.Name)];

    public static TheoryData<ResourceType> Resources => [.. ResourceTypeNames.All];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Emitters))]
    public void Every_emitter_is_felled_stage_by_stage_drops_its_resource_and_grows_back(string name)
    {
        var emitter = HarvestTemplates.Named(name).Spawn(Stage.Lasting.Add("Grove").Transform);
        var harvester = Stage.Lasting.Add(new SceneObject("Harvester").Add(new SweepHarvester()));
        harvester.Damage = emitter.InitialHealth / emitter.Parts.Count;
        _host.Step();
        // The first entry is the whole emitter, taken before any blow, and is compared again once
        // it has grown back.
        var triangles = new List<int> { emitter.PartsMeshCombiner!.Renderer.Mesh.TriangleCount };

        // Collect returns false once nothing is left to take, which ends the loop. An emitter with
        // 3 parts gives 4 counts: whole, two stages between and bare.
        while (emitter.Collect(harvester))
        {
            triangles.Add(emitter.PartsMeshCombiner.Renderer.Mesh.TriangleCount);
        }

        Assert.Equal(emitter.Parts.Count + 1, triangles.Count);
        // Sorted order together with no repeats means that the count falls strictly at each blow,
        // so no stage looks the same as the one before.
        Assert.Equal(triangles.OrderDescending(), triangles);
        Assert.Equal(triangles.Count, triangles.Distinct().Count());
        Assert.All(harvester.Dropped.Cast<Resource>(), pile => Assert.Equal(emitter.Type, pile.Type));
        Assert.Equal(emitter.Parts.Count, harvester.Dropped.Count);
        _host.RunUntil(() => !emitter.IsDepleted, seconds: 120);
        // The emitter stops being depleted before it has finished growing, so the scale and mesh
        // are compared only after the grow time has passed.
        _host.Run(BaseResourceEmitter.GrowTime + 0.1f);
        Assert.Equal(triangles[0], emitter.PartsMeshCombiner.Renderer.Mesh.TriangleCount);
        Assert.Equal(Vector3.One, emitter.Root!.LocalScale);
        Assert.False(GameSaveData.Instance!.TryGetTimeLeftOfResourceEmitter(emitter.StaticObjectId, out _));
    }

    [Theory]
    [MemberData(nameof(Emitters))]
    public void Every_emitter_turns_gold_and_back_in_every_stage(string name)
    {
        var emitter = HarvestTemplates.Named(name).Spawn(Stage.Lasting.Add("Grove").Transform);
        _host.Step();
        var renderer = emitter.PartsMeshCombiner!.Renderer;
        var plain = renderer.Material;

        emitter.SetGolden(true);
        Assert.Equal(GoldenLookName, renderer.Material.Name);
        // Half health moves the emitter to another stage while it is golden, and the look has to
        // survive that change.
        emitter.Health = emitter.InitialHealth / 2;
        Assert.Equal(GoldenLookName, renderer.Material.Name);
        emitter.SetGolden(false);

        // Being the same object, not merely an equal one, shows that the shared material was put
        // back rather than a copy.
        Assert.Same(plain, renderer.Material);
        Assert.Same(emitter.PartsMeshCombiner.MergedMesh, renderer.Mesh);
    }

    [Theory]
    [MemberData(nameof(Resources))]
    public void Every_resource_has_a_pickup_that_is_thrown_out_and_lands_ready(ResourceType type)
    {
        // The two piles differ in behaviour, so both ways of leaving the spawn point have to end
        // in a pile that can be collected.
        var pile = Resource.Create(type, new Vector3(0, 1, 0), amount: 2, ResourceBehaviourType.Default, "sweep")!;
        var popped = Resource.Create(type, Vector3.Zero, amount: 1, ResourceBehaviourType.AlternativeBehavior, "s")!;

        _host.Run(1);

        Assert.True(pile.IsReadyToCollect());
        Assert.True(popped.IsReadyToCollect());
        Assert.InRange(pile.Transform.Position.Y, 0, 0.5f);
        Assert.NotEmpty(pile.SceneObject.FindAllBelow<ModelRenderer>());
        pile.Destroy();
        popped.Destroy();
        Assert.Empty(_pickups.ActiveProducts);
    }

    private static Template<CustomVfx> Effect(CustomVfxType type) =>
        new(() => new SceneObject(type.ToString()).Add(new CustomVfx { Type = type }));
}
