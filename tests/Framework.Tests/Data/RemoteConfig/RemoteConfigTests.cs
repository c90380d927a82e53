/*
 * Tests applying remote configuration JSON to a settings object, directly and through the
 * application host. The first tests call RemoteConfigUtils on an IslandSettings and check which
 * members change, how lists and nested objects differ, and what a faulty text leaves behind. The
 * later ones go through the AppHost builder, where the text may come from a string or from a
 * function called during the run, and drive the headless host until that run completes.
 */
using System.Text;
using Corvane;
using PlumoTools.RemoteConfig;
using Quillmoor.Engine.Platform;
using Quillmoor.Framework.Tests.Data.Settings;

namespace Quillmoor.Framework.Tests.Data.RemoteConfig;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly IslandSettings _settings = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Keys match the serialized field names, so "startingMoney" and "StartingMoney" do not
    /// override the 250. The field _secret carries no JsonProperty and stays 9.
    /// </summary>
    [Fact]
    public void Only_members_marked_for_json_are_set_under_their_field_names()
    {
        RemoteConfigUtils.ApplyRemoteConfig(_settings, """
            {
              "_startingMoney": 250, "startingMoney": 1, "StartingMoney": 2, "_secret": 3, "_unknown": 4,
              "_isDevelopmentBuild": true, "IsDevelopmentBuild": true, "_season": "Winter",
              "_spawn": { "x": 4, "z": 6 }
            }
            """);

        Assert.Equal((250, 9, false), (_settings.StartingMoney, _settings.Secret, _settings.IsDevelopmentBuild));
        // The text gives no y for the spawn point, so the local y of 1 survives.
        Assert.Equal((Season.Winter, new Vector3(x: 4, y: 1, z: 6)), (_settings.Season, _settings.Spawn));
        // An enum is accepted by number as well as by name; 1 is Summer, since Spring is 0.
        RemoteConfigUtils.ApplyRemoteConfig(_settings, "{\"_season\": 1}");
        Assert.Equal(Season.Summer, _settings.Season);
    }

    [Fact]
    public void A_list_is_replaced_whole_by_elements_made_fresh_and_a_record_is_merged_key_by_key()
    {
        RemoteConfigUtils.ApplyRemoteConfig(_settings, """
            { "_offers": [{ "Price": 9 }], "_dailyOffer": { "Price": 3 } }
            """);

        // The replaced offers had Hours 48, but the new element shows 1, the initial value in
        // Offer. The daily offer is merged instead, so it keeps its name and its 24 hours.
        var offer = Assert.Single(_settings.Offers);
        Assert.Equal(("offer", 9, 1), (offer.Name, offer.Price, offer.Hours));
        var daily = _settings.DailyOffer;
        Assert.Equal(("daily", 3, 24), (daily.Name, daily.Price, daily.Hours));

        RemoteConfigUtils.ApplyRemoteConfig(_settings, "{\"_offers\": []}");
        Assert.Empty(_settings.Offers);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{}")]
    public void No_text_changes_nothing_and_logs_nothing(string? json)
    {
        RemoteConfigUtils.ApplyRemoteConfig(_settings, json);

        Assert.Equal((100, 2), (_settings.StartingMoney, _settings.Offers.Count));
        Assert.Empty(_host.Entries);
    }

    /// <summary>
    /// The text is applied from left to right until the fault. "many" and the cut-off object come
    /// after the season, so Winter is already set; "Hail" is itself the fault, so the season stays
    /// Spring. An array at the root fails before any member is set, which leaves the money at 100.
    /// </summary>
    [Theory]
    [InlineData("{\"_startingMoney\": 250, \"_season\": \"Winter\", \"_offers\": \"many\"}", true)]
    [InlineData("{\"_startingMoney\": 250, \"_season\": \"Winter\", \"_dailyOffer\": {", true)]
    [InlineData("{\"_startingMoney\": 250, \"_season\": \"Hail\", \"_offers\": []}", false)]
    [InlineData("[250]", false)]
    public void A_broken_text_is_logged_and_what_came_before_the_fault_stays(string json, bool isWinter)
    {
        RemoteConfigUtils.ApplyRemoteConfig(_settings, json);

        var errors = _host.TakeErrors();
        // The second message is compared with itself, so this pins the fixed first message and the
        // count of two, not the wording of the exception.
        Assert.Equal(
            ["Failed to apply remote config. See details below.", errors[1].Message],
            errors.Select(error => error.Message));
        Assert.Equal(LogLevel.Exception, errors[1].Level);
        Assert.Equal(isWinter, _settings.Season == Season.Winter);
        Assert.Equal(json.StartsWith('{') ? 250 : 100, _settings.StartingMoney);
        // Both offers survive in each case; in the "Hail" case the empty list stands after the
        // fault and is not reached.
        Assert.Equal(2, _settings.Offers.Count);
    }

    [Fact]
    public void The_host_applies_the_file_in_the_data_folder_at_its_common_services_run()
    {
        Application.DataFolder = "data";
        // The text starts with a byte order mark, which must not stop the JSON from being applied.
        var text = Encoding.UTF8.GetBytes("\uFEFF{\"_startingMoney\": 7}");
        Application.Files.Write("data/" + RemoteConfigFile.FileName, text);
        var order = new List<string>();
        // The three callbacks write to one list, which shows their order. The settings are applied
        // between "read" and "initialize", so the last entry already reports 7.
        var builder = AppHost.CreateDefault()
            .AddRunAction(AppHostLayer.Core, new Corvane.ApplicationHost.AppHostAction(_ => order.Add("core")))
            .ApplyRemoteConfig(_settings, () =>
            {
                order.Add("read");
                return new RemoteConfigFile().ReadJson();
            })
            .AddAppInitializeAction(_ => order.Add($"initialize {_settings.StartingMoney}"));
        // Building up the host reads no file yet; the function is called during the run.
        Assert.Empty(order);

        var run = builder.Build().RunAsync(CancellationToken.None);
        _host.RunUntil(() => run.IsCompleted);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(["core", "read", "initialize 7"], order);
    }

    [Fact]
    public void Without_the_file_or_a_target_nothing_is_scheduled()
    {
        Assert.Null(new RemoteConfigFile().ReadJson());
        var builder = AppHost.CreateDefault();

        // An empty text returns the same builder without an error.
        Assert.Same(builder, builder.ApplyRemoteConfig(_settings, json: ""));
        var noTarget = Assert.Throws<ArgumentNullException>(() => builder.ApplyRemoteConfig(null!, "{}"));
        // The cast selects the overload that takes a function, since a bare null could also mean
        // the string one.
        var noText = Assert.Throws<ArgumentNullException>(() =>
            builder.ApplyRemoteConfig(_settings, (Func<string?>)null!));
        Assert.Equal(("target", "jsonFunc"), (noTarget.ParamName, noText.ParamName));
    }

    [Fact]
    public void The_settings_asset_is_the_target_of_the_game_settings_form()
    {
        // The game settings form is given no target, so it has to find this object through the
        // asset name.
        Assets.Register(PlumoTools.Data.PlumoGameSettings.AssetName, () => _settings);

        var builder = AppHost.CreateDefault().ApplyRemoteGameSettings("{\"_startingMoney\": 8}");
        var run = builder.Build().RunAsync(CancellationToken.None);
        _host.RunUntil(() => run.IsCompleted);

        Assert.Equal(8, _settings.StartingMoney);
    }
}
