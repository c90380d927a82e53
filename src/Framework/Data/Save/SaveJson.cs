using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace PlumoTools.Data;

/// <summary>
/// How save objects become JSON text and back: fields marked as JSON members and public properties, by their
/// declared names; enumerations by name; compact. Reading builds the object with its constructor and sets every
/// member the text gives, so a member the text leaves out keeps the constructor's value.
/// </summary>
internal static class SaveJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        Formatting = Formatting.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        ContractResolver = new SaveContractResolver(isReading: false),
        Converters = [new StringEnumConverter(), EngineValueJsonConverter.Shared],
    };

    private static readonly JsonSerializerSettings ReadSettings = new(Settings)
    {
        ContractResolver = new SaveContractResolver(isReading: true),
    };

    public static string Write(object data) => JsonConvert.SerializeObject(data, Settings);

    /// <summary>Reads a document; a member given as null keeps its constructor's value.</summary>
    /// <exception cref="JsonException">The text is not a JSON object that fits <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text)
        where T : class
    {
        JsonNulls.Report(text, $"The save of {typeof(T).Name}");
        return JsonConvert.DeserializeObject<T>(text, ReadSettings)
            ?? throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");
    }

    private sealed class SaveContractResolver(bool isReading) : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);

            // Only members: a table may hold null as a value of its own.
            if (isReading)
            {
                property.NullValueHandling = NullValueHandling.Ignore;
            }

            // A property without a setter keeps what its constructor made, even a list that could be filled.
            if (member is PropertyInfo && !property.Writable)
            {
                property.ShouldDeserialize = static _ => false;
            }

            return property;
        }
    }
}
