using Mivek.Sound;
using Quillmoor.Content.Art.Sounds;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Content.Screens.Tutorial;
using Quillmoor.Content.Texts;
using Quillmoor.Engine.Audio;
using Quillmoor.Game.Core.Boot;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Quests.Tutorial;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.Screens.Results;

namespace Quillmoor.Content.Boot;

/// <summary>
/// The scene the window opens with, which stays loaded for the whole run: the start-up, the game manager with
/// the derived numbers, the HUD, the tutorial overlay, the sound director and the timers of rewarded bonuses. Locations and screens load beside it.
/// </summary>
public static class BootScene
{
    public const string Name = "Main";

    public static void Register() => Stage.Register(Name, Build);

    private static void Build(Scene scene)
    {
        // Before any of the scene's objects is created, as the kit must be up when the host asks for it.
        KelvoKitApp.Init();

        var hud = scene.Add(GameHud.Build()).Require<GameHudManager>();
        var tutorial = scene.Add(TutorialOverlay.Build()).Require<TutorialController>();
        var manager = new GameManager { HudManager = hud, TutorialController = tutorial };
        scene.Add(new SceneObject(nameof(GameManager)).With(manager, new GameplayData()));
        scene.Add(Sound());
        scene.Add(OfferTimers.Build());
        scene.Add(new SceneObject("Offer screens").With(new OfferScreenConroller(), new ChestOfferController()));
        scene.Add(new SceneObject("Extra life").With(new ReviveOfferController()));
        scene.Add(new SceneObject(nameof(Bootstrap)).With(new Bootstrap
        {
            GameManager = manager,
            LocalizationServiceConfig = GameTexts.CreateConfig(),
        }));
    }

    /// <summary>The sound director on the game's mixer, which the framework's audio service plays through.</summary>
    private static SceneObject Sound()
    {
        SoundMixer.Build().Build();
        var root = new SceneObject("Sound");
        SoundSource Source(string group) => root.AddChild(group).Add(new SoundSource { Group = Mixer.Group(group) });

        root.Add(new SoundDirector
        {
            MusicSource1 = Source(SoundMixer.Music1Group),
            MusicSource2 = Source(SoundMixer.Music2Group),
            EffectsSource = Source(SoundDirector.SfxGroupPath),
            DuckMusicSource = Source(SoundDirector.SfxDuckMusicGroupPath),
            DuckAllSource = Source(SoundDirector.SfxDuckAllGroupPath),
        });
        return root;
    }
}
