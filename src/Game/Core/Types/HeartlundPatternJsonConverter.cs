/*
 * Goes through HeartlundPatternNames because 0 and 1 each carry two enum names: 0 is written
 * "Pattern1", and a stored "Pattern10" reads back as 0.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Types;

/// <summary>Writes a flag pattern under its single pattern name and reads any name or number.</summary>
public sealed class HeartlundPatternJsonConverter : JsonConverter<HeartlundPatternType>
{
    public override void WriteJson(JsonWriter writer, HeartlundPatternType value, JsonSerializer serializer) =>
        writer.WriteValue(HeartlundPatternNames.NameOf(value));

    public override HeartlundPatternType ReadJson(
        JsonReader reader,
        Type objectType,
        HeartlundPatternType existingValue,
        bool hasExistingValue,
        JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Integer)
        {
            // The reader boxes integers as long, which cannot be unboxed straight to the enum.
            return (HeartlundPatternType)Convert.ToInt32(reader.Value, CultureInfo.InvariantCulture);
        }

        // None is written as the text "-1" and parses here; a null token leaves no text and
        // throws.
        var text = reader.Value as string;
        return HeartlundPatternNames.TryParse(text, out var pattern)
            ? pattern
            : throw new JsonSerializationException($"'{text}' names no flag pattern.");
    }
}
