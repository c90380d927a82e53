using System.Collections;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace PlumoTools.RemoteConfig;

/// <summary>
/// Merges a remote value into the one a member holds: an object fills the record in place, an array merges each
/// element into the local element at its index, anything else replaces the value. Used only where attached.
/// </summary>
public sealed class JoinMergeJsonConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => false;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Merging only reads.");

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // A loaded token knows its path only from itself down.
        var path = reader.Path;
        return Merge(JToken.Load(reader), objectType, existingValue, serializer, path);
    }

    private static object? Merge(JToken token, Type type, object? existing, JsonSerializer serializer, string path)
    {
        switch (token)
        {
            case JObject when existing is not null:
                using (var reader = token.CreateReader())
                {
                    serializer.Populate(reader, existing);
                }

                return existing;
            case JArray array when existing is IList local:
                var elementType = ElementType(type);
                if (local.Count != array.Count)
                {
                    throw new JsonSerializationException(
                        $"Number of items in remote array '{PathOf(token, path)}' is not equal to capacity of " +
                        "local array.");
                }

                for (var i = 0; i < array.Count; i++)
                {
                    local[i] = Merge(array[i], elementType, local[i], serializer, path);
                }

                return existing;
            default:
                return token.ToObject(type, serializer);
        }
    }

    private static string PathOf(JToken token, string path) =>
        token.Path is "" ? path : token.Path.StartsWith('[') ? path + token.Path : $"{path}.{token.Path}";

    private static Type ElementType(Type type) =>
        type.IsArray ? type.GetElementType()!
        : type.IsGenericType && type.GetGenericArguments() is [var element] ? element
        : throw new NotSupportedException(
            string.Format(CultureInfo.InvariantCulture, "Type {0} is not supported.", type));
}
