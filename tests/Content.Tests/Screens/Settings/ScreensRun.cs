/*
 * Starts the game's services without a window for the screen tests and offers the taps and key
 * presses they use. The constructor follows a fixed order: content, remote config file, SDK,
 * sound, save, then the host's start, run frame by frame to its end. After that a test can open
 * screens, and Click, Tap and PressBack each post input and run one frame. Disposing the run
 * disposes the headless host.
 */
using Corvane;
using Mivek.Sound;
using PlumoTools;
using PlumoTools.KelvoKitTools;
using PlumoTools.Localization;
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Art.Sounds;
using Quillmoor.Content.Texts;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Tests.Screens.Settings;

/// <summary>
/// The game's content registered and the host started as the game starts it, over a sound director on the game's
/// mixer: the publisher's SDK, haptics, the shipped texts and the framework, then the save loaded.
/// </summary>
internal sealed class ScreensRun : IDisposable
{
    /// <summary>
    /// A null remoteConfig writes no file, and a null reviewFilter sets no filter on impressions.
    /// </summary>
    public ScreensRun(string? remoteConfig = null, Func<bool>? reviewFilter = null)
    {
        GameContent.Register();
        if (remoteConfig is not null)
        {
            // Written before the SDK's init is called, so that the file is in place when it
            // starts.
            Application.Files.Write(Path.Combine(Application.DataFolder, KelvoKit.KelvoKit.RemoteConfigFileName),
                System.Text.Encoding.UTF8.GetBytes(remoteConfig));
        }

        KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitAppSettings().ToConfig());
        Director = AddSoundDirector();
        Save = GameSaveData.Instance!;
        var run = AppHost.CreateDefault()
            .AddKelvoKit()
            .AddHaptics()
            .AddLocalizationService(GameTexts.CreateConfig())
            .AddPlumoTools(config => config.AppReviewService.ImpressionsFilter = reviewFilter)
            .Build()
            .RunAsync(CancellationToken.None);
        // The start is not awaited: frames are stepped until its task ends, so work that waits for
        // a frame can go on.
        Host.RunUntil(() => run.IsCompleted);
        // A failed start shows up here with its full exception, not later as a screen that never
        // opens.
        Assert.True(run.IsCompletedSuccessfully, run.Exception?.ToString());
    }

    /// <summary>
    /// Made by its initializer, so it exists before the constructor body touches files, stages or
    /// input.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public SoundDirector Director { get; }

    public GameSaveData Save { get; }

    public static RecordingHaptics Haptics => (RecordingHaptics)Application.Haptics;

    /// <summary>Runs frames until every screen has gone.</summary>
    public void RunUntilClosed() => Host.RunUntil(() => UIScreenLayout.Screens.Count == 0, seconds: 5);

    /// <summary>Presses and releases over the middle of an object within one frame, and runs that frame.</summary>
    public void Click(SceneObject node)
    {
        // Brings pending layout up to date first, as the centre is worked out from the node's
        // corners.
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2;
        Tap(new Vector2(centre.X, centre.Y));
    }

    /// <summary>
    /// Takes a point in canvas units and turns it into pixels, which is what the input queue
    /// expects. Use it for spots where no object stands, such as beside a panel.
    /// </summary>
    public void Tap(Vector2 canvasPoint)
    {
        var pixel = Screen.ToPixel(canvasPoint);
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        Host.Step();
    }

    /// <summary>
    /// Escape stands for the back button; press and release fall into the same frame.
    /// </summary>
    public void PressBack()
    {
        InputQueue.Post(InputEvent.Pressed(Key.Escape));
        InputQueue.Post(InputEvent.Released(Key.Escape));
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    private static SoundDirector AddSoundDirector()
    {
        var root = new SceneObject("Sound");
        // Looks its mixer group up by name when called, so it may run only after the mixer has
        // been built below.
        SoundSource Source(string group) => root.AddChild(group).Add(new SoundSource { Group = Mixer.Group(group) });

        SoundMixer.Build().Build();
        var director = root.Add(new SoundDirector
        {
            MusicSource1 = Source(SoundMixer.Music1Group),
            MusicSource2 = Source(SoundMixer.Music2Group),
            EffectsSource = Source(SoundDirector.SfxGroupPath),
            DuckMusicSource = Source(SoundDirector.SfxDuckMusicGroupPath),
            DuckAllSource = Source(SoundDirector.SfxDuckAllGroupPath),
        });
        Stage.Lasting.Add(root);
        return director;
    }
}
