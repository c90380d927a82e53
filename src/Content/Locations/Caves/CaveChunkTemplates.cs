using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Caves;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.World.Caves;

namespace Quillmoor.Content.Locations.Caves;

/// <summary>
/// Turns a piece's plan into a template: its floor and walls as one still mesh, its pillars, crystals and torches,
/// its ore spots, and the ground walkers may use, which is the floor inside the walls and the two mouths.
/// </summary>
public static class CaveChunkTemplates
{
    // The walls stand this far in from the edge of the floor; the walkable ground stops short of them.
    private const float WallDepth = 1;
    private const float LumpSpacing = 1.5f;
    private const float PillarBlock = 1.3f;
    private const float CrystalBlock = 0.9f;
    private const float TorchBlock = 0.5f;

    // Torches and crystals stand larger in the pieces than alone, to read from the camera's height.
    private const float TorchScale = 1.5f;
    private const float CrystalScale = 1.4f;

    // A mouth's ground reaches this far into the piece on either side, so that two pieces' ground overlaps.
    private const float MouthReach = 1.6f;

    public static IReadOnlyList<Template<CaveChunk>> All { get; } =
        [.. CaveChunkPlans.All.Select(plan => new Template<CaveChunk>(() => Build(plan)))];

    public static CaveChunk Build(CaveChunkPlan plan)
    {
        var root = new SceneObject(plan.Name);
        root.Add(new ModelRenderer(Walls(plan), ArtMaterials.Lit) { IsStatic = true });
        root.AddChild(new SceneObject("Floor mesh").With(new ModelRenderer(Floor(plan), ArtMaterials.Ground)
        {
            IsStatic = true,
        }));
        Ground(root, "Floor", new Vector3(0, 0, plan.Length / 2),
            new Vector2(plan.Width - 2 * WallDepth, plan.Length - 2 * WallDepth));
        if (plan.HasEntry)
        {
            Ground(root, "Entry", Vector3.Zero, new Vector2(CaveChunkPlan.MouthWidth - 1, MouthReach * 2));
        }

        if (plan.HasExit)
        {
            Ground(root, "Exit mouth", new Vector3(0, 0, plan.Length),
                new Vector2(CaveChunkPlan.MouthWidth - 1, MouthReach * 2));
        }

        for (var pillar = 0; pillar < plan.Pillars.Count; pillar++)
        {
            var made = root.AddChild(Sculpt.Object("Pillar", CaveRock.Pillar(pillar % 3)));
            Stand(made, plan.Pillars[pillar], yaw: pillar * 70, PillarBlock);
        }

        for (var crystal = 0; crystal < plan.Crystals.Count; crystal++)
        {
            var made = root.AddChild(CaveCrystal.Build(crystal % 3));
            Stand(made, plan.Crystals[crystal], yaw: crystal * 110, CrystalBlock);
            made.Transform.LocalScale = new Vector3(CrystalScale);
        }

        foreach (var torch in plan.Torches)
        {
            var made = root.AddChild(CaveTorch.Build());
            Stand(made, torch, yaw: 0, TorchBlock);
            made.Transform.LocalScale = new Vector3(TorchScale);
        }

        var spots = new List<SceneObject>();
        for (var ore = 0; ore < plan.Ores.Count; ore++)
        {
            spots.Add(OreSpot(root, $"{plan.Name} ore {ore}", plan.Ores[ore].At, plan.Ores[ore].Recipe));
        }

        for (var enemy = 0; enemy < plan.Enemies.Count; enemy++)
        {
            var (at, kinds, fromLevel) = plan.Enemies[enemy];
            var point = root.AddChild($"Enemy {enemy}", at);
            point.Transform.LocalRotation = Quaternion.FromYaw(180);
            point.Add(new AIEnemySpawnPoint
            {
                EntityId = point.Add(new EntityId { Id = $"{plan.Name} enemy {enemy}" }),
                Types = kinds,
                FollowsLevel = kinds == CaveChunkPlans.Bosses,
                FromLevel = fromLevel,
            });
        }

        if (plan.Type == CaveChunkType.BossArena)
        {
            CaveArena.AddTo(root);
        }

        var exit = root.AddChild("Exit", new Vector3(0, 0, plan.Length)).Transform;
        return root.Add(new CaveChunk { Type = plan.Type, Exit = exit, OreSpots = spots });
    }

    /// <summary>The floor of a piece, which throws no shadow, built once per piece.</summary>
    public static Mesh Floor(CaveChunkPlan plan) => Sculpt.Mesh($"Cave floor {plan.Name}", builder =>
        CaveRock.Floor(builder, new Vector2(plan.Width, plan.Length + 0.6f), from: -0.3f, Seed(plan)));

    /// <summary>The walls round a piece, built once per piece.</summary>
    public static Mesh Walls(CaveChunkPlan plan) => Sculpt.Mesh($"Cave walls {plan.Name}", builder =>
    {
        var random = new RandomSource(Seed(plan));
        var half = plan.Width / 2;
        for (var z = 0.4f; z < plan.Length; z += LumpSpacing)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var width = random.Range(0.9f, 1.4f);
                CaveRock.Lump(builder, new Vector3(side * (half - 0.3f + random.Range(-0.2f, 0.2f)), 0, z), width,
                    random.Range(1.8f, 3.2f), random.Range(0, 1000));
            }
        }

        EndWall(builder, random, plan, z: 0.2f, open: plan.HasEntry);
        EndWall(builder, random, plan, z: plan.Length - 0.2f, open: plan.HasExit);
    });

    private static int Seed(CaveChunkPlan plan) => plan.Name.Length * 31 + (int)plan.Type;

    // A wall across an end of the piece: low at the front, so the camera sees over it, and open at a mouth.
    private static void EndWall(ShapeBuilder builder, RandomSource random, CaveChunkPlan plan, float z, bool open)
    {
        var half = plan.Width / 2;
        var mouth = open ? CaveChunkPlan.MouthWidth / 2 + 0.5f : 0;
        var front = z < plan.Length / 2;
        for (var x = -half + 0.8f; x <= half - 0.8f; x += LumpSpacing)
        {
            if (MathF.Abs(x) < mouth)
            {
                continue;
            }

            var height = front ? random.Range(0.7f, 1.2f) : random.Range(2, 3.4f);
            CaveRock.Lump(builder, new Vector3(x, 0, z), random.Range(0.9f, 1.3f), height, random.Range(0, 1000));
        }
    }

    private static void Ground(SceneObject root, string name, Vector3 centre, Vector2 size)
    {
        var ground = root.AddChild(name, centre);
        ground.Add(new NavSurface { Size = new Vector3(size.X, 0, size.Y) });
    }

    private static void Stand(SceneObject made, Vector3 at, float yaw, float block)
    {
        made.Transform.LocalPosition = at;
        made.Transform.LocalRotation = Quaternion.FromYaw(yaw);
        made.Add(new NavBlocker { Size = new Vector2(block) });
    }

    // A spot that may hold a rock to mine; whether it does, the layout's draw decides.
    private static SceneObject OreSpot(SceneObject root, string id, Vector3 at, EmitterRecipe recipe)
    {
        var spot = root.AddChild(id, at);
        var walkersClear = recipe with { ObstacleRadius = recipe.ObstacleRadius + LevelObstacles.BodyRadius };
        var emitter = spot.AddChild(EmitterKit.Build(walkersClear));
        var entity = emitter.SceneObject.Add(new EntityId { Id = id });
        emitter.SceneObject.Add(new CaveResourceEmitter { EntityId = entity, ResourceEmitter = emitter });
        return spot;
    }
}
