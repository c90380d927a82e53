using Corvane;
using Mivek.Sound;
using PlumoTools;
using PlumoTools.KelvoKitTools;
using PlumoTools.Localization;
using PlumoTools.RemoteConfig;
using Quillmoor.Content.Art.Sounds;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Texts;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Content.Showcase;

/// <summary>
/// The showcase's start-up, in the boot scene: it builds the application host with the splash, the publisher's
/// SDK, haptics, localization and the framework over the boot scene's sound director, applies the remote settings,
/// loads the save and, behind the splash, the island.
/// </summary>
public sealed class ShowcaseBoot : Component
{
    /// <summary>The scene the window opens with.</summary>
    public const string SceneName = "Main";

    /// <summary>Whether the host's run has come to its launch.</summary>
    public bool IsLaunched { get; private set; }

    public static void Register() => Stage.Register(SceneName, scene =>
    {
        scene.Add(new SceneObject(nameof(ShowcaseBoot)).With(new ShowcaseBoot()));
        scene.Add(Sound());
    });

    protected override void OnStart()
    {
        KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitAppSettings().ToConfig());
        UpgradeOfferScreen.Declare();
        AppHost.CreateDefault()
            .SetPlumoApplicationSplash()
            .AddKelvoKit()
            .AddHaptics()
            .AddLocalizationService(GameTexts.CreateConfig())
            .AddPlumoTools()
            .ApplyRemoteConfig(ShowcaseSettings.Current, () => KelvoKit.KelvoKit.gameConfig.RemoteConfigJson)
            .AddAppInitializeAction(_ => ShowcaseSave.Preload())

            // Loaded as the start-up's last step rather than at launch, so the splash covers it and no empty frame
            // shows between the two.
            .LoadScene(ShowcaseScene.Name)
            .Run(initialize: null, launch: _ => IsLaunched = true);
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
