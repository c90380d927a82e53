/*
 * Converts through a float array that stands between the JSON object and the engine value. Writing
 * splits the value into its parts and pairs each with a name from a table; reading splits the
 * existing value, overwrites the parts the text names and joins the array into a new value. The
 * table, the split and the join must therefore agree on part order for each type.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace PlumoTools.Data;

/// <summary>
/// Reads and writes the engine's small value types as JSON objects of lower-case members: vectors and quaternions
/// as "x", "y", "z", "w", colours as "r", "g", "b", "a". A member left out of the text keeps the value it had.
/// </summary>
public sealed class EngineValueJsonConverter : JsonConverter
{
    /// <summary>
    /// A type added here also needs a case in Split and one in Join, whose last branch builds a
    /// Color for any type it does not test for.
    /// </summary>
    private static readonly Dictionary<Type, string[]> MemberNames = new()
    {
        [typeof(Vector2)] = ["x", "y"],
        [typeof(Vector3)] = ["x", "y", "z"],
        [typeof(Vector4)] = ["x", "y", "z", "w"],
        [typeof(Quaternion)] = ["x", "y", "z", "w"],
        [typeof(Color)] = ["r", "g", "b", "a"],
    };

    public static EngineValueJsonConverter Shared { get; } = new();

    public override bool CanConvert(Type objectType) => MemberNames.ContainsKey(ValueType(objectType));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        var parts = Split(value);
        // A boxed nullable reports its underlying type, so this lookup needs no unwrapping.
        var names = MemberNames[value.GetType()];
        writer.WriteStartObject();
        for (var i = 0; i < names.Length; i++)
        {
            writer.WritePropertyName(names[i]);
            writer.WriteValue(parts[i]);
        }

        writer.WriteEndObject();
    }

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var type = ValueType(objectType);
        if (reader.TokenType == JsonToken.Null)
        {
            // Null stays null for a nullable target; a plain value type cannot hold it and gets
            // its default instead.
            return type == objectType ? Activator.CreateInstance(type) : null;
        }

        var given = JObject.Load(reader);
        // Starting from the existing parts keeps unnamed ones: (1, 2, 3) read with {"Y": 5} gives
        // (1, 5, 3), as names match in any case.
        var parts = Split(existingValue ?? Activator.CreateInstance(type)!);
        var names = MemberNames[type];
        for (var i = 0; i < names.Length; i++)
        {
            if (given.GetValue(names[i], StringComparison.OrdinalIgnoreCase) is { } token)
            {
                parts[i] = token.ToObject<float>();
            }
        }

        return Join(type, parts);
    }

    private static Type ValueType(Type objectType) => Nullable.GetUnderlyingType(objectType) ?? objectType;

    private static float[] Split(object value) => value switch
    {
        Vector2 v => [v.X, v.Y],
        Vector3 v => [v.X, v.Y, v.Z],
        Vector4 v => [v.X, v.Y, v.Z, v.W],
        Quaternion q => [q.X, q.Y, q.Z, q.W],
        Color c => [c.R, c.G, c.B, c.A],
        _ => throw new JsonSerializationException($"{value.GetType()} is not an engine value."),
    };

    private static object Join(Type type, float[] p) =>
        type == typeof(Vector2) ? new Vector2(p[0], p[1])
        : type == typeof(Vector3) ? new Vector3(p[0], p[1], p[2])
        : type == typeof(Vector4) ? new Vector4(p[0], p[1], p[2], p[3])
        : type == typeof(Quaternion) ? new Quaternion(p[0], p[1], p[2], p[3])
        : new Color(p[0], p[1], p[2], p[3]);
}
