namespace Tangloo.Game.Shell;

/// <summary>Sends a share through the host.</summary>
public interface IShareHandle
{
    void Share(V2ShareInfo shareInfo, Action? success, Action? failAction);
}
