namespace Mivek;

/// <summary>Enumeration helpers. Written as <c>Mivek.Enum</c>, as the bare name is the platform's.</summary>
public static class Enum
{
    /// <summary>Every value, in ascending order of the unsigned bit patterns, so that -1 comes last.</summary>
    public static IEnumerable<T> GetValues<T>()
        where T : struct, System.Enum => System.Enum.GetValues<T>();
}
