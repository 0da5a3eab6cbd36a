/*
 * Opens the sign-in panel by two ways that meet in Open: the pop-up entry made by Register, which
 * first waits for the lobby, and a direct call.
 */
using Tangloo.Game.Meta.DailySigned;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>The calendar as the lobby's pop-up, at most once a day, and as its sign-in button opens it.</summary>
public static class DailySignPopUp
{
    public const string PanelName = "UI_DailySignedPanel";

    public static void Register()
    {
        var entry = new AutoPopUIData(0, PanelName, 0, () => Utils.GetDailySignData.IsToDayFirstEnterGame(ServerDateTime.Now));
        entry.BindAction(null, () => Show().Forget(), null);
        AutoPopUIManager.Instance.RegisterAutoPopUI(entry);
    }

    public static async Task Open()
    {
        var panel = await UIManager.GetUIPanelAsync<UI_DailySignedPanel>(PanelName);
        if (panel == null)
        {
            TipManager.ShowTip(Translations.Get("TIPS_AssetIsLoadingID"));
            return;
        }

        // Set before the panel is shown, because without a controller its claims pay nothing.
        panel.dailySignCtrl = DailySignCtrl.Instance;
        panel.ShowPanel(null);
    }

    private static async Task Show()
    {
        // Stamped before the wait for the lobby, so the entry's condition already turns false
        // while the panel is still on its way.
        Utils.GetDailySignData.ResetToDayFirstEnterGameTime(ServerDateTime.Now);
        await Later.Until(() => LobbyUI.Instance != null);
        await Open();
    }
}
