namespace Tangloo.Game.Sdk;

/// <summary>Tells whether the store has a newer version, once it knows.</summary>
public interface IAppNeedUpdate
{
    bool IsAppNeedUpdate();

    bool IsReally();
}
