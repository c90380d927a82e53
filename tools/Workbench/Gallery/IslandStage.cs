/*
 * Fills a scene with a made-up island: camera, sun and fog, 4 by 6 cells of ground, two houses,
 * trees, rocks and crates on shuffled spots, tufts, and the sea around. Build does this in one
 * pass, taking meshes from a ModelKit and free places from Slots. One random source with a fixed
 * seed feeds each step in turn, so adding, removing or moving a draw changes the place or yaw of
 * whatever is drawn after it.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// A generated island of the look's make-up, about 13,000 triangles: land cells, some sixty models of a few boxes
/// each, tufts, and a sea coloured by its distance from the coast. The renderer's bench draws it too.
/// </summary>
internal static class IslandStage
{
    public const float Cell = 6;
    public const int Columns = 4;
    public const int Rows = 6;
    public const int ModelCount = 60;

    /// <summary>Enough tufts to bring the island to the look's 13,000 triangles, sea included.</summary>
    public const int TuftCount = 280;

    /// <summary>The spacing of the spots where models may stand.</summary>
    private const float Spot = 3;

    public static void Build(Scene scene)
    {
        var rng = new RandomSource(seed: 7);
        Stages.AddCamera(scene, new Vector3(3, 0, -9));
        Stages.AddSun(scene);
        scene.Add(new Scenery { Fog = new Fog(Color.Hex(0xC8ECF5), Start: 40, End: 90) });
        var land = new Material("land");
        // Half the land's size, here (12, 18). The land is centred on the origin, so x runs from
        // -12 to 12 and z from -18 to 18.
        var half = new Vector2(Columns, Rows) * Cell / 2;
        var slab = Stages.Slab(new Vector3(Cell, 3, Cell));
        var beach = Stages.Slab(new Vector3(Cell, 3, Cell), beach: true);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var center = new Vector3(-half.X + (column + 0.5f) * Cell, -3, -half.Y + (row + 0.5f) * Cell);
                // The beach is the first row without its first column, three cells in all.
                var ground = row == 0 && column > 0 ? beach : slab;
                scene.Add(new ModelRenderer(ground, land) { IsStatic = true }).Transform.Position = center;
            }
        }

        var kit = new ModelKit();
        Vector3[] houses = [new(-4, 0, 8), new(6, 0, -6)];
        foreach (var house in houses)
        {
            Place(scene, kit.House, land, house, yaw: rng.Range(-8f, 8f), isStatic: true);
        }

        var slots = Slots(half, rng, houses);
        for (var i = 0; i < ModelCount - houses.Length; i++)
        {
            // The two houses count towards ModelCount, so 58 models are left: 30 trees, 14 rocks
            // and 14 crates.
            var model = (i % 8) switch
            {
                0 or 1 or 2 or 3 => kit.Tree,
                4 or 5 => kit.Rock,
                _ => kit.Crate,
            };
            var renderers = Place(scene, model, land, slots[i], yaw: rng.Range(0f, 360f), isStatic: i % 2 == 0);
            // Only odd trees wave, the ones placed as not static. The test compares array
            // references, which works because the kit returns the same array each time.
            if (model == kit.Tree && i % 2 == 1)
            {
                renderers.ForEach(renderer => renderer.Values = ShaderValues.None with { Wave = 1 });
            }
        }

        for (var i = 0; i < TuftCount; i++)
        {
            // The first row, where the beach lies, gets no tufts. A quarter turn of yaw is enough,
            // as a tuft's foot is square.
            var place = new Vector3(rng.Range(-half.X, half.X), 0, rng.Range(-half.Y + Cell, half.Y));
            scene.Add(new ModelRenderer(kit.Tuft, land)).Transform.Place(place, Quaternion.FromYaw(rng.Range(0, 90)));
        }

        var coast = new Rect(-half, 2 * half);
        var sea = GalleryShapes.Sea(coast, extent: 45, step: 1.5f, level: -1, reach: SeaLook.Default.Reach);
        scene.Add(new ModelRenderer(sea, new Material("sea", ShaderKind.Sea)));
    }

    /// <summary>
    /// Puts one renderer per mesh at the same place and yaw, since the meshes carry their own
    /// heights, and returns them so that the caller can still change their values.
    /// </summary>
    private static List<ModelRenderer> Place(
        Scene scene, Mesh[] model, Material material, Vector3 place, float yaw, bool isStatic)
    {
        var renderers = new List<ModelRenderer>();
        foreach (var part in model)
        {
            var renderer = scene.Add(new ModelRenderer(part, material) { IsStatic = isStatic });
            renderer.Transform.Place(place, Quaternion.FromYaw(yaw));
            renderers.Add(renderer);
        }

        return renderers;
    }

    /// <summary>Jittered spots on a grid over the land, in random order, keeping clear of the houses.</summary>
    private static List<Vector3> Slots(Vector2 half, RandomSource rng, Vector3[] houses)
    {
        var slots = new List<Vector3>();
        // Starts one cell in, past the beach row, and gives 10 rows of 8 spots. The houses can
        // rule out at most 21 of these, so at least 59 remain for the 58 that Build takes by
        // index. Check this again before raising ModelCount or moving a house.
        for (var z = -half.Y + Cell + Spot / 2; z < half.Y; z += Spot)
        {
            for (var x = -half.X + Spot / 2; x < half.X; x += Spot)
            {
                var spot = new Vector3(x + rng.Range(-0.6f, 0.6f), 0, z + rng.Range(-0.6f, 0.6f));
                if (houses.All(house => house.DistanceTo(spot) > 4.5f))
                {
                    slots.Add(spot);
                }
            }
        }

        // OrderBy works out each key once, so one random number per spot gives a proper shuffle.
        return [.. slots.OrderBy(_ => rng.Value)];
    }

    /// <summary>The parts of the island's few models, each a list of meshes standing on one spot.</summary>
    private sealed class ModelKit
    {
        public Mesh[] Tree { get; } =
        [
            Part("trunk", new(0.7f, 1.6f, 0.7f), 0, 0x7A4A2A, 0x9A6238),
            Part("crown", new(2.6f, 1.6f, 2.6f), 1.4f, 0x2F9E4F, 0x6CC84F),
            Part("crown top", new(1.8f, 1.2f, 1.8f), 2.8f, 0x5CBF4F, 0x9BE04F),
        ];

        /// <summary>
        /// Each part starts where the one below ends: walls 0.4 + 2.8 = 3.2 for the roof, and 3.2 +
        /// 0.8 = 4.0 for the ridge. The door is 4.1 deep in walls 4 deep, so it stands out by 0.05
        /// at front and back.
        /// </summary>
        public Mesh[] House { get; } =
        [
            Part("plinth", new(5.4f, 0.4f, 4.4f), 0, 0x9AA0B0, 0xC8CCD6),
            Part("walls", new(5, 2.8f, 4), 0.4f, 0xE8D8B8, 0xFFF3D9),
            Part("roof", new(5.8f, 0.8f, 4.8f), 3.2f, 0xC9503A, 0xEE6A4D),
            Part("ridge", new(4.2f, 0.7f, 3.0f), 4.0f, 0xD85A42, 0xF47A5A),
            Part("door", new(1, 1.8f, 4.1f), 0.4f, 0x2A74C4, 0x3D9DF2),
            Part("chimney", new(0.6f, 1.4f, 0.6f), 3.8f, 0x8A8FA0, 0xB0B5C4),
        ];

        public Mesh[] Rock { get; } =
        [
            Part("rock", new(2.2f, 1.4f, 1.9f), 0, 0x7C86A3, 0xB0B8CC),
            Part("rock top", new(1.4f, 0.8f, 1.2f), 1.2f, 0xA8B0C4, 0xD0D8E6),
        ];

        public Mesh[] Crate { get; } =
        [
            Part("crate", new(1.4f, 1.4f, 1.4f), 0, 0x9A6238, 0xDDA35F),
            Part("lid", new(1.5f, 0.2f, 1.5f), 1.4f, 0xB97A45, 0xDDA35F),
        ];

        public Mesh Tuft { get; } = Part("tuft", new(0.3f, 0.4f, 0.3f), 0, 0x6CC84F, 0xB5EE6A);

        /// <summary>
        /// The lift is the height of the part's underside, while the box is given by its centre and
        /// half size. The tree's crown, 1.6 tall and lifted 1.4, is centred at 2.2 and reaches 3.0.
        /// </summary>
        private static Mesh Part(string name, Vector3 size, float lift, int foot, int top)
        {
            var builder = new MeshBuilder(name);
            builder.Box(new Vector3(0, lift + size.Y / 2, 0), size / 2, Color.Hex(foot), Color.Hex(top));
            return builder.Build();
        }
    }
}
