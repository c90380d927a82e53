using Quillmoor.Content.Art.Sounds.Music;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens.Hud;

namespace Quillmoor.Content.Boot;

/// <summary>
/// The home island "Level" until the real one is declared: the sample island with its session and the session's
/// HUD group, so that the whole start runs from the splash to a playable location.
/// </summary>
public static class StandInLevel
{
    public static void Register() => Stage.Register(GameSaveData.LevelName, Build);

    private static void Build(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        LevelHud.Build(scene, new LevelHud.Options(LevelMusic.Background, SeaAmbience.Background)
        {
            // The bag's and the hero's screens are not in the game yet.
            HideInventoryButton = true,
            HideHeroButton = true,
        });
    }
}
