/*
 * Checks the crops and the farm patches they are planted in: names, produce, triangle budgets,
 * regrowth, the conditions for picking and the spacing of the layouts. The constructor prepares a
 * headless host with settings, the golden material, effects and pickups, since harvesting draws on
 * these. Tests then spawn a crop by name and drive it with a SweepHarvester, or set its health
 * directly to reach a given stage. xUnit builds a new instance for each case, so a crop picked
 * bare in one does not carry over to the next.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Content.Templates.Pickups;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Content.Tests.Templates;

public sealed class CropTemplateTests : IDisposable
{
    private const int TreeTriangles = 1500;
    private const int BedTriangles = 800;
    /// <summary>
    /// Half the width of a cell, measured from its centre, so a patch may reach 3 units either way
    /// along X and Z.
    /// </summary>
    private const float CellHalf = 3;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when the
    /// constructor adds objects to the stage.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public CropTemplateTests()
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        GoldenMaterial.Register();
        // Negative enum values get no template. The rest get a bare effect object that carries its
        // type, enough for the factory to find one for each.
        Stage.Lasting.Add(new CustomVfxFactory
        {
            Templates = [.. Enum.GetValues<CustomVfxType>().Where(type => type >= 0).Select(Effect)],
        });
        Stage.Lasting.Add(PickupTemplates.Factory());
    }

    /// <summary>
    /// The expected pairing of crop and produce, written out by hand rather than read from the
    /// templates, so that a wrong produce in a template fails. A new crop needs a row here, or the
    /// comparison of names fails.
    /// </summary>
    private static readonly (string Name, ResourceType Produce)[] Harvests =
    [
        ("Apple tree", ResourceType.Fruit), ("Orange tree", ResourceType.Orange), ("Cherry tree", ResourceType.Cherry),
        ("Banana palm", ResourceType.Banana), ("Vegetable bed", ResourceType.Vegetable),
        ("Carrot bed", ResourceType.Carrot), ("Tomato bed", ResourceType.Tomato), ("Cabbage bed", ResourceType.Cabbage),
        ("Turnip bed", ResourceType.Turnip), ("Watermelon bed", ResourceType.Watermelon),
    ];

    public static TheoryData<string, ResourceType> Produce => [.. Harvests];

    public static TheoryData<string> Crops => [.. CropTemplates.All.Select(entry => entry.Name)];

    public static TheoryData<string> Patches => ["First", "Garden", "Orchard", "Melons"];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_crop_is_placed_under_its_own_name_among_all_harvestable_objects()
    {
        // Crops are looked up by name among all harvestable objects, so a name used twice would
        // make the lookup ambiguous. Both lists are sorted before they are compared, which leaves
        // the order of the templates free.
        var names = HarvestTemplates.All.Select(entry => entry.Name).ToList();

        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Equal(Harvests.Select(row => row.Name).Order(), CropTemplates.All.Select(entry => entry.Name).Order());
        Assert.All(CropTemplates.All, entry => Assert.Equal(entry.Name, HarvestTemplates.Named(entry.Name).Sample.Name));
    }

    [Theory]
    [MemberData(nameof(Produce))]
    public void Every_crop_drops_its_produce_where_the_picked_part_grew(string name, ResourceType produce)
    {
        var emitter = Spawn(name);
        var harvester = Stage.Lasting.Add(new SceneObject("Harvester").Add(new SweepHarvester()));
        // One blow takes one part's share of the health: with 60 health and 3 parts the damage is
        // 20, and three blows strip the crop.
        harvester.Damage = emitter.InitialHealth / emitter.Parts.Count;
        _host.Step();

        // Parts break from the last index down to the first, so the loop counts backwards to name
        // the part that the next blow will take.
        for (var part = emitter.Parts.Count - 1; part >= 0; part--)
        {
            // Read before the blow, while the part is still whole, so that picking it cannot
            // affect the place the pile is compared with.
            var grewAt = emitter.Parts[part].Position;
            Assert.True(emitter.Collect(harvester));
            var pile = Assert.IsType<Resource>(harvester.Dropped[^1]);
            Assert.Equal(produce, pile.Type);
            // Pickups scatter a little round their spawn point, far less than the way from a part to the foot.
            Assert.True(Vector3.Distance(grewAt, pile.Transform.Position) < 0.25f, $"{name} part {part}");
            Assert.True(emitter.Parts[part].Broken);
        }

        Assert.Equal(produce, emitter.Type);
        Assert.Equal(UpgradeType.Sickle, emitter.UpgradeType);
        Assert.Equal(emitter.Parts.Count, harvester.Dropped.Count);
    }

    [Theory]
    [MemberData(nameof(Crops))]
    public void Every_crop_keeps_to_its_triangles_at_every_stage_and_draws_in_the_shared_material(string name)
    {
        var emitter = Spawn(name);
        _host.Step();
        // The ending of the name picks the budget, so a bed called anything else would be measured
        // against the larger tree budget.
        var budget = name.EndsWith(" bed", StringComparison.Ordinal) ? BedTriangles : TreeTriangles;

        // Walks through all the stages by health alone. With 3 parts the health is set to the full
        // amount, two thirds, one third and zero, and even the bare crop must still draw at least
        // one triangle.
        for (var intact = emitter.Parts.Count; intact >= 0; intact--)
        {
            emitter.Health = emitter.InitialHealth * intact / emitter.Parts.Count;
            var drawn = emitter.SceneObject.FindAllBelow<ModelRenderer>().Where(renderer => renderer.Enabled)
                .Sum(renderer => renderer.Mesh.TriangleCount);
            Assert.InRange(drawn, 1, budget);
        }

        // Inactive renderers are included because the loop has left the crop at zero health, where
        // pieces of the earlier stages may be hidden.
        Assert.All(emitter.SceneObject.FindAllBelow<ModelRenderer>(includeInactive: true),
            renderer => Assert.Same(ArtMaterials.Lit, renderer.Material));
        Assert.True(emitter.Parts.Count >= 3, "whole, struck, nearly gone and picked bare are all to be seen");
    }

    [Theory]
    [MemberData(nameof(Crops))]
    public void A_picked_crop_grows_back_after_its_produces_revive_time_and_throws_its_chips_upwards(string name)
    {
        var emitter = Spawn(name);
        // Enough damage to strip a crop in a single blow, which the depleted check further down
        // relies on.
        var harvester = Stage.Lasting.Add(new SceneObject("Harvester").Add(new SweepHarvester { Damage = 1000 }));
        _host.Step();
        var reviveTime = GameSettings.Instance!.GetResourceEmitterSettings(emitter.Type)!.ReviveTime;

        Assert.True(emitter.Collect(harvester));
        _host.Step();
        var chips = emitter.SceneObject.FindAllBelow<Quillmoor.Engine.Physics.Body>();
        Assert.NotEmpty(chips);
        Assert.All(chips, chip => Assert.True(chip.Velocity.Y > 0, $"{chip.Name} falls at once"));
        Assert.False(emitter.Obstacle!.Enabled);

        // The two runs bracket the revive time: with 10 seconds, the crop must still be bare at
        // about 9.5 and grown again at about 10.5.
        _host.Run(reviveTime - 0.5f);
        Assert.True(emitter.IsDepleted);
        _host.Run(1);
        Assert.False(emitter.IsDepleted);
        Assert.True(emitter.Obstacle.Enabled);
        Assert.All(emitter.Parts, part => Assert.False(part.Broken));
    }

    [Fact]
    public void A_crop_is_picked_only_by_a_harvester_that_stands_still_with_a_sickle()
    {
        var bed = Spawn("Carrot bed");
        var harvester = Stage.Lasting.Add(new SceneObject("Harvester").Add(new SweepHarvester()));
        harvester.Transform.Position = bed.Transform.Position;
        _host.Step();

        Assert.True(bed.IsAvailable(harvester));
        // One condition is changed at a time and the first is restored before the second is
        // broken, so each refusal has a single cause.
        harvester.StandingOnPlace = false;
        Assert.False(bed.IsAvailable(harvester));
        harvester.StandingOnPlace = true;
        harvester.Damage = 0;
        Assert.False(bed.IsAvailable(harvester));
    }

    [Theory]
    [MemberData(nameof(Patches))]
    public void Every_farm_patch_is_set_down_turned_inside_one_cell_with_room_round_each_crop(string layout)
    {
        // Orchard is also the fallback, so a new name added to Patches without an arm here would
        // quietly test the orchard again.
        var plots = layout switch
        {
            "First" => FarmPatch.First,
            "Garden" => FarmPatch.Garden,
            "Melons" => FarmPatch.Melons,
            _ => FarmPatch.Orchard,
        };
        // A centre away from the origin and a quarter turn expose a layout that ignores either
        // one.
        var centre = new Vector3(12, 0, -6);
        const float Padding = 0.4f;
        const float WalkWidth = 0.5f;

        var made = FarmPatch.AddTo(Stage.ActiveScene, centre, plots, yaw: 90, obstaclePadding: Padding);
        _host.Step();

        Assert.Equal(plots.Count, made.Count);
        for (var i = 0; i < made.Count; i++)
        {
            var expected = centre + Quaternion.FromYaw(90) * plots[i].Offset;
            Assert.True(Vector3.Distance(expected, made[i].Transform.Position) < 1e-4f, layout);
            var radius = made[i].SceneObject.Get<NavObstacle>()!.Radius;
            Assert.Equal(plots[i].Recipe.ObstacleRadius + Padding, radius, precision: 4);
            var fromCentre = made[i].Transform.Position - centre;
            // The bare radius is used here, without padding: a crop 2.2 from the centre with a
            // radius of 0.6 reaches 2.8 and stays inside the 3 allowed.
            Assert.InRange(MathF.Abs(fromCentre.X) + plots[i].Recipe.ObstacleRadius, 0, CellHalf);
            Assert.InRange(MathF.Abs(fromCentre.Z) + plots[i].Recipe.ObstacleRadius, 0, CellHalf);
            for (var j = 0; j < i; j++)
            {
                // Padded as walkers see them, two crops still leave a walk between them, or a row of them walls
                // off the rest of the cell once they have all grown back.
                var apart = Vector3.Distance(made[i].Transform.Position, made[j].Transform.Position);
                // Both crops are padded, hence twice the padding. Two crops of radius 0.5 standing
                // 2.5 apart leave 2.5 - 1 - 0.8 = 0.7, which is wide enough to walk through.
                var gap = apart - plots[i].Recipe.ObstacleRadius - plots[j].Recipe.ObstacleRadius - 2 * Padding;
                Assert.True(gap >= WalkWidth, $"{layout}: crops {j} and {i} leave {gap:0.00} between them.");
            }
        }

        // Saved revive times are looked up by this id, so two crops sharing one could not be told
        // apart in the save.
        Assert.Equal(made.Count, made.Select(emitter => emitter.StaticObjectId).Distinct().Count());
    }

    private static ResourceEmitter Spawn(string name) =>
        HarvestTemplates.Named(name).Spawn(Stage.Lasting.Add("Farm").Transform);

    private static Template<CustomVfx> Effect(CustomVfxType type) =>
        new(() => new SceneObject(type.ToString()).Add(new CustomVfx { Type = type }));
}
