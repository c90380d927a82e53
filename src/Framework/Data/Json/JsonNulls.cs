using Newtonsoft.Json;

namespace PlumoTools.Data;

/// <summary>
/// Stored and remote JSON is read so that a member given as null keeps the value it had, as if the text left it
/// out: a list, a table or a record that became null would break whatever reads it next. This says so in the log
/// for the members of the text's top object.
/// </summary>
public static class JsonNulls
{
    /// <summary>Logs each member of the top object that the text sets to null, as far as the text reads.</summary>
    /// <param name="text">The JSON text.</param>
    /// <param name="source">What the text is, for the log.</param>
    public static void Report(string text, string source)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            while (reader.Read())
            {
                if (reader is { TokenType: JsonToken.Null, Depth: 1 })
                {
                    Log.Warning($"{source} sets '{reader.Path}' to null, which is left out.");
                }
            }
        }
        catch (JsonReaderException)
        {
            // Where the text breaks off is for its reader to report.
        }
    }
}
