using Corvane;
using PlumoTools;
using PlumoTools.KelvoKitTools;
using PlumoTools.Localization;
using Quillmoor.Content.Texts;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Content.Tests.Locations.Level.Trade;

/// <summary>
/// The sample island with the screens' framework and the publisher's stand-in started as the game starts them, so
/// that places open their screens and videos play; taps go through the pointer.
/// </summary>
public abstract class TradeRun : LevelRun
{
    /// <summary>Seconds a video plays before it counts as watched, with some to spare.</summary>
    protected const float VideoSeconds = 3;

    protected TradeRun()
    {
        KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitAppSettings().ToConfig());
        var run = AppHost.CreateDefault()
            .AddKelvoKit()
            .AddHaptics()
            .AddLocalizationService(GameTexts.CreateConfig())
            .AddPlumoTools()
            .Build()
            .RunAsync(CancellationToken.None);
        Host.RunUntil(() => run.IsCompleted);
        Assert.True(run.IsCompletedSuccessfully, run.Exception?.ToString());
    }

    /// <summary>Where the hero stood when the island was loaded.</summary>
    protected Vector3 Start { get; private set; }

    protected Scene Scene => Player.SceneObject.Scene!;

    protected void LoadIsland()
    {
        Load();
        Start = Player.Transform.Position;
    }

    /// <summary>Puts the hero down at an offset from where it started and lets the places notice.</summary>
    protected void StandAt(Vector3 offset, float seconds = 0.3f)
    {
        Player.Transform.Position = Start + offset;
        Host.Run(seconds);
    }

    /// <summary>Walks the hero from pickup to pickup until none lies about, as a player picks up a spill.</summary>
    protected void GatherAll()
    {
        Host.Run(seconds: 1.5f);
        for (var visit = 0; visit < 60 && ResourceFactory.Instance!.ActiveProducts.Count > 0; visit++)
        {
            Player.Transform.Position = ResourceFactory.Instance.ActiveProducts[0].Transform.Position with { Y = 0 };
            Host.Run(seconds: 0.5f);
        }

        Assert.Empty(ResourceFactory.Instance!.ActiveProducts);
    }

    protected void Click(SceneObject node)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2;
        Press(new Vector2(centre.X, centre.Y));
        Release();
    }

    /// <summary>Taps a video button once it can be pressed and sits through the video to its end.</summary>
    protected void WatchVideo(PlumoTools.Ui.Buttons.Modules.RewardedVideoButtonModule video)
    {
        Host.RunUntil(() => video.IsAdsAvailable);
        Click(video.SceneObject);
        Assert.NotNull(KelvoKit.KelvoKit.uiCanvas);
        Host.Run(VideoSeconds);
        Assert.Null(KelvoKit.KelvoKit.uiCanvas);
    }
}
