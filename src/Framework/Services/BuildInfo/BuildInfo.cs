namespace PlumoTools;

/// <summary>The application's four-part version and commit, for the settings screen and the console.</summary>
public static class BuildInfo
{
    private static BuildInfoData? _data;

    static BuildInfo() => Statics.OnReset(() => _data = null);

    public static BuildInfoData Data => _data ??= BuildInfoData.LoadOrCreate();

    public static Version? Version => Data.Version;

    /// <summary>The letter v and the version, as "v1.4.2.37"; just "v" when there is none.</summary>
    public static string FormatedVersion => string.Format(System.Globalization.CultureInfo.InvariantCulture, "v{0}",
        Version?.ToString(fieldCount: 4));

    public static string? CommitId => Data.CommitId;

    public static BuildInfoEditor Edit() => new(Data);

    /// <summary>What the build process changes in the asset.</summary>
    public sealed class BuildInfoEditor(BuildInfoData data)
    {
        public BuildInfoEditor SetRevision(int revision)
        {
            data.Revision = revision;
            return this;
        }

        public BuildInfoEditor SetCommitId(string? commitId)
        {
            data.CommitId = commitId;
            return this;
        }

        public void Save() => data.Save();
    }
}
