using System.Text;
using System.Text.Json.Nodes;
using Quillmoor.Engine.Platform;

namespace Quillmoor.Game.Tests.Core.Analytics;

/// <summary>The publisher kit's analytics, as it writes them: one JSON object a line, on the run's files.</summary>
internal static class AnalyticsFile
{
    private const string FileName = "analytics.jsonl";

    public static void StartKit() => KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitAppSettings().ToConfig());

    /// <summary>Every event written so far, each with its time left out.</summary>
    public static List<JsonObject> Events()
    {
        if (!Application.Files.Exists(FileName))
        {
            return [];
        }

        return
        [
            .. Encoding.UTF8.GetString(Application.Files.Read(FileName))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line =>
                {
                    var record = JsonNode.Parse(line)!.AsObject();
                    record.Remove("time");
                    return record;
                }),
        ];
    }

    /// <summary>The events as short texts: the call and its fields but the context, as "call a=1 b=x".</summary>
    public static List<string> Calls() =>
    [
        .. Events().Select(record => string.Join(' ', record
            .Where(field => field.Key != "context")
            .Select(field => field.Key == "call" ? $"{field.Value}" : $"{field.Key}={field.Value}"))),
    ];
}
