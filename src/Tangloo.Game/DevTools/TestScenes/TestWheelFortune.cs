/*
 * Offers four test buttons for the wheel: open it, report a passed level, raise the player's level
 * and move the clock a day on. OnCreate initialises the shared singletons that the buttons act on
 * and looks up the canvas that the first button hands to the wheel.
 */
using System.Globalization;
using Tangloo.Game.Meta.WheelFortune;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>Drives the wheel of fortune on its own: open it, win levels, walk the level counter and the calendar.</summary>
public sealed class TestWheelFortune : Component, ITestAction
{
    public Canvas? canvas;

    public List<TestItem> GatActions() =>
    [
        new(1, "展示转盘", () => WheelFortuneCtrl.Instance.ShowUIPanel(canvas)),
        new(2, "过关", WheelFortuneCtrl.Instance.ReportPassLevel),
        new(3, "关卡走动", NextLevel),
        new(4, "下一天", NextDay),
    ];

    public List<TestView>? GetViews() => null;

    protected override void OnCreate()
    {
        RadaVozoZidavuvu.Instance.Init(new MaxAdManager());
        GlobalData.Instance.Init();
        WheelFortuneCtrl.Instance.Init();
        canvas = Node.Parent?.GetInParent<Canvas>();
    }

    private static void NextLevel()
    {
        GlobalData.PlayerData.Level++;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "当前关卡：{0}", GlobalData.PlayerData.Level));
    }

    private static void NextDay()
    {
        // The day moves first, so that Refresh and UpdateData run against the new date.
        ServerDateTime.NextDay();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "当前时间：{0}", ServerDateTime.Now));
        WheelFortuneCtrl.Instance.Refresh();
        WheelFortuneCtrl.Instance.UpdateData();
    }
}
