using System.Text.Json.Nodes;

namespace Tangloo.Drive.Fuzzing;

/// <summary>The odd values put into a field in turn.</summary>
public enum FieldValue
{
    Null,
    WrongType,
    Negative,
    Zero,
    Largest,
    HugeText,
    EmptyList,
    ListOfNull,
}

public static class FieldValues
{
    private const int HugeLength = 200_000;

    /// <summary>The odd value, given what the field held: a wrong type is a text for anything but a text, which gets an object.</summary>
    public static JsonNode? Make(FieldValue value, JsonNode? was) => value switch
    {
        FieldValue.Null => null,
        FieldValue.WrongType => was is JsonValue held && held.TryGetValue(out string? _) ? new JsonObject() : JsonValue.Create("x"),
        FieldValue.Negative => JsonValue.Create(-1),
        FieldValue.Zero => JsonValue.Create(0),
        FieldValue.Largest => JsonValue.Create(int.MaxValue),
        FieldValue.HugeText => JsonValue.Create(new string('x', HugeLength)),
        FieldValue.EmptyList => new JsonArray(),
        _ => new JsonArray((JsonNode?)null),
    };
}
