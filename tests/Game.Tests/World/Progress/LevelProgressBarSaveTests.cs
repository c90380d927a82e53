/*
 * Checks that a bar built before any save exists picks the save up once it is preloaded. The bar
 * first shows zero against the first level's end, then follows experience set later.
 */
using PlumoTools.Data;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Game.Tests.World.Progress;

public sealed class LevelProgressBarSaveTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_bar_that_stands_before_the_save_is_read_follows_the_save_from_then_on()
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        var settings = new GameSettings { LevelProgress = [0, 20, 35, 55, 80] };
        Assets.Register(GameSettings.AssetName, () => settings);
        settings.InstallSaveRules();
        var (bar, _) = LevelProgressBarTests.Build();
        _host.Step();
        Assert.Equal("0 / 20", bar.XpCounter.Text);
        Assert.Null(PlumoGameSaveData.Instance);

        GameSaveData.Preload();
        _host.Step();
        // Thirty is past the first end of 20 and short of the second at 55, hence level 2.
        GameSaveData.Instance!.XP = 30;
        _host.Run(seconds: 3);
        Assert.Equal(("2", "30 / 55"), (bar.LevelCounter.Text, bar.XpCounter.Text));
    }
}
