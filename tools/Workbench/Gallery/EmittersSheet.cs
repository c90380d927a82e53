/*
 * Builds one exhibit per harvest template and sets its emitters, harvester and pickups in three
 * rows along z. Show places the objects first and leaves their state to a cue, which sets health,
 * golden look, revive time and the strike. The staged list ties the two steps together, since an
 * emitter's index there decides both its x and its health.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;
using Flags = Quillmoor.Game.Resources.Pickups.ResourceBehaviourType;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// Each harvestable object through the game's camera: its damage stages from whole to felled in the back row; in
/// the middle row its golden look, one felled some while ago with its revive dial filling, and one just struck
/// with its pickups in the air; in the front row its pickups, lying plain and golden and popping up.
/// </summary>
internal sealed class EmittersSheet : IGallerySheet
{
    private const float Spacing = 3.2f;
    private const float BackRow = 6.5f;
    private const float MiddleRow = -0.5f;
    private const float FrontRow = -7;
    private const float SecondsLeft = 4;

    public string Name => "emitters";

    public IEnumerable<Exhibit> Exhibits() =>
        HarvestTemplates.All.Select(entry => new Exhibit(entry.Name, scene => Show(scene, entry.Recipe))
        {
            Seconds = 0.35f,
        });

    private static void Show(Scene scene, EmitterRecipe recipe)
    {
        HarvestStand.Add(scene, focus: Vector3.Zero, Stages.Distance, Color.Hex(0x7FCF47),
            ground: new Vector3(26, 1, 44));

        var template = HarvestTemplates.Of(recipe);
        var stages = recipe.Model.Parts.Count;
        // Centres the row for stages + 1 emitters, as the loop runs down to zero inclusive: three
        // parts give x = -4.8, -1.6, 1.6 and 4.8.
        var left = -(stages * Spacing) / 2;
        var staged = new List<ResourceEmitter>();
        for (var intact = stages; intact >= 0; intact--)
        {
            staged.Add(Place(scene, template, new Vector3(left + (stages - intact) * Spacing, 0, BackRow)));
        }

        var golden = Place(scene, template, new Vector3(-Spacing * 1.3f, 0, MiddleRow));
        var felled = Place(scene, template, new Vector3(0, 0, MiddleRow));
        var struck = Place(scene, template, new Vector3(Spacing * 1.3f, 0, MiddleRow));
        var harvester = scene.Add(new SceneObject("Harvester").Add(new GalleryHarvester { StrikeDelay = 0.05f }));
        harvester.Transform.Position = new Vector3(Spacing * 0.6f, 0, MiddleRow - 2);
        HarvestStand.Cue(scene, () =>
        {
            for (var i = 0; i < staged.Count; i++)
            {
                // Index 0 stays whole and the last drops to zero; with three parts the shares are
                // 3/3, 2/3, 1/3 and 0/3.
                staged[i].Health = staged[i].InitialHealth * (stages - i) / stages;
            }

            golden.SetGolden(true);
            // The revive time goes into the save before the emitter is switched off and on, so
            // that its enabling hooks run again with the time already there. It lies further ahead
            // than the 0.35 seconds the scene runs.
            GameSaveData.Instance!.SetEmitterReviveTime(felled.StaticObjectId, Clock.UtcNow.AddSeconds(SecondsLeft));
            felled.SceneObject.Active = false;
            felled.SceneObject.Active = true;
            // One part's worth of health, set before Collect because the harvester hands out
            // whatever Damage holds when asked.
            harvester.Damage = struck.InitialHealth / stages;
            struck.Collect(harvester);
            Pickups(recipe.Type);
        });
    }

    private static void Pickups(ResourceType type)
    {
        Flags[] looks = [Flags.Static, Flags.Static | Flags.Golden, Flags.AlternativeBehavior];
        for (var i = 0; i < looks.Length; i++)
        {
            // The middle look lies at x = 0 and the others one Spacing to either side.
            var at = new Vector3((i - 1) * Spacing, 0, FrontRow);
            Resource.Create(type, at, amount: 1, looks[i] | Flags.DontDestroy, "gallery");
            Resource.Create(type, at + new Vector3(0.9f, 0, 0.5f), amount: 1, looks[i] | Flags.DontDestroy, "gallery");
        }
    }

    private static ResourceEmitter Place(Scene scene, Template<ResourceEmitter> template, Vector3 at)
    {
        var emitter = template.Spawn(at, Quaternion.Identity, scene.Add("Grove").Transform);
        return emitter;
    }
}
