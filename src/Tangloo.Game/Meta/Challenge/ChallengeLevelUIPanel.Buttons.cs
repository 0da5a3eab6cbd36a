/*
 * Handles the presses on the list. The start button and an entry both lead to OpenGoPanel, which
 * takes a level number counted from 1 and passes along the action that closes this list.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

// The start, entry, back and settings buttons of the challenge list.
public sealed partial class ChallengeLevelUIPanel
{
    public void OnStartBtnClick()
    {
        Log.Info("Start button clicked!" + currentLevelIndex);
        // The index is -1 before the list is built if no level is open, and a locked entry can
        // also sit at the focus mark; neither starts anything.
        if (currentLevelIndex < 0 || currentLevelIndex >= rollItemUIs.Count || !rollItemUIs[currentLevelIndex].IsUnlocked)
            return;

        OpenGoPanel(currentLevelIndex + 1).Forget();
    }

    public void OnItemClick(int levelId)
    {
        // The place in the list is passed on, not the id. An unknown id gives -1, raised to 0, and
        // so opens level 1.
        int position = Math.Max(0, rollItemUIs.FindIndex(item => item.Id == levelId));
        Log.Info("Start button clicked!" + levelId);
        OpenGoPanel(position + 1).Forget();
    }

    public void OnBackBtnClick()
    {
        // Comes before HidePanel, so a tween started by the hiding itself is not stopped.
        Tweens.KillAll();
        HidePanel();
    }

    private async Task OnSettingBtnClick()
    {
        var panel = await UIManager.GetUIPanelAsync<SettingUIPanel>("SettingUIPanel");
        if (panel == null)
        {
            TipManager.ShowTip(Translations.Get("TIPS_AssetIsLoadingID"));
            return;
        }

        panel.Init(new SettingHandle(null, null, null, null));
        panel.ShowPanel();
    }

    private async Task OpenGoPanel(int level)
    {
        var panel = await UIManager.GetUIPanelAsync<ChallengeGoLevelUIPanel>("ChallengeGoLevelUIPanel");
        panel?.InitData(level, () => HidePanel());
    }
}
