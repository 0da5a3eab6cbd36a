using Tangloo.Game.Meta.ToyCity;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>Drives the weekend event by hand: its panels, wins and losses, and the clock; the scene's button shows the time left.</summary>
public sealed class TestRadErevArovodava : Component, ITestAction
{
    public const string WindowText = "12:00:00";

    public RadErevArovodavaEnterUIPanel? enterUIPanel;
    public RadErevArovodavaUIPanel? gameUIPanel;
    public Button? btn;

    private static RadErevArovodavaCtrl Ctrl => RadErevArovodavaCtrl.Instance;

    public List<TestItem> GatActions() =>
    [
        new(1, "打开RadErevArovodavaEnterUIPanel", OpenEnterUIPanel),
        new(2, "游戏过关", () =>
        {
            Log.Info("Game Won!");
            Ctrl.OnGamePass(true);
        }),
        new(3, "游戏失败", () => Ctrl.OnGamePass(false)),
        new(4, "添加2小时", () =>
        {
            Log.Info("Added 2 hours to the game.");
            ServerDateTime.AddHours(2);
        }),
    ];

    public List<TestView>? GetViews() => null;

    public void OpenEnterUIPanel()
    {
        if (Ctrl.IsCanOpenNewActivity)
            ShowEnterUIPanel();
        else
            ShowGameUIPanel();
    }

    public void ShowEnterUIPanel()
    {
        var panel = enterUIPanel!.Clone(Stage.Find("Canvas"));
        panel.Init(WindowText, () => Log.Info("点击返回"), () =>
        {
            Ctrl.OpenActivity();
            ShowGameUIPanel();
        });
        panel.ShowPanel();
    }

    public void ShowGameUIPanel()
    {
        var panel = gameUIPanel!.Clone(Stage.Find("Canvas"));
        panel.Init(Ctrl.IsActive, null, null);
        panel.ShowPanel();
    }

    public void RefreshView()
    {
        if (Ctrl.IsActive)
        {
            string left = Ctrl.GetRemainingTime();
            Log.Info("剩余时间: " + left);
            ButtonText = left;
        }
        else
        {
            ButtonText = Translations.Get("ActivingFinishedID");
        }
    }

    protected override void OnFirstFrame()
    {
        RadaVozoZidavuvu.Instance.Init(null);
        // The event keeps its window in the player record, which a scene opened on its own has not read yet.
        if (GlobalData.Instance.playerData == null)
            GlobalData.Instance.Init();
        Ctrl.Init();
        btn?.Clicked.Add(OpenEnterUIPanel);
        if (!Ctrl.IsActive)
            ButtonText = Translations.Get("DollHouseID");
        Ctrl.RegisterTimeUpdateCallback(RefreshView);
    }

    /// <summary>The event outlives the scene, so it must stop calling back into it.</summary>
    protected override void OnDestroy()
    {
        btn?.Clicked.Remove(OpenEnterUIPanel);
        Ctrl.UnregisterTimeUpdateCallback(RefreshView);
    }

    private string ButtonText
    {
        set => btn?.Node.GetInChildren<Label>(includeInactive: true)?.Text = value;
    }
}
