using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tangloo.Engine.Storage;

/// <summary>
/// JSON of a record's public fields, in declaration order. Keys that are missing or null keep their defaults, and a
/// null in a list of records is no entry.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>The same rules with one more converter, for files of a format of their own.</summary>
    public static JsonSerializerOptions OptionsWith(JsonConverter converter, bool indented = false) =>
        new(indented ? Indented : Compact) { Converters = { converter } };

    public static string Write<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    public static bool TryRead<T>(string? text, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text))
            return false;

        try
        {
            value = Read<T>(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Reads what is left of a damaged record: a key whose value does not fit its field is left out, so the field keeps
    /// its default and the rest survive.
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON object at all.</exception>
    public static T ReadSalvaged<T>(string text, out List<string> lost)
    {
        if (JsonNode.Parse(text) is not JsonObject stored)
            throw new JsonException($"Expected a {typeof(T).Name}, found no object.");

        var kept = new JsonObject();
        lost = [];
        foreach (var (key, value) in stored)
        {
            if (TryRead<T>(new JsonObject { [key] = value?.DeepClone() }.ToJsonString(), out _))
                kept[key] = value?.DeepClone();
            else
                lost.Add(key);
        }

        return Read<T>(kept.ToJsonString());
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is FieldInfo field)
            {
                KeepNullsOut(type.Properties[i]);
                type.Properties[i].Order = Depth(field.DeclaringType);
            }
            else
                type.Properties.RemoveAt(i);
        }
    }

    /// <summary>A base record's fields come before those of the records derived from it.</summary>
    private static int Depth(Type? type) => type?.BaseType is { } parent ? 1 + Depth(parent) : 0;

    private static bool IsListOfReferences(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && !type.GetGenericArguments()[0].IsValueType;

    private static void DropNulls(System.Collections.IList list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] == null)
                list.RemoveAt(i);
        }
    }

    private static void KeepNullsOut(JsonPropertyInfo member)
    {
        if (member.Get is { } get && member.PropertyType == typeof(string))
            member.Get = owner => get(owner) ?? "";

        if (member.Set is not { } set)
            return;

        member.Set = (owner, value) =>
        {
            if (value is System.Collections.IList list && IsListOfReferences(member.PropertyType))
                DropNulls(list);
            if (value is not null)
                set(owner, value);
        };
    }
}
