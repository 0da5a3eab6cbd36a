namespace Tangloo.Game.Shell;

/// <summary>JSON of a record's public fields, keys in declaration order. Failures reach the caller.</summary>
public static class JsonUtils
{
    public static string ConvertToJson<T>(T obj) => Json.Write(obj);

    /// <summary>An empty text gives nothing; text that is not JSON of a <typeparamref name="T"/> throws.</summary>
    public static T? ConvertToObject<T>(string json) => string.IsNullOrEmpty(json) ? default : Json.Read<T>(json);
}
