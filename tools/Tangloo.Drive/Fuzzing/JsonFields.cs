using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tangloo.Drive.Fuzzing;

/// <summary>
/// The fields of a stored or received JSON text, found in the text itself: every key of every object, descending into
/// the first entry of a list and into texts that hold JSON of their own, as the records inside the player record do.
/// </summary>
public static class JsonFields
{
    /// <summary>The step that reads a text as the JSON it holds.</summary>
    public const string Inner = "$";

    public static IEnumerable<string[]> Find(JsonNode? node, string[] path)
    {
        switch (node)
        {
            case JsonObject fields:
                foreach (var (key, value) in fields)
                {
                    string[] at = [.. path, key];
                    yield return at;
                    foreach (var inner in Find(value, at))
                        yield return inner;
                }

                break;
            case JsonArray { Count: > 0 } list:
                foreach (var inner in Find(list[0], [.. path, "0"]))
                    yield return inner;
                break;
            case JsonValue value when value.TryGetValue(out string? text) && Parse(text) is { } held:
                foreach (var inner in Find(held, [.. path, Inner]))
                    yield return inner;
                break;
        }
    }

    public static JsonNode? At(JsonNode? node, ReadOnlySpan<string> path)
    {
        if (path.IsEmpty)
            return node;
        return path[0] == Inner
            ? At(Parse(node!.GetValue<string>()), path[1..])
            : At(node is JsonArray list ? list[int.Parse(path[0], System.Globalization.CultureInfo.InvariantCulture)] : node![path[0]], path[1..]);
    }

    /// <summary>The node with the field at the path replaced; texts that hold JSON are written back as texts.</summary>
    public static JsonNode? With(JsonNode? node, ReadOnlySpan<string> path, JsonNode? value)
    {
        if (path.IsEmpty)
            return value;
        if (path[0] == Inner)
            return JsonValue.Create(With(Parse(node!.GetValue<string>()), path[1..], value)?.ToJsonString() ?? "null");
        if (node is JsonArray list)
        {
            int index = int.Parse(path[0], System.Globalization.CultureInfo.InvariantCulture);
            list[index] = With(list[index]?.DeepClone(), path[1..], value);
            return list;
        }

        var fields = node!.AsObject();
        fields[path[0]] = With(fields[path[0]]?.DeepClone(), path[1..], value);
        return fields;
    }

    /// <summary>JSON held in a text: an object or a list, never a bare number or word.</summary>
    public static JsonNode? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.TrimStart()[0] is not ('{' or '['))
            return null;
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
