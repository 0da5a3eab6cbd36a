namespace Tangloo.Game.Sdk;

/// <summary>The user-tag library on one platform.</summary>
public interface IUserTagBridge
{
    void Init(UserTagSettings settings);

    void SetAfData(IReadOnlyDictionary<string, object?> data);

    void SetUserId(string userId);
}
