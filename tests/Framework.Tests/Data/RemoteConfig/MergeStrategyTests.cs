/*
 * Tests how remote JSON is merged into local objects when merge strategies are engaged. Populate
 * reads a text into the test's IslandSettings through StrategyResolver, and the tests then compare
 * the settings with their initial values. The last test skips that path and calls
 * PlumoTools.RemoteConfigUtils on a Lighthouse, whose operating mode decides whether the text is
 * applied.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using PlumoTools.RemoteConfig;
using Quillmoor.Framework.Tests.Data.Settings;

namespace Quillmoor.Framework.Tests.Data.RemoteConfig;

public sealed class MergeStrategyTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly IslandSettings _settings = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Joining_merges_each_remote_element_into_the_local_one_at_its_index()
    {
        // The first offer gets Price 9 and keeps Hours 48, and the empty object leaves the second
        // at 6 and 48. The daily offer keeps Price 7, and Raise turns 100 and 5 into 105.
        Populate("""{ "_offers": [{ "Price": 9 }, {}], "_dailyOffer": { "Hours": 2 }, "_startingMoney": 5 }""");

        Assert.Equal([(9, 48), (6, 48)], _settings.Offers.Select(offer => (offer.Price, offer.Hours)));
        Assert.Equal((7, 2), (_settings.DailyOffer.Price, _settings.DailyOffer.Hours));
        Assert.Equal(105, _settings.StartingMoney);
    }

    [Fact]
    public void Joining_an_array_of_another_length_fails()
    {
        // One remote element meets two local offers, so joining by index has no match for the
        // second.
        var refused = Assert.Throws<JsonSerializationException>(() => Populate("""{ "_offers": [{ "Price": 9 }] }"""));

        Assert.Equal(
            "Number of items in remote array '_offers' is not equal to capacity of local array.", refused.Message);
        Assert.Throws<NotSupportedException>(() =>
            RemoteConfigRuntimeContractResolver.ApplyMergeStrategy(new JsonProperty(), MergeStrategy.None));
    }

    [Theory]
    [InlineData(RemoteConfigOperatingMode.Editor, 10)]
    [InlineData(RemoteConfigOperatingMode.Build | RemoteConfigOperatingMode.Editor, 20)]
    public void The_first_form_leaves_alone_an_object_that_takes_no_configuration_in_a_build(
        RemoteConfigOperatingMode mode, int range)
    {
        // Range starts at 10 and becomes 20 only for the mode that includes the Build flag.
        var lighthouse = new Lighthouse(mode);

        PlumoTools.RemoteConfigUtils.ApplyRemoteConfig(lighthouse, "{\"Range\": 20}");

        Assert.Equal(range, lighthouse.Range);
    }

    private void Populate(string json)
    {
        var serializer = JsonSerializer.CreateDefault();
        serializer.ContractResolver = new StrategyResolver();
        using var reader = new JsonTextReader(new StringReader(json));
        // Populate writes into the existing settings object, so the strategies have local values
        // to merge with.
        serializer.Populate(reader, _settings);
    }
}
