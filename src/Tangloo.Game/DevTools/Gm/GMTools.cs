/*
 * Builds the list of developer buttons and keeps the labels of the switch buttons in step with
 * their state. GatActions pairs each id with a text and an action, and the panel's onInitCompete
 * event leads to a first relabelling of the switches. Later presses reach Relabel, which looks up
 * the text by id in ToggleLabels and writes it to the button. An id therefore has to be the same
 * in GatActions, ToggleLabels and the handlers.
 */
using System.Globalization;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>
/// The developer menu inside the settings popup, shown after the hidden hold and the developer code. In a level its
/// buttons move between levels, change the saved record, the clock and the process-wide switches.
/// </summary>
public sealed partial class GMTools : Component, ITestAction
{
    /// <summary>
    /// A label names what the next press does, not the present state: while IsNoAd is true, button
    /// 4 offers to turn ads on.
    /// </summary>
    private static readonly (int Id, Func<bool> IsOn, string OnLabel, string OffLabel)[] ToggleLabels =
    [
        (4, () => GlobalSettings.IsNoAd, "开启广告", "关闭广告"),
        (11, () => GlobalSettings.IsGreenScreen, "关闭绿布", "开启绿布"),
        (12, () => GlobalSettings.isHideUI, "开启UI", "关闭UI"),
        (14, () => GlobalSettings.IsCanShowTips, "关闭提示", "开启提示"),
        (15, () => GlobalSettings.IsCanAutoRotate, "关闭旋转", "开启旋转"),
        (37, () => GlobalSettings.IsOpenAutoPlayInLevel, "关闭自动玩", "开启自动玩"),
    ];

    public TestUIPanel? testUIPanel;

    /// <summary>
    /// Outside the game scene the list is empty. Ids are keys, not positions, so the order and the
    /// gaps do not matter to the label lookup.
    /// </summary>
    public List<TestItem> GatActions() => Global.CurrentScene != GameScene.Game ? [] :
    [
        new(0, "上一关", PreLevel),
        new(1, "下一关", NextLevel),
        new(2, "直接过关", DirectPass),
        new(11, "开启绿布", OnEnableGreenScreenClick),
        new(12, "开启UI", OnEnableUIClick),
        new(13, "语言设置", OpenLanguagePanel),
        new(3, "清理本地数据", CleanLocalData),
        new(4, "关闭广告", CloseAd),
        new(5, "加100金币", Add100Coin),
        new(6, "下一天", () => MoveClock(ServerDateTime.NextDay)),
        new(7, "上一天", () => MoveClock(ServerDateTime.LastDay)),
        new(8, "道具x2", AddAll),
        new(9, "保存关卡数据", SaveLevelData),
        new(10, "成绩增加100", Add100Score),
        new(14, "关闭提示", OnCloseTips),
        new(15, "禁用旋转", OnStopAutoRotate),
        new(16, "解锁所有收藏", OnClickUnLockAllCollect),
        new(17, "通关庆祝", OnClickShow),
        new(18, Invariant($"版本参数{Global.sdk.GetLevelVersion()}"), () => { }),
        new(19, "国家代码", ShowCountryCode),
        new(20, "增加一个娃娃", () => GlobalData.PlayerData.giftDollsData.AddNewDoll(0)),
        new(21, "连胜5次", WinFiveInARow),
        new(22, "时间+6小时", () => ServerDateTime.AddHours(6)),
        new(23, "设置为美区用户", BecomeAmerican),
        new(24, "自动测试关卡", AutoTestLevel),
        new(25, "清除云存档", () => Online.CloudDataManager.Instance.ClearCloudData()),
        new(27, "替换背景", OpenBackgroundPicker),
        new(28, "加房间劵100", () => GlobalRoomCardSystem.AddNum(100)),
        new(29, "测试应用更新通知", () => LogicEvent.Trigger("OnTestAppUpdateNotification")),
        new(30, "检查应用更新", () => LogicEvent.Trigger("OnCheckAppUpdate")),
        new(32, "调整缩放", OnChangeScaleBtnClick),
        new(35, "new_rules:" + GlobalData.Instance.AbTestLogicValue, CycleLogicValue),
        new(37, LabelOf(37), ToggleAutoPlay),
        new(38, "NetworkDebugger", ShowNetworkDebugger),
        new(39, "通知弹窗测试11", () => LogicEvent.Trigger("OnTest10Notification")),
    ];

    public List<TestView> GetViews() => [new(0, GetTime)];

    public string GetTime() => ServerDateTime.Now.DayOfWeek.ToString();

    public void OnInitCompete()
    {
        // These switches outlive the menu, but GatActions gives them fixed texts; 37 is left out
        // because its text is computed there already.
        foreach (int id in (int[])[4, 11, 12, 14, 15])
            Relabel(id);
    }

    protected override void OnCreate()
    {
        testUIPanel = Node.Get<TestUIPanel>();
        testUIPanel?.onInitCompete.Add(OnInitCompete);
    }

    protected override void OnDestroy() => testUIPanel?.onInitCompete.Remove(OnInitCompete);

    private static string LabelOf(int id)
    {
        // Throws when the id has no row in ToggleLabels.
        var (_, isOn, onLabel, offLabel) = ToggleLabels.First(toggle => toggle.Id == id);
        return isOn() ? onLabel : offLabel;
    }

    private void Relabel(int id) => SetLabel(id, LabelOf(id));

    private void SetLabel(int id, string label)
    {
        // Hidden labels count too, so a button that is not shown is still renamed. A missing
        // panel, button or label changes nothing.
        if (testUIPanel?.GetButtonById(id)?.Node.GetInChildren<Label>(includeInactive: true) is { } text)
            text.Text = label;
    }

    private static void Toast(string text) => Global.sdk.ShowToast(text);

    /// <summary>
    /// Keeps dates and numbers in the same form whatever the device's culture.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
