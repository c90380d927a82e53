using System.Globalization;

namespace Mivek.Extensions;

/// <summary>Time spans as clock texts. Hours and minutes of the total may run past 23 and 59.</summary>
public static class TimeSpanExtensions
{
    public static string ToHHMMSS(this TimeSpan span) => span.TotalSeconds <= 0
        ? "00:00:00"
        : Format("{0:D2}:{1:D2}:{2:D2}", (int)span.TotalHours, span.Minutes, span.Seconds);

    public static string ToHHMM(this TimeSpan span) =>
        span.TotalSeconds <= 0 ? "00:00" : Format("{0:D2}:{1:D2}", (int)span.TotalHours, span.Minutes);

    public static string ToMMSS(this TimeSpan span) =>
        span.TotalSeconds <= 0 ? "00:00" : Format("{0:D2}:{1:D2}", (int)span.TotalMinutes, span.Seconds);

    private static string Format(string format, params object[] parts) =>
        string.Format(CultureInfo.InvariantCulture, format, parts);
}
