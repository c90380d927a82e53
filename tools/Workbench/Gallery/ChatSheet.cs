/*
 * Stages the opening chat and the start screen over the sample island. Open and Start both build
 * the island, start the gallery game and register the screen's scene before adding the GalleryCue
 * that shows the screen. Open also adds a Tapper, which moves the chat on by its own timer, so an
 * exhibit's Seconds has to outlast the taps it asks for.
 */
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens.Start;
using Quillmoor.Game.Screens.Start;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The opening chat over the island, its first line and all four after three taps, and the tap-to-start screen.
/// </summary>
internal sealed class ChatSheet : IGallerySheet
{
    public string Name => "chat";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("The first line", scene => Open(scene, taps: 0)) { Width = 810, Height = 1440, Seconds = 1.6f };
        // The taps fall about 1.2, 1.9 and 2.6 seconds after the Tapper starts, which leaves
        // roughly 1.4 seconds after the last; more taps or longer gaps need a larger Seconds.
        yield return new Exhibit("At 540 x 960, after three taps", scene => Open(scene, taps: 3)) { Seconds = 4 };
        yield return new Exhibit("Tap to start, on level 3", Start) { Seconds = 1.2f };
    }

    private static void Start(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        GalleryGame.Start();
        StartScreensScene.Register();
        scene.Add(new SceneObject("Opener").With(new GalleryCue(() =>
            StartScreen.Show(new StartScreen.Input { Level = 3 }))));
    }

    private static void Open(Scene scene, int taps, string? culture = null)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        GalleryGame.Start();
        if (culture is not null)
        {
            PlumoTools.Localization.LocalizationService.Instance.SetCurrentCulture(culture);
        }

        StartSomnarScreenScene.Register();
        scene.Add(new SceneObject("Opener").With(new GalleryCue(() => StartSomnarScreen.Show())));
        scene.Add(new SceneObject("Taps").With(new Tapper(taps)));
    }

    /// <summary>Taps the chat a number of times, a little apart, once it has started.</summary>
    private sealed class Tapper(int taps) : Component
    {
        private const float FirstTap = 1.2f;
        private const float Between = 0.7f;

        protected override void OnStart() => Run(Tap());

        private IEnumerator<Wait> Tap()
        {
            yield return Wait.RealSeconds(FirstTap);
            for (var i = 0; i < taps; i++)
            {
                // The screen is looked up afresh for each tap; when none is found the tap is
                // skipped but its wait still passes.
                PlumoTools.Ui.Screens.UIScreenLayout.FindScreen<StartSomnarScreen>()?.Next();
                yield return Wait.RealSeconds(Between);
            }
        }
    }
}
