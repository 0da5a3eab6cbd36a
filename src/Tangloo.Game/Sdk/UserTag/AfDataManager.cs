/*
 * Parses attribution JSON into one shared AfData object and passes that object to the listeners.
 * UpdateAfData calls no listener itself, so NotifyAfDataUpdate has to follow it.
 */
using System.Text.Json;

namespace Tangloo.Game.Sdk;

/// <summary>Keeps the install-attribution data that the user-tag library delivers.</summary>
public static class AfDataManager
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public static readonly AfData AfData = new();
    public static readonly List<Action<AfData>> ListenerList = [];

    /// <exception cref="JsonException">The text is not attribution data.</exception>
    public static void UpdateAfData(string text)
    {
        // The JSON literal null deserializes to null and is rejected here, before any stored field
        // changes.
        var model = JsonSerializer.Deserialize<AfDataModel>(text, Fields) ?? throw new JsonException("Attribution data is an object");
        AfData.SetMediaSource(model.mediaSource);
        AfData.SetAfStatus(model.afStatus);
        AfData.SetCampaignId(model.campaignId);
        AfData.SetCampaignName(model.campaignName);
        AfData.SetAdSetId(model.adSetId);
        AfData.SetAgency(model.agency);
        AfData.GetAllData().Clear();
        foreach (var (key, value) in model.allData ?? [])
            AfData.GetAllData()[key] = value;
    }

    public static void NotifyAfDataUpdate()
    {
        // Loops over a copy, so a listener may add or remove entries while being called.
        foreach (var listener in ListenerList.ToArray())
            listener(AfData);
    }
}
