/*
 * Forwards each analytics operation to a native method by its string name, keeping no state but
 * the class handle. Names, argument types and their order must match the native side, and the C#
 * compiler can't check them. The id from beginTransaction ties the later pairs and the final send
 * to one event.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics library on the phone: one native class, called synchronously.</summary>
public sealed class AnalyticsAndroidImpl : AnalyticsBase
{
    public static readonly string AndroidClassName = "com.brisora.velt.analytics.GameAnalytics";

    private readonly NativeClass clazz = new(AndroidClassName);

    public void SetZORID(string id) => clazz.Call("setZorid", id);

    public string GetUUID() => clazz.Call<string>("getUUID");

    public long BeginTransaction(string name) => clazz.Call<long>("beginTransaction", name);

    public void AddEventPairString(long transactionId, string key, string value) => clazz.Call("addEventPairString", transactionId, key, value);

    public void AddEventPairInt(long transactionId, string key, int value) => clazz.Call("addEventPairInt", transactionId, key, value);

    public void AddEventPairFloat(long transactionId, string key, float value) => clazz.Call("addEventPairFloat", transactionId, key, value);

    public void AddEventPairBool(long transactionId, string key, bool value) => clazz.Call("addEventPairBool", transactionId, key, value);

    public void AddEventPairDouble(long transactionId, string key, double value) => clazz.Call("addEventPairDouble", transactionId, key, value);

    /// <summary>
    /// The platform is a set of AnalyticsPlatform flags as an int: AppsFlyer 1 with Brisora 8
    /// arrives as 9.
    /// </summary>
    public void Send(long transactionId, int platform) => clazz.Call("send", transactionId, platform);

    public string GetAfConversionData() => clazz.Call<string>("getAfConversionData");

    public string GetBrisoraId() => clazz.Call<string>("getBrisoraId");

    public void AgreeConsentMode() => clazz.Call("agreeUserConsent");
}
