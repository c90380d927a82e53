using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using PlumoTools.Data;

namespace PlumoTools.RemoteConfig;

/// <summary>Writes a remote-configuration JSON text over the JSON members of an object.</summary>
public static class RemoteConfigUtils
{
    internal const string FailureMessage = "Failed to apply remote config. See details below.";

    /// <summary>
    /// Sets every JSON member the text names, in text order. A failure is logged and ends the application there:
    /// members set before it keep their new values.
    /// </summary>
    public static void ApplyRemoteConfig(object target, string? json) =>
        Populate(target, json, new RemoteConfigRuntimeContractResolver());

    internal static void Populate(object target, string? json, IContractResolver resolver)
    {
        if (string.IsNullOrEmpty(json))
        {
            return;
        }

        try
        {
            var serializer = JsonSerializer.CreateDefault();
            serializer.Converters.Add(PlumoTools.Data.EngineValueJsonConverter.Shared);
            serializer.ContractResolver = resolver;
            JsonNulls.Report(json, "The remote configuration");
            serializer.NullValueHandling = NullValueHandling.Ignore;
            using var text = new StringReader(json);
            using var reader = new JsonTextReader(text);
            serializer.Populate(reader, target);
        }
        catch (Exception exception)
        {
            Log.Error(FailureMessage);
            Log.Exception(exception);
        }
    }
}
