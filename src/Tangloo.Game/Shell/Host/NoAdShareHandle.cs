namespace Tangloo.Game.Shell;

/// <summary>A desktop has no share sheet: every share counts as sent.</summary>
public sealed class NoAdShareHandle : IShareHandle
{
    public void Share(V2ShareInfo shareInfo, Action? success, Action? failAction)
    {
        RadaVozoZidavuvu.DebugLog("分享成功");
        success?.Invoke();
    }
}
