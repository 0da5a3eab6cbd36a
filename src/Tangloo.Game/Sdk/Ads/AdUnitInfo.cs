using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tangloo.Game.Sdk;

/// <summary>Whether a placement has an ad to show, and what would fill it.</summary>
public sealed class AdUnitInfo
{
    public bool isValid;
    public AdFilledData adFilledData = new();

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static AdUnitInfo FromJson(string json)
    {
        var info = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("Ad unit info is a JSON object");
        return new AdUnitInfo
        {
            isValid = info["IsValid"]?.GetValue<bool>() ?? false,
            adFilledData = info["AdFilledData"] is JsonObject filled ? AdImpressionData.Read(filled) : new AdFilledData(),
        };
    }
}
