using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta.ToyCity;

/// <summary>What the lobby does for the weekend event: its button and countdown, its pop-up, and which panel a tap opens.</summary>
public static class ToyCityLobby
{
    private static RadErevArovodavaCtrl Ctrl => RadErevArovodavaCtrl.Instance;

    /// <summary>The button's first showing, once the event has read its record.</summary>
    public static async Task InitButton(Button? button, Label? text)
    {
        await Later.Until(() => RadErevArovodavaCtrl.IsInit);
        if (button == null)
            return;

        if (!Ctrl.IsActive)
            text?.Text = Translations.Get("DollHouseID");
        bool isShown = RadErevArovodavaCtrl.IsStreakOpen &&
            (GlobalData.Instance.isNewPlayer ? GlobalData.PlayerData.Level > RadErevArovodavaCtrl.NewPlayerLevel : Ctrl.IsOpen);
        button.Node.SetActive(isShown && IsCarried);
    }

    /// <summary>On every lobby show.</summary>
    public static void RefreshButton(Button? button, Label? text)
    {
        if (!RadErevArovodavaCtrl.IsInit || button == null)
            return;

        button.Node.SetActive(Ctrl.IsOpen && IsCarried);
        text?.Text = ButtonText();
    }

    /// <summary>Each tick follows the countdown; it hides a closed event's button but never shows a hidden one.</summary>
    public static void RefreshTime(Button? button, Label? text)
    {
        if (!RadErevArovodavaCtrl.IsStreakOpen || button == null)
            return;

        if (!Ctrl.IsOpen)
            button.Node.SetActive(false);
        else
            text?.Text = ButtonText();
    }

    /// <summary>Binds the event's entry of the pop-up queue, when today has one, to the lobby's way of showing it.</summary>
    public static void BindPopUp(Action show) =>
        AutoPopUIManager.Instance.GetAutoPopUIData(0, RadErevArovodavaCtrl.PopUpName)?.BindAction(
            () => GlobalData.Instance.isTodayFirstLogin && Ctrl.IsCanOpenNewActivity && RadErevArovodavaCtrl.IsToyDayFirstOpen, show, null);

    /// <summary>The invitation while a new window can be entered, else the board itself.</summary>
    public static async Task PanelShow(Action onStart)
    {
        if (!Ctrl.IsCanOpenNewActivity)
        {
            await ShowBoard(onStart);
            return;
        }

        var enter = await UIManager.GetUIPanelAsync<RadErevArovodavaEnterUIPanel>(RadErevArovodavaEnterUIPanel.TemplateName);
        if (enter == null)
        {
            TipManager.ShowTip(Translations.Get("TIPS_AssetIsLoadingID"));
            return;
        }

        enter.Init(WindowText, null, () =>
        {
            Ctrl.OpenActivity();
            ShowBoard(onStart).Forget();
        });
        RadErevArovodavaCtrl.IsToyDayFirstOpen = false;
        enter.ShowPanel();
    }

    private static string WindowText => RadErevArovodavaCtrl.WindowLength.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    private static bool IsCarried => LobbyUI.IsCarried(RadErevArovodavaUIPanel.TemplateName);

    private static string ButtonText() => !Ctrl.IsActive ? Translations.Get("DollHouseID")
        : Ctrl.IsCompleted ? Translations.Get("ActivingFinishedID") : Ctrl.GetRemainingTime();

    private static async Task ShowBoard(Action onStart)
    {
        var board = await UIManager.GetUIPanelAsync<RadErevArovodavaUIPanel>(RadErevArovodavaUIPanel.TemplateName);
        if (board == null)
        {
            TipManager.ShowTip(Translations.Get("TIPS_AssetIsLoadingID"));
            return;
        }

        board.Init(Ctrl.IsActive, null, onStart);
        RadErevArovodavaCtrl.IsToyDayFirstOpen = false;
        board.ShowPanel();
    }
}
