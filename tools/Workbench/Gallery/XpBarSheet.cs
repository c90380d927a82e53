/*
 * Shows the HUD over the sample island with a save that starts at 25 experience. Open builds the
 * whole scene, and a value for its last parameter makes a cue raise the experience shortly
 * afterwards, so that the exhibit's Seconds catches the bar part way through its reaction.
 */
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.World.Progress;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The HUD's experience bar over the island: at rest, while new experience fills it with sparks on their way from
/// the hero, and flashing as a level completes.
/// </summary>
internal sealed class XpBarSheet : IGallerySheet
{
    private const float ChangeAt = 0.3f;

    public string Name => "xpbar";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("At rest", scene => Open(scene, to: null)) { Seconds = 0.6f };
        yield return new Exhibit("Filling, sparks on their way", scene => Open(scene, to: 40)) { Seconds = 0.95f };
        // Going from 25 to 120 completes a level, where 40 in the exhibit before only fills the
        // bar further.
        yield return new Exhibit("A level completed", scene => Open(scene, to: 120)) { Seconds = 2.15f };
        yield return new Exhibit("The next level, at 810 x 1440", scene => Open(scene, to: 120))
        {
            Width = 810,
            Height = 1440,
            Seconds = 3,
        };
    }

    private static void Open(Scene scene, int? to)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var save = GalleryGame.Start();
        // Set before the HUD is built, so the bar is not there to take these 25 points for a gain.
        save.XP = 25;
        var hud = scene.Add(GameHud.Build());
        var hero = scene.Add(new SceneObject("Hero spot"));
        hero.Transform.Position = new Vector3(0, 1, 0);
        // The sparks need just a transform to start from, so an empty object one unit above the
        // ground does for the hero.
        hud.FindNamed(GameHud.LevelBarName)!.Require<LevelProgressBar>().SparkSource = hero.Transform;
        if (to is { } xp)
        {
            scene.Add(new SceneObject("Gain").With(new GalleryCue(() =>
                Tween.After(ChangeAt, () => save.XP = xp))));
        }
    }
}
