namespace Mivek.Extensions;

/// <summary>Helpers on texts that stand for platform values.</summary>
public static class BaseClassesExtensions
{
    /// <summary>A version of two to four dot-separated whole numbers, compared part by part.</summary>
    /// <exception cref="FormatException">The text is no such version.</exception>
    public static Version ToVersion(this string v) =>
        Version.TryParse(v, out var version) ? version : throw new FormatException($"'{v}' is not a version.");
}
