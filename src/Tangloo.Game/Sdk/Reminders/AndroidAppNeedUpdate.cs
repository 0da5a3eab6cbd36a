namespace Tangloo.Game.Sdk;

/// <summary>The phone's store tells the game nothing of new versions, so this checker never knows.</summary>
public sealed class AndroidAppNeedUpdate : Component, IAppNeedUpdate
{
    private readonly bool _isReally = false;
    private readonly bool _isNeedUpdate = false;

    public bool IsAppNeedUpdate() => _isNeedUpdate;

    public bool IsReally() => _isReally;
}
