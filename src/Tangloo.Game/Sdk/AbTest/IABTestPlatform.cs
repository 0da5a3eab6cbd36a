/*
 * Defines what a platform's A/B library must offer, from start and migration to experiments, group
 * and country.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The A/B library on one platform.</summary>
public interface IABTestPlatform
{
    void Init(ABTestSettings settings);

    void Release();

    void MigrateData(string jsonText);

    Dictionary<string, object?> GetAllExperiments();

    string GetGroupId();

    void SetGroupIdAndCountry(string groupId, string country);

    string GetCountry();
}
