/*
 * Supplies six exhibits of the screens that end a level, each a title, a moment in seconds and the
 * Show call that opens it. Screen turns these into a portrait exhibit whose setup builds the
 * sample island, starts the gallery game and registers the gift views and result screens. Only
 * then does it add the opener object, whose cue holds the Show call, so the screen finds its views
 * registered.
 */
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens.Gifts;
using Quillmoor.Content.Screens.Results;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Results;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The end of a level over the island: the result screen with a gift filling, with a complete gift offered for a
/// video, and with nothing to multiply; the fail screen; and the extra life's countdown.
/// </summary>
internal sealed class ResultsSheet : IGallerySheet
{
    public string Name => "results";

    public IEnumerable<Exhibit> Exhibits()
    {
        // Progress starts at 0 and gains 1/3, so the gift ends a third filled.
        yield return Screen("Result, the gift a third filled", 2.4f, () => ResultScreen.Show(new ResultScreen.Input
        {
            Reward = 150,
            ShowGiftProgress = true,
            GiftType = GiftType.TempGift1,
            GiftProgress = 0,
            GiftProgressDiff = 1 / 3f,
        }));
        // Here 0.8 plus the gained 0.2 makes 1, a complete gift, and GiftForRewardedVideo turns it
        // into an offer.
        yield return Screen("Result, a complete gift offered", 5, () => ResultScreen.Show(new ResultScreen.Input
        {
            Reward = 150,
            ShowGiftProgress = true,
            GiftType = GiftType.TempGift2,
            GiftProgress = 0.8f,
            GiftProgressDiff = 0.2f,
            GiftForRewardedVideo = true,
        }));
        yield return Screen("Result, praise and the reward", 1.5f,
            () => ResultScreen.Show(new ResultScreen.Input { Reward = 250 }));
        // An Input with nothing set leaves the screen to its defaults.
        yield return Screen("Result, nothing to multiply", 1.5f, () => ResultScreen.Show(new ResultScreen.Input()));
        yield return Screen("Level failed", 1,
            () => FailScreen.Show(new FailScreen.Input { ShowSkipButton = true }));
        // Two seconds falls inside the ShowTime of 5, so the countdown is still running when the
        // exhibit is seen.
        yield return Screen("Second chance, two seconds in", 2,
            () => RevivePlayerScreen.Show(new RevivePlayerScreen.Parameters { ShowTime = 5 }));
    }

    private static Exhibit Screen(string title, float seconds, Action open) => new(title, scene =>
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        GalleryGame.Start();
        GiftViews.Register();
        ResultScreens.Register();
        scene.Add(new SceneObject("Opener").With(new GalleryCue(open), new ReadyVideos()));
    })
    {
        Width = 810,
        Height = 1440,
        Seconds = seconds,
    };
}
