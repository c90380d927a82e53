/*
 * Checks how a build's version is put together from the application's version and a revision, and
 * that saved edits show at once. A bare headless host is enough, without starting the framework.
 */
using PlumoTools;

namespace Quillmoor.Framework.Tests.Services.BuildInfo;

public sealed class BuildInfoTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("1.4.2", "1.4.2.37", 0)]
    [InlineData("1.4", "1.4.0.37", 1)]
    public void The_version_takes_three_parts_from_the_application_and_the_revision_from_the_build(
        string application, string expected, int warnings)
    {
        var data = new BuildInfoData(revision: 37, commitId: "abc123", application);

        Assert.Equal(expected, data.Version?.ToString());
        var warned = _host.Entries.Count(entry => entry.Message == "Failed to parse the application version.");
        Assert.Equal(warnings, warned);
    }

    [Fact]
    public void Without_an_asset_an_empty_one_serves_and_a_new_revision_shows_at_once()
    {
        Assert.Equal(0, PlumoTools.BuildInfo.Data.Revision);
        Assert.Null(PlumoTools.BuildInfo.CommitId);
        Assert.Equal("v0.1.0.0", PlumoTools.BuildInfo.FormatedVersion);

        // Saving changes only the fourth part of the version, from 0 to 12, with no reload.
        PlumoTools.BuildInfo.Edit().SetRevision(12).SetCommitId("f00d").Save();

        Assert.Equal("v0.1.0.12", PlumoTools.BuildInfo.FormatedVersion);
        Assert.Equal("f00d", PlumoTools.BuildInfo.CommitId);
    }
}
