using Quillmoor.Engine.Platform;

namespace PlumoTools;

/// <summary>
/// What the build writes down about itself: the revision, the fourth part of the version, and the commit. The first
/// three parts come from the application's version text.
/// </summary>
public sealed class BuildInfoData
{
    public const string DataAssetName = "BuildInfoData";

    private const string ParseWarning = "Failed to parse the application version.";

    private readonly string _versionText;
    private int _revision;
    private Version? _version;

    public BuildInfoData()
        : this(revision: 0, commitId: null)
    {
    }

    public BuildInfoData(int revision, string? commitId)
        : this(revision, commitId, Application.Version)
    {
    }

    internal BuildInfoData(int revision, string? commitId, string versionText)
    {
        _versionText = versionText;
        _revision = revision;
        CommitId = commitId;
        _version = ParseStrict(versionText, revision);
    }

    /// <summary>Setting it forgets the version worked out before.</summary>
    public int Revision
    {
        get => _revision;
        set
        {
            _revision = value;
            _version = null;
        }
    }

    public string? CommitId { get; set; }

    /// <summary>The four-part version; null when the application's version text cannot be read.</summary>
    public Version? Version => _version ??= ParseLenient(_versionText, _revision);

    public static BuildInfoData LoadOrCreate() => Assets.Load<BuildInfoData>(DataAssetName) ?? new BuildInfoData();

    /// <summary>Writing the asset is the build's business; the running game has nothing to write.</summary>
    public void Save()
    {
    }

    /// <summary>All three parts must be there and none negative.</summary>
    private static Version? ParseStrict(string text, int revision)
    {
        if (System.Version.TryParse(text, out var parsed) && parsed.Build >= 0 && revision >= 0)
        {
            return new Version(parsed.Major, parsed.Minor, parsed.Build, revision);
        }

        Log.Warning(ParseWarning);
        return null;
    }

    /// <summary>Missing parts count as 0.</summary>
    private static Version? ParseLenient(string text, int revision)
    {
        if (System.Version.TryParse(text, out var parsed))
        {
            return new Version(Math.Max(0, parsed.Major), Math.Max(0, parsed.Minor), Math.Max(0, parsed.Build),
                Math.Max(0, revision));
        }

        Log.Warning(ParseWarning);
        return null;
    }
}
