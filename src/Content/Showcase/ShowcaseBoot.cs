using Corvane;
using PlumoTools;
using PlumoTools.KelvoKitTools;
using PlumoTools.Localization;
using PlumoTools.RemoteConfig;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Texts;

namespace Quillmoor.Content.Showcase;

/// <summary>
/// The showcase's start-up, in the boot scene: it builds the application host with the splash, the publisher's
/// SDK, haptics, localization and the framework, applies the remote settings, loads the save and, behind the
/// splash, the island.
/// </summary>
public sealed class ShowcaseBoot : Component
{
    /// <summary>The scene the window opens with.</summary>
    public const string SceneName = "Main";

    /// <summary>Whether the host's run has come to its launch.</summary>
    public bool IsLaunched { get; private set; }

    public static void Register() => Stage.Register(SceneName, scene =>
        scene.Add(new SceneObject(nameof(ShowcaseBoot)).With(new ShowcaseBoot())));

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
}
