/*
 * Converts a vector to and from a JSON object of three numbers. Read walks the object pair by pair
 * and fills in a zero vector, so keys may come in whatever order and a missing one leaves its axis
 * at 0. Write puts out lowercase keys in fixed order.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tangloo.Engine.Storage;

/// <summary>A vector as {"x", "y", "z"}, the form that hand-edited level files use; reading ignores the case of the keys.</summary>
public sealed class Vector3Json : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A vector is an object of x, y and z.");

        var vector = Vector3.Zero;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            // Each turn takes a key and then its value. The value is read as a number before the
            // key is looked at, so an unknown key is passed over only when it holds a number.
            var key = reader.GetString();
            reader.Read();
            var value = reader.GetSingle();
            switch (key?.ToLowerInvariant())
            {
                case "x":
                    vector.X = value;
                    break;
                case "y":
                    vector.Y = value;
                    break;
                case "z":
                    vector.Z = value;
                    break;
            }
        }

        return vector;
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteNumber("z", value.Z);
        writer.WriteEndObject();
    }
}
