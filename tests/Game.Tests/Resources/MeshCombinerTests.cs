/*
 * Checks that emitters draw their standing parts as one merged mesh, and that emitters with the
 * same prefix share that mesh for each damage stage. Passing meshPrefix to Emitter adds the
 * combiner; a test then hits, revives or gilds an emitter and compares mesh instances and vertex
 * counts. The cache count is static, so tests compare it before and after a step instead of
 * expecting a fixed number, and each test uses a prefix of its own.
 */
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Game.Tests.Resources;

public sealed class MeshCombinerTests : HarvestRun
{
    /// <summary>
    /// Taken from a real cube, so the expected counts follow the shape if the builder changes.
    /// </summary>
    private static readonly int CubeVertices = Cube("Part").VertexCount;

    [Fact]
    public void Emitters_of_one_model_share_each_damage_stage_and_draw_their_parts_as_one_mesh()
    {
        var first = Emitter(parts: 3, meshPrefix: "Tree ");
        var second = Emitter(parts: 3, at: new Vector3(5, 0, 0), meshPrefix: "Tree ");
        var harvester = Harvester();
        var whole = first.PartsMeshCombiner!.MergedMesh!;
        Assert.Equal(3 * CubeVertices, whole.VertexCount);
        Assert.Same(whole, second.PartsMeshCombiner!.MergedMesh);
        Assert.All(first.PartsMeshCombiner.Sources, source => Assert.False(source.Renderer.Enabled));

        first.Collect(harvester);
        // Read after the first emitter has reached the stage with two parts, so the second must
        // reuse that mesh without adding to the cache.
        var cached = RuntimeMeshCombiner.CachedCount;
        second.Collect(harvester);

        // A stage is named by the prefix and the number of parts still standing: one hit on three
        // parts leaves "Tree 2".
        Assert.Equal("Tree 2", first.PartsMeshCombiner.MergedMesh!.Name);
        Assert.Same(first.PartsMeshCombiner.MergedMesh, second.PartsMeshCombiner.MergedMesh);
        Assert.Equal(cached, RuntimeMeshCombiner.CachedCount);
        Assert.Equal(2 * CubeVertices, second.PartsMeshCombiner.Renderer.Mesh.VertexCount);
    }

    [Fact]
    public void An_emitter_loaded_felled_still_merges_all_its_parts_once_it_grows_back()
    {
        var grove = Stage.Lasting.Add("Grove").Transform;
        // Saved before the emitter is built, so it starts with all parts broken. The test guards
        // against the combiner recording only the parts that stand at that moment, which would be
        // none.
        Save.SetEmitterReviveTime("0-Wood emitter-0", Clock.UtcNow.AddSeconds(5));
        var felled = Emitter(parts: 3, meshPrefix: "Rock ", under: grove);
        Assert.Equal("0-Wood emitter-0", felled.StaticObjectId);
        Assert.Equal([true, true, true], Broken(felled));

        Host.Run(5.2f);
        // Built after the revival, so the sharing checked below means that the revived emitter
        // merged the same full stage as one that never fell.
        var standing = Emitter(parts: 3, at: new Vector3(9, 0, 0), meshPrefix: "Rock ");

        Assert.Equal(3, felled.PartsMeshCombiner!.Sources.Count);
        Assert.Equal(3 * CubeVertices, felled.PartsMeshCombiner.Renderer.Mesh.VertexCount);
        Assert.Same(felled.PartsMeshCombiner.MergedMesh, standing.PartsMeshCombiner!.MergedMesh);
    }

    [Fact]
    public void A_golden_emitter_draws_its_stage_in_gold_and_leaves_the_shared_stage_plain()
    {
        var golden = Emitter(parts: 3, meshPrefix: "Pine ");
        var plain = Emitter(parts: 3, at: new Vector3(5, 0, 0), meshPrefix: "Pine ");
        golden.SetGolden(true);
        var harvester = Harvester();

        golden.Collect(harvester);
        plain.Collect(harvester);

        Assert.Same(Gold, golden.PartsMeshCombiner!.Renderer.Material);
        Assert.NotSame(Gold, plain.PartsMeshCombiner!.Renderer.Material);
        Assert.NotSame(Gold, plain.PartsMeshCombiner.OriginalMaterial);
        // The plain emitter still draws the colours of the shared stage, which shows that gilding
        // did not recolour the cached mesh.
        Assert.Equal(plain.PartsMeshCombiner.MergedMesh!.Colors, plain.PartsMeshCombiner.Renderer.Mesh.Colors);
        golden.SetGolden(false);
        Assert.Same(plain.PartsMeshCombiner.Renderer.Material, golden.PartsMeshCombiner.Renderer.Material);
    }

    [Fact]
    public void A_merge_without_an_id_builds_into_the_combiners_own_mesh_and_caches_nothing()
    {
        var emitter = Emitter(parts: 2, meshPrefix: "Bush ");
        // Read once the emitter exists, because building it with a prefix has already cached its
        // full stage.
        var cached = RuntimeMeshCombiner.CachedCount;

        emitter.PartsMeshCombiner!.Combine();
        var own = emitter.PartsMeshCombiner.MergedMesh;
        emitter.PartsMeshCombiner.Combine();

        Assert.Same(own, emitter.PartsMeshCombiner.MergedMesh);
        Assert.Equal(cached, RuntimeMeshCombiner.CachedCount);
    }
}
