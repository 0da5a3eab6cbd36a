/*
 * Forwards each call by method name to one Java bridge class, with settings and experiments
 * crossing as JSON text. After Release the Bridge property throws, so a released instance cannot
 * be used again and a new one must be made.
 */
using System.Text.Json;

namespace Tangloo.Game.Sdk;

/// <summary>The A/B library on the phone.</summary>
public sealed class ABTestAndroid : IABTestPlatform
{
    private NativeClass? javaClassBridge = new("com.brisora.velt.abtest.AbTestBridge");

    private NativeClass Bridge => javaClassBridge ?? throw new InvalidOperationException("The A/B library was released");

    public void Init(ABTestSettings settings) => Bridge.Call("init", settings.SerializeToJSON());

    public void Release() => javaClassBridge = null;

    public void MigrateData(string jsonText) => Bridge.Call("mergeData", jsonText);

    /// <summary>
    /// Each value is a boxed JsonElement, so a caller must read it as one and cannot cast it to
    /// string or int.
    /// </summary>
    public Dictionary<string, object?> GetAllExperiments() =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Bridge.Call<string>("getAllExperiments"))!
            .ToDictionary(pair => pair.Key, pair => (object?)pair.Value);

    public string GetGroupId() => Bridge.Call<string>("getGroupId");

    public void SetGroupIdAndCountry(string groupId, string country) => Bridge.Call("setGroupIdAndCountry", groupId, country);

    public string GetCountry() => Bridge.Call<string>("getCountry");
}
