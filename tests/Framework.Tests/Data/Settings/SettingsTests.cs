/*
 * Tests how the shared game settings are found and reset. An asset registered under AssetName is
 * used if there is one, and otherwise a fresh IslandSettings takes its place. The instance can be
 * read through the base class or through the game's own class, and both views are compared. Each
 * test starts with a new headless host.
 */
using PlumoTools.Data;

namespace Quillmoor.Framework.Tests.Data.Settings;

public sealed class SettingsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_shipped_asset_is_loaded_once_by_its_name()
    {
        var loads = 0;
        // The factory counts its calls, so the repeated reads below show that one load serves both
        // classes.
        Assets.Register(PlumoGameSettings.AssetName, () =>
        {
            loads++;
            return new IslandSettings { IsDevelopmentBuild = true };
        });

        Assert.Same(IslandSettings.Instance, PlumoGameSettings.Instance);
        Assert.Same(IslandSettings.Instance, IslandSettings.Instance);
        Assert.Equal((1, true), (loads, IslandSettings.Instance!.IsDevelopmentBuild));
    }

    [Fact]
    public void Without_an_asset_a_fresh_one_of_the_game_class_stands_in_with_its_defaults()
    {
        var settings = IslandSettings.Instance!;

        // The base class also returns an IslandSettings here, although no asset names that type.
        Assert.Same(settings, PlumoGameSettings.Instance);
        Assert.Equal(100, settings.StartingMoney);
        Assert.False(settings.IsDevelopmentBuild);
        Assert.True(settings.DevelopmentBuildSettings.IsDevConsoleEnabled);
        Assert.False(settings.DevelopmentBuildSettings.IsAdsSimulationEnabled);
    }

    [Fact]
    public void An_asset_of_another_class_is_no_typed_instance()
    {
        // The asset is of the base class, so the base lookup finds it while the typed one gives
        // null instead of throwing.
        Assets.Register(PlumoGameSettings.AssetName, () => new PlumoGameSettings());

        Assert.NotNull(PlumoGameSettings.Instance);
        Assert.Null(IslandSettings.Instance);
    }

    [Fact]
    public void Resetting_the_development_switches_restores_all_three()
    {
        var settings = IslandSettings.Instance!;
        // All three switches are moved off their defaults first, so a reset that missed one would
        // show.
        settings.IsDevelopmentBuild = true;
        settings.DevelopmentBuildSettings.IsDevConsoleEnabled = false;
        settings.DevelopmentBuildSettings.IsAdsSimulationEnabled = true;

        settings.Reset();

        Assert.Equal(
            (false, true, false),
            (settings.IsDevelopmentBuild, settings.DevelopmentBuildSettings.IsDevConsoleEnabled,
                settings.DevelopmentBuildSettings.IsAdsSimulationEnabled));
    }
}
