using System.Text.Json;

namespace Tangloo.Drive.Fuzzing;

/// <summary>
/// One odd value in one field: of the settings store (the path starts at a key), or of the replies to one request path
/// (an empty field path is the whole reply).
/// </summary>
public sealed record FieldCase(string? ReplyPath, string[] Field, FieldValue Value)
{
    public bool IsReply => ReplyPath != null;

    public string Where => (IsReply ? $"reply {ReplyPath}" : "store") + " " + (Field.Length == 0 ? "(whole)" : string.Join('/', Field));

    public override string ToString() => $"{Where} = {Value}";

    public IEnumerable<string> Arguments()
    {
        if (ReplyPath != null)
        {
            yield return "--reply";
            yield return ReplyPath;
        }

        yield return "--field";
        yield return JsonSerializer.Serialize(Field);
        yield return "--value";
        yield return Value.ToString();
    }

    public static FieldCase Read(string? replyPath, string field, string value) =>
        new(replyPath, JsonSerializer.Deserialize<string[]>(field) ?? [], Enum.Parse<FieldValue>(value));
}
