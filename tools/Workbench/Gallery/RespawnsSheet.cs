/*
 * Lines up holes, trees, junk piles and grain in their various states. Each scene calls Stand for
 * the ground, light and camera, then spawns its row from the game's templates. Changes of health
 * and the blow to a pile are handed to HarvestStand.Cue instead of being made on the spot. The
 * emitters then show the state that belongs to their health.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Content.Templates.Respawns;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Grass;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// What comes and goes on the island, through the game's camera: the holes in sand and earth, whole and dug; the big
/// tree from whole to stump; the junk piles, whole and bouncing under a hit; and the grain, full, cut down in steps
/// and bending round a walker.
/// </summary>
internal sealed class RespawnsSheet : IGallerySheet
{
    private const float Spacing = 2.6f;
    /// <summary>
    /// The base that the closer scenes scale: 14 for the holes, 11.2 for the junk and 15.4 for the
    /// grain.
    /// </summary>
    private const float CloseDistance = 14;

    public string Name => "respawns";

    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("Holes: sand and earth, whole and dug", Holes) { Width = 1080 },
        new("Big tree, whole to stump", BigTrees) { Width = 1080 },
        new("Junk piles, and one struck", Trash) { Seconds = 0.08f },
        new("Grain: full, cut in steps, bent by a walker", Grain) { Width = 1080, Seconds = 0.5f },
    ];

    private static void Holes(Scene scene)
    {
        Stand(scene, new Vector3(0, 0, 1), CloseDistance, Palette.Sand);
        var zone = RespawnTemplates.Zone(scene.Add("Zones"), "Gallery");
        var holes = new List<ResourceHoleEmitter>();
        for (var i = 0; i < 4; i++)
        {
            // Centres four holes on X, at -3.9, -1.3, 1.3 and 3.9, with the odd ones moved 2 along
            // Z. The first two are sand and the last two earth.
            var at = new Vector3((i - 1.5f) * Spacing, 0, i % 2 == 0 ? 0 : 2);
            var spot = RespawnTemplates.Hole(scene.Add("Spots"), zone, $"Hole {i}", at, sand: i < 2);
            spot.HoleEmitter.SceneObject.Active = true;
            holes.Add(spot.HoleEmitter);
        }

        HarvestStand.Cue(scene, () =>
        {
            // Holes 1 and 3 are dug out, one of sand and one of earth, which leaves a whole one of
            // each beside them.
            holes[1].Health = 0;
            holes[3].Health = 0;
        });
    }

    private static void BigTrees(Scene scene)
    {
        var stages = RespawnTemplates.BigTreeRecipe.Model.Parts.Count;
        Stand(scene, new Vector3(0, 2, 0), Stages.Distance * 1.5f, Palette.Grass);
        var staged = new List<(ResourceEmitter Emitter, int Intact)>();
        var template = HarvestTemplates.Of(RespawnTemplates.BigTreeRecipe);
        // Steps down two parts at a time. With six parts the trees keep 6, 4, 2 and 0, at X -7.2,
        // -2.4, 2.4 and 7.2; an odd count would end at 1 and show no bare stump.
        for (var intact = stages; intact >= 0; intact -= 2)
        {
            var at = new Vector3((stages / 2f - intact) * 2.4f, 0, 0);
            staged.Add((template.Spawn(at, Quaternion.FromYaw(30), scene.Add("Row").Transform), intact));
        }

        HarvestStand.Cue(scene, () =>
        {
            foreach (var (emitter, intact) in staged)
            {
                // Health in proportion to the parts left: 60 health and 4 of 6 parts gives 40.
                // Multiplying first avoids rounding the share too early.
                emitter.Health = emitter.InitialHealth * intact / emitter.Parts.Count;
            }
        });
    }

    private static void Trash(Scene scene)
    {
        Stand(scene, new Vector3(0, 0, 0.5f), CloseDistance * 0.8f, Palette.Sand);
        // ToList spawns the piles here and once; a bare query would spawn them again each time it
        // was read. They stand 2.4 apart, each turned 110 degrees further.
        var piles = Enumerable.Range(0, 3)
            .Select(i => RespawnTemplates.Trash(scene.Add("Piles"), new Vector3((i - 1) * 2.4f, 0, 0), yaw: i * 110))
            .ToList();
        var harvester = scene.Add(new SceneObject("Hand").Add(new GalleryHarvester()));
        HarvestStand.Cue(scene, () => piles[2].Collect(harvester));
    }

    private static void Grain(Scene scene)
    {
        Stand(scene, new Vector3(0, 0, 1), CloseDistance * 1.1f, Palette.Earth);
        scene.Add("Grass").Add(new Grass());
        var patches = Enumerable.Range(0, 4)
            .Select(i => RespawnTemplates.Grain(scene.Add("Field"), new Vector3((i - 1.5f) * 2.2f, 0, 0), i))
            .ToList();
        var walker = scene.Add(new SceneObject("Walker").Add(new GrassAgent()));
        // The walker stands almost in the middle of the last patch, which stays uncut, so its
        // bending is seen on full grain.
        walker.Transform.Position = patches[3].Transform.Position + new Vector3(-0.2f, 0, 0.1f);
        HarvestStand.Cue(scene, () =>
        {
            // Patch 0 stays full for comparison, while 1 and 2 drop to a half and a quarter of
            // their health.
            patches[1].Health = patches[1].InitialHealth * 0.5f;
            patches[2].Health = patches[2].InitialHealth * 0.25f;
        });
    }

    /// <summary>The settings, pickups and effects these need, a ground of a colour, the sun and the camera.</summary>
    private static void Stand(Scene scene, Vector3 focus, float distance, Color ground) =>
        HarvestStand.Add(scene, focus, distance, background: ground, new Vector3(60, 1, 60),
            beach: ground != Palette.Grass);
}
