/*
 * Separates GameAnalytics from the platform code behind it: BeginTransaction yields the id that
 * the pair methods and Send take, so it must be called first.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics library's operations on one platform.</summary>
public interface AnalyticsBase
{
    void SetZORID(string id);

    long BeginTransaction(string name);

    void AddEventPairString(long transactionId, string key, string value);

    void AddEventPairInt(long transactionId, string key, int value);

    void AddEventPairFloat(long transactionId, string key, float value);

    void AddEventPairBool(long transactionId, string key, bool value);

    void AddEventPairDouble(long transactionId, string key, double value);

    /// <summary>
    /// The platform holds AnalyticsPlatform flags cast to an int.
    /// </summary>
    void Send(long transactionId, int platform);

    string GetUUID();

    string GetAfConversionData();

    string GetBrisoraId();

    void AgreeConsentMode();
}
