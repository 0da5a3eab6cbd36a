using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta.DailySigned;

/// <summary>The one sign-in record of the run, kept as JSON text in the player record.</summary>
public static class Utils
{
    private static DailySignData? _dailySignData;
    private static bool _isInit;

    public static DailySignData GetDailySignData => _dailySignData ??= new DailySignData();

    /// <summary>Text that does not parse is logged and replaced by a fresh calendar, so that it cannot stop every start.</summary>
    public static void InitSign()
    {
        if (_isInit)
        {
            Log.Error("重複初始化");
            return;
        }

        _isInit = true;
        string text = GlobalData.PlayerData.dailySignJson;
        if (string.IsNullOrEmpty(text))
            _dailySignData = new DailySignData();
        else if (Json.TryRead<DailySignData>(text, out var read))
            _dailySignData = read;
        else
        {
            Log.Error($"DailySign: the saved calendar could not be read, starting afresh: {text}");
            _dailySignData = new DailySignData();
        }

        _dailySignData.CheckSigned(ServerDateTime.Now);
    }

    public static void UpdateData()
    {
        if (!_isInit)
            return;

        GlobalData.PlayerData.dailySignJson = Json.Write(GetDailySignData);
        GlobalData.TriggerSave();
    }
}
