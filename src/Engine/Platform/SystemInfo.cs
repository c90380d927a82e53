using System.Globalization;
using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Platform;

/// <summary>Facts about the machine the game runs on, for the log and for choosing defaults.</summary>
public static class SystemInfo
{
    private const long BytesPerMegabyte = 1024 * 1024;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string ProcessorArchitecture => RuntimeInformation.ProcessArchitecture.ToString();

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>The memory the game may use, in megabytes: the machine's, or less where a limit is set.</summary>
    public static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;

    /// <summary>The player's language as two letters, such as "en".</summary>
    public static string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>The player's culture name, such as "en-GB"; empty for the invariant culture.</summary>
    public static string Culture => CultureInfo.CurrentCulture.Name;

    public static string Describe() =>
        $"{OperatingSystem} {ProcessorArchitecture}, {ProcessorCount} processors, {MemoryMegabytes} MB, "
        + $"language '{Language}', culture '{Culture}', .NET {Environment.Version}";
}
