/*
 * Builds caves straight from their pieces, without playing the game up to them, and checks their
 * routes, indices, depth, repeatability and ids. Generate sets the enemy level in the save, loads
 * a probe scene with a cave generator and a grid builder, and returns once both have done their
 * work. Since it finds them through the shared stage and ground, each test that builds more than
 * one cave unloads the last one and steps the host before asking for the next.
 */
using Quillmoor.Content.Locations.Caves;
using Quillmoor.Content.Settings;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.World.Caves;

namespace Quillmoor.Content.Tests.Locations.Caves;

/// <summary>Caves laid out from their pieces, over the shipped settings and a fresh save in memory.</summary>
public sealed class CaveLayoutTests : IDisposable
{
    /// <summary>
    /// One scene name serves all layouts; Generate registers it again each time with the cave and
    /// level wanted.
    /// </summary>
    private const string Probe = "Cave probe";
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The host already exists here, as field initialisers run before the constructor's body. The
    /// preferences are opened in memory before the save is loaded, so no test reads or leaves a
    /// file on the real disk. The settings are fetched just to have them loaded.
    /// </summary>
    public CaveLayoutTests()
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        GameContent.Register();
        _ = GameSettings.Instance;
        GameSaveData.Preload();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_cave_at_every_enemy_level_up_to_fifty_walks_from_its_entrance_past_the_boss_to_its_way_out()
    {
        var path = new NavPath();
        for (var cave = 1; cave <= IslandTable.Caves.Length; cave++)
        {
            for (var level = 0; level <= 50; level++)
            {
                var generator = Generate(cave, level);
                var grid = NavGround.Grid!;
                var arena = generator.Chunks[^1].Transform;
                // A point 11 into the arena stands for the boss. Searching to it and then on from
                // it shows that the way out can be reached past the boss, which a single search
                // from the entrance would not.
                var boss = arena.ToWorld(new Vector3(0, 0, 11));
                var wayOut = arena.ToWorld(CaveChunkPlans.WayOut - new Vector3(0, 0, 1.5f));

                Assert.Equal(CaveChunkType.BossArena, generator.Chunks[^1].Type);
                Assert.Equal(NavPathStatus.Complete, grid.FindPath(CaveChunkPlans.Spawn, boss, NavAreas.All, path));
                Assert.Equal(NavPathStatus.Complete, grid.FindPath(boss, wayOut, NavAreas.All, path));
                // Without the unload and the step, the next Generate could find this cave and this
                // grid and return at once with the wrong level.
                Stage.Unload(generator.SceneObject.Scene!);
                _host.Step();
            }
        }
    }

    [Fact]
    public void A_seed_holds_the_level_below_and_the_cave_above_and_the_pieces_take_the_following_indices()
    {
        var generator = Generate(cave: 2, level: 3);

        // For cave 2 at level 3 this is 131072 + 3 = 131075, and the pieces are numbered 131075,
        // 131076 and so on. The two parts stay apart as long as the level is below 65536.
        Assert.Equal(3 | (2 << 16), generator.Seed);
        // CountOf leaves out two pieces; the list begins with the lobby and ends with the boss's
        // arena.
        Assert.Equal(CaveScene.CountOf(2, enemyLevel: 3) + 2, generator.Chunks.Count);
        Assert.Equal(CaveChunkType.Lobby, generator.Chunks[0].Type);
        Assert.Equal(Enumerable.Range(generator.Seed, generator.Chunks.Count),
            generator.Chunks.Select(chunk => chunk.Index));
        // Each piece starts where the one before it ends.
        for (var chunk = 1; chunk < generator.Chunks.Count; chunk++)
        {
            Assert.Equal(generator.Chunks[chunk - 1].Exit.Position, generator.Chunks[chunk].Transform.Position);
        }
    }

    [Fact]
    public void Caves_deepen_with_the_enemy_level_until_the_deepest_holds_some_thirty_enemies()
    {
        var (first, deeper, deepest) = (Generate(cave: 6, level: 0), 0, 0);
        var shallow = first.Chunks.Count;
        Stage.Unload(first.SceneObject.Scene!);
        _host.Step();
        foreach (var level in new[] { 2, CaveScene.DeepestLevel, CaveScene.DeepestLevel + 7 })
        {
            // The pair shifts along by one each round. After three rounds, deeper holds the count
            // at DeepestLevel and deepest the count seven levels further on, while the count for
            // level 2 has dropped out.
            var generator = Generate(cave: 6, level);
            (deeper, deepest) = (deepest, generator.Chunks.Count);
            var spawns = generator.SceneObject.FindAllBelow<AIEnemySpawnPoint>(includeInactive: true).Count;
            if (level == CaveScene.DeepestLevel)
            {
                Assert.InRange(spawns, 30, 40);
            }

            Stage.Unload(generator.SceneObject.Scene!);
            _host.Step();
        }

        // Ten more pieces than at level 0, and by the next line no more beyond the deepest level.
        Assert.Equal(shallow + 10, deeper);
        Assert.Equal(deeper, deepest);
    }

    [Fact]
    public void The_same_level_builds_the_same_cave_again_and_the_next_level_another()
    {
        // Puts a cave into one string, the names of its pieces in order and which ore spots are
        // active, so that two caves can be compared after both are unloaded.
        string Layout(int level)
        {
            var generator = Generate(cave: 1, level);
            var layout = string.Join(",", generator.Chunks.Select(chunk => chunk.SceneObject.Name)) + "|"
                + string.Join(",", generator.Chunks.SelectMany(chunk => chunk.OreSpots).Select(spot => spot.Active));
            Stage.Unload(generator.SceneObject.Scene!);
            _host.Step();
            return layout;
        }

        var first = Layout(5);

        Assert.Equal(first, Layout(5));
        Assert.NotEqual(first, Layout(6));
    }

    [Fact]
    public void Rocks_in_two_pieces_built_from_one_template_keep_ids_of_their_own()
    {
        // Over enough layouts some template comes twice; every rock still has an id no other rock shares.
        var repeated = false;
        for (var level = 0; level < 20; level++)
        {
            var generator = Generate(cave: 6, level);
            var ids = generator.SceneObject.FindAllBelow<CaveResourceEmitter>(includeInactive: true)
                .Select(emitter => emitter.Id).ToList();
            // Pieces of the same name count as built from one template.
            repeated |= generator.Chunks.GroupBy(chunk => chunk.SceneObject.Name).Any(group => group.Count() > 1);

            Assert.Equal(ids.Count, ids.Distinct().Count());
            Stage.Unload(generator.SceneObject.Scene!);
            _host.Step();
        }

        // Had no template come twice, the ids above would have been told apart without the case
        // this test is about.
        Assert.True(repeated);
    }

    private CaveGenerator Generate(int cave, int level)
    {
        // Set before the scene loads, so that whatever reads the level from the save agrees with
        // the piece count worked out from the same level below.
        GameSaveData.Instance!.EnemyLevelIndex = level;
        Stage.Register(Probe, scene =>
        {
            scene.Add("Cave").Add(new CaveGenerator
            {
                CaveIndex = cave,
                Count = CaveScene.CountOf(cave, level),
                Chanks = CaveChunkTemplates.All,
            });
            scene.Add("Ground").Add(new NavGridBuilder());
        });
        Stage.Load(Probe);
        // The generator can be found before it has any pieces, and the grid is built by another
        // component, so both are waited for.
        _host.RunUntil(() => Stage.Find<CaveGenerator>() is { Chunks.Count: > 0 } && NavGround.Grid is not null);
        return Stage.Find<CaveGenerator>()!;
    }
}
