using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace PlumoTools.RemoteConfig;

/// <summary>The library's default member rules, with the questions remote configuration asks of a member.</summary>
public class RemoteConfigContractResolver : DefaultContractResolver
{
    protected static bool HasJsonPropertyAttribute(JsonProperty property) =>
        GetPropertyAttribute<JsonPropertyAttribute>(property) is not null;

    /// <summary>A number, flag, character or enumeration.</summary>
    protected static bool IsValue(JsonProperty property) =>
        property.PropertyType is { } type && (type.IsPrimitive || type.IsEnum);

    /// <summary>An array, list or any other enumerable.</summary>
    protected static bool IsArray(JsonProperty property) =>
        property.PropertyType is { } type && (type.IsArray || typeof(IEnumerable).IsAssignableFrom(type));

    /// <summary>A record: neither a value nor an enumerable.</summary>
    protected static bool IsObject(JsonProperty property) => !IsValue(property) && !IsArray(property);

    protected static T? GetPropertyAttribute<T>(JsonProperty property)
        where T : Attribute =>
        property.AttributeProvider?.GetAttributes(typeof(T), inherit: true).OfType<T>().FirstOrDefault();
}
