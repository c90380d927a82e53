using Newtonsoft.Json;

namespace PlumoTools.RemoteConfig;

/// <summary>Hands the remote value with the local one to a merge strategy. Used only where attached.</summary>
public sealed class CustomMergeJsonConverter(ICustomMergeStrategy strategy) : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => false;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Merging only reads.");

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        strategy.Merge(existingValue, serializer.Deserialize(reader, objectType));
}
