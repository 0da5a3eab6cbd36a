/*
 * Turns the native side's JSON for a shown ad into typed fields. FromJson parses the text and Read
 * picks out the values; AdUnitInfo also uses Read, so the same required keys apply there.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tangloo.Game.Sdk;

/// <summary>One shown ad, as the native side reports it.</summary>
public sealed class AdImpressionData : AdFilledData
{
    /// <exception cref="JsonException">The text is not an impression with "Platform" and "Ecpm".</exception>
    public static AdImpressionData FromJson(string json) =>
        Read(JsonNode.Parse(json) as JsonObject ?? throw new JsonException("An impression is a JSON object"));

    /// <summary>
    /// Only "Platform" and "Ecpm" are required. A platform name that is present but unknown does
    /// not throw; it becomes AdPlatform.UNKNOWN.
    /// </summary>
    internal static AdImpressionData Read(JsonObject json) => new()
    {
        placementId = Text(json, "PlacementId"),
        position = Text(json, "Position"),
        platform = AdPlatform.FromName(Text(json, "Platform") ?? throw new JsonException("An impression names its \"Platform\"")),
        adUnitId = Text(json, "AdUnitId"),
        adType = Text(json, "AdType"),
        ecpm = json["Ecpm"]?.GetValue<double>() ?? throw new JsonException("An impression carries its \"Ecpm\""),
        secondaryNetwork = Text(json, "SecondaryNetwork"),
        secondaryAdUnitId = Text(json, "SecondaryAdUnitId"),
    };

    /// <summary>
    /// A missing key and a JSON null both give null.
    /// </summary>
    private static string? Text(JsonObject json, string key) => json[key]?.ToString();
}
