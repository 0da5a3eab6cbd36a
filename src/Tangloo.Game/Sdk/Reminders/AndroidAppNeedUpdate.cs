namespace Tangloo.Game.Sdk;

/// <summary>The phone's store tells the game nothing of new versions, so this checker never knows.</summary>
public sealed class AndroidAppNeedUpdate : Component, IAppNeedUpdate
{
    public bool IsAppNeedUpdate() => false;

    public bool IsReally() => false;
}
