namespace Tangloo.Game.Sdk;

/// <summary>The user-id library on one platform.</summary>
public interface IZorid
{
    void Init(bool isDebug, string uuid);

    void Generate(Action<string> callback);
}
