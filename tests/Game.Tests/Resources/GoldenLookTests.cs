/*
 * Checks how pickups and harvestable objects switch to the golden look and back, how the golden
 * mesh is coloured, and what a golden pickup is worth. The constructor registers a loader that
 * counts its calls and hands out one shared material, so a test can recognise gold by comparing
 * with _gold. Part builds small renderers with their own mesh and material; a test hands them to
 * ResourceMaterial or ResourceMaterialSet, flips GoldenSet and compares the renderers with what
 * they held before.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Materials;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Tests.Resources;

public sealed class GoldenLookTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Material _gold = new(GoldenLook.MaterialName);
    /// <summary>
    /// Counts runs of the registered loader, so a test can show that the golden material was never
    /// asked for.
    /// </summary>
    private int _goldLoads;

    public GoldenLookTests() => Assets.Register(GoldenLook.MaterialName, () =>
    {
        _goldLoads++;
        return _gold;
    });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The part at the flash index keeps its own look, and an index outside the array, such as 7
    /// for three parts, exempts none.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { true, false, true })]
    [InlineData(7, new[] { true, true, true })]
    public void A_pickup_turns_gold_but_for_its_flash_part_and_comes_back_as_it_was(int flash, bool[] golden)
    {
        var parts = new[] { Part(0xFF0000), Part(0x00FF00), Part(0x0000FF) };
        var before = parts.Select(part => (part.Mesh, part.Material)).ToList();
        var material = new ResourceMaterial();
        material.Initialize(parts, flash);

        material.GoldenSet = true;
        // Written twice on purpose: if the second write recorded the current look as the original,
        // switching back would restore gold instead of the first mesh and material.
        material.GoldenSet = true;

        Assert.Equal(golden, parts.Select(part => part.Material == _gold));
        Assert.Equal(golden, parts.Select((part, i) => part.Mesh != before[i].Mesh));
        material.GoldenSet = false;
        Assert.Equal(before, parts.Select(part => (part.Mesh, part.Material)));
    }

    [Fact]
    public void Writing_the_state_an_object_has_does_nothing()
    {
        var part = Part(0x9A6238);
        var original = part.Material;
        var material = new ResourceMaterial();
        material.Initialize(part);
        // Stands for a material that something else put on the renderer meanwhile. GoldenSet is
        // already false, so writing false must not restore the recorded material over it.
        part.Material = new Material("hit");

        material.GoldenSet = false;

        Assert.NotSame(original, part.Material);
        Assert.Equal(0, _goldLoads);
    }

    [Fact]
    public void A_harvestable_object_turns_gold_in_every_active_renderer_recorded_the_first_time()
    {
        var root = new SceneObject("Tree");
        var trunk = root.Add(Part(0x9A6238));
        var crown = root.AddChild("Crown").Add(Part(0x2F9E4F));
        var hidden = root.AddChild("Stump");
        hidden.Active = false;
        var stump = hidden.Add(Part(0x9A6238));
        var set = new ResourceMaterialSet();
        set.Initialize(root);
        // Added after the first Initialize, and the second call with the same root does not pick
        // it up. The stump is left out as well, because its object was inactive when the renderers
        // were recorded.
        var late = root.AddChild("Leaf").Add(Part(0x2F9E4F));
        set.Initialize(root);

        set.GoldenSet = true;

        Assert.Equal([true, true, false, false], new[] { trunk, crown, stump, late }.Select(r => r.Material == _gold));
        // Asking twice for the gold version of one mesh returns the same instance, so renderers
        // with a common mesh can share it.
        Assert.Same(GoldenLook.MeshOf(trunk.Mesh), GoldenLook.MeshOf(trunk.Mesh));
        set.GoldenSet = false;
        Assert.All(new[] { trunk, crown }, part => Assert.NotSame(_gold, part.Material));
    }

    [Fact]
    public void Gold_keeps_the_shading_of_the_model_and_shows_dark_parts_light_enough_to_read_as_gold()
    {
        // One vertex is dark and one is light. The dark one, with a red of 43, must be raised to
        // between 190 and 215 yet stay below the light one, and equal channels leave the hue to
        // the material.
        var part = Part(0x2B2540, 0xFFF3D9);

        var golden = GoldenLook.MeshOf(part.Mesh);

        Assert.Equal(part.Mesh.Positions, golden.Positions);
        Assert.Equal(part.Mesh.IndexCount, golden.IndexCount);
        Assert.InRange(golden.Colors[0].R, 190, 215);
        Assert.True(golden.Colors[1].R > golden.Colors[0].R);
        Assert.All(golden.Colors, color => Assert.True(color.R == color.G && color.G == color.B));
    }

    [Fact]
    public void Without_the_golden_material_nothing_changes_and_the_gap_is_reported()
    {
        // Replaces the constructor's loader with one that returns an object of the wrong type,
        // which must leave the renderer alone and report exactly one error.
        Assets.Register(GoldenLook.MaterialName, () => new object());
        var part = Part(0x9A6238);
        var original = part.Material;
        var material = new ResourceMaterial();
        material.Initialize(part);

        material.GoldenSet = true;

        Assert.Same(original, part.Material);
        Assert.Single(_host.TakeErrors());
    }

    /// <summary>
    /// Only the Golden flag multiplies the amount: 3 becomes 15 with it and stays 3 without it,
    /// whatever other flag is set. The second half pins an enum name containing U+0421, the
    /// Cyrillic letter that looks like a Latin C, and its number 11, so retyping the name in Latin
    /// letters breaks the test.
    /// </summary>
    [Fact]
    public void A_golden_pickup_is_worth_five_times_its_amount_and_the_shells_keep_their_cyrillic_names()
    {
        Assert.Equal(
            (15, 3),
            (GoldenPickup.AmountOf(3, ResourceBehaviourType.Golden | ResourceBehaviourType.DontDestroy),
                GoldenPickup.AmountOf(3, ResourceBehaviourType.DontDestroy)));
        Assert.False(Enum.TryParse<ResourceType>("ShellConch", out _));
        Assert.True(Enum.TryParse<ResourceType>("Shell\u0421oral", out var coral));
        Assert.Equal(11, (int)coral);
    }

    /// <summary>
    /// Makes one vertex for each colour. The single triangle uses vertex 0 three times, so it has
    /// no area and the indices are valid even with one colour.
    /// </summary>
    private static ModelRenderer Part(params int[] colors)
    {
        var mesh = new Mesh("part")
        {
            Positions = [.. colors.Select((_, i) => new Vector3(i, 0, 0))],
            Normals = [.. colors.Select(_ => Vector3.UnitY)],
            Colors = [.. colors.Select(Rgb)],
            Indices = [0, 0, 0],
        };
        mesh.Changed();
        return new ModelRenderer(mesh, new Material("own"));
    }

    /// <summary>
    /// Each cast keeps the lowest eight bits, so 0x2B2540 gives 43, 37 and 64.
    /// </summary>
    private static Color32 Rgb(int hex) => new((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex);
}
