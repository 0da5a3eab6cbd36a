/*
 * Flips the process-wide switches of GlobalSettings for the developer menu. Each handler changes
 * its flag first and then relabels its button, because Relabel picks the text from the flag's
 * current state. The auto-play switch also drives the bot through the AutoPlay events.
 */
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

public sealed partial class GMTools
{
    private static readonly Color GreenScreen = new(0, 1, 0, 1);
    private static readonly Color SkyBlue = new(0.796f, 0.866f, 0.9529f, 1);

    public void OnEnableGreenScreenClick()
    {
        GlobalSettings.IsGreenScreen = !GlobalSettings.IsGreenScreen;
        Camera.Main?.ClearColor = GlobalSettings.IsGreenScreen ? GreenScreen : SkyBlue;
        // The background is hidden while the screen is green, or it could cover the clear colour.
        CameraManager.Instance?.EnableBg(!GlobalSettings.IsGreenScreen);
        Relabel(11);
    }

    public void OnEnableUIClick()
    {
        GlobalSettings.isHideUI = !GlobalSettings.isHideUI;
        Relabel(12);
        InLevelUI?.SetEnableUI(!GlobalSettings.isHideUI);
    }

    public void CloseAd()
    {
        GlobalSettings.IsNoAd = !GlobalSettings.IsNoAd;
        Relabel(4);
    }

    public void OnCloseTips()
    {
        GlobalSettings.IsCanShowTips = !GlobalSettings.IsCanShowTips;
        Relabel(14);
    }

    public void OnStopAutoRotate()
    {
        GlobalSettings.IsCanAutoRotate = !GlobalSettings.IsCanAutoRotate;
        Relabel(15);
    }

    /// <summary>A bot that has not run yet starts with a fresh level; one that has only resumes.</summary>
    private void ToggleAutoPlay()
    {
        GlobalSettings.IsOpenAutoPlayInLevel = !GlobalSettings.IsOpenAutoPlayInLevel;
        if (!GlobalSettings.IsOpenAutoPlayInLevel)
        {
            LogicEvent.Trigger("AutoPlay_GamePause");
            Toast("暂停自动玩");
        }
        else
        {
            Toast("开启自动玩");
            // Inst makes a bot if none lives; its first frame has not run, so it knows no ball yet
            // and the level is loaded again to announce them.
            if (AutoPlayCtrl.Inst.IsReally)
                LogicEvent.Trigger("AutoPlay_GameStart");
            else
                RestartLevel();
        }

        Relabel(37);
    }

    private static void RestartLevel()
    {
        Tweens.KillAll();
        LogicEvent.Trigger("AutoPlay_GameFail");
        // A running mode's own level wins over the main line's level in the record.
        GameCtrl.Instance.SetLevel(GameModeCtrl.CurrentGameMode?.CurrentLevel ?? GlobalData.PlayerData.Level);
        InLevelUI?.HideSettingUI();
    }
}
