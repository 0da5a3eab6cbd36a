namespace Tangloo.Game.Shell;

/// <summary>Shares by key; the contents are registered once for the whole game.</summary>
public sealed class MiniShareApp(IShareHandle shareHandle)
{
    private static readonly Dictionary<string, V2ShareInfo> _dict = [];

    private readonly IShareHandle handle = shareHandle;

    public static void AddShareInfo(string key, V2ShareInfo shareInfo)
    {
        if (!_dict.TryAdd(key, shareInfo))
            Log.Error("添加" + key + "失败,已存在分享信息");
    }

    /// <summary>A key without content calls neither callback.</summary>
    public void Share(string key, Action? success, Action? fail)
    {
        if (!_dict.TryGetValue(key, out var info))
        {
            Log.Error("没有这个分享键" + key);
            return;
        }

        handle.Share(info, success, fail);
        RadaVozoZidavuvu.DebugLog("分享内容" + info);
    }
}
