/*
 * Fades in a list of explanation parts one after another and accepts a tap only when all are
 * visible. OnCreate hides the parts and switches the tap area off, ShowPanel starts Reveal once
 * the base panel has finished showing, and Reveal switches the tap area on at the end.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>Explains the win streak once, part by part; a tap anywhere after the last part dismisses it for good.</summary>
public sealed class WinStreakTipsUIPanel : BaseUIMono
{
    public List<CanvasGroup> canvasGroups = [];
    public PointerTrigger? eventTrigger;

    private Action<PointerEvent>? entry;

    public override void ShowPanel(Action? showFinishAct = null) => base.ShowPanel(() =>
    {
        showFinishAct?.Invoke();
        StartRoutine(Reveal());
    });

    public void OnTapArea(PointerEvent pointer)
    {
        onTapBtn();
        // The flag is saved before the panel hides, so the dismissal is already recorded.
        GlobalData.PlayerData.FirstSuccessWinningStreakCount5 = 1;
        GlobalData.TriggerSave();
        HidePanel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var group in canvasGroups)
        {
            group.Alpha = 0;
            group.Node.SetActive(false);
        }

        if (eventTrigger == null)
            return;

        eventTrigger.Enabled = false;
        eventTrigger.Clear();
        // The delegate is kept so that OnDestroy removes the very one added here.
        entry = OnTapArea;
        eventTrigger.Click.Add(entry);
    }

    protected override void OnDestroy()
    {
        if (entry != null)
            eventTrigger?.Click.Remove(entry);
        base.OnDestroy();
    }

    private IEnumerator Reveal()
    {
        yield return null;
        foreach (var group in canvasGroups)
        {
            group.TweenFade(1, 0.3f);
            group.Node.SetActive(true);
            // Lets taps pass through the part to the tap area.
            group.BlocksPointer = false;
            // Shorter than the 0.3 second fade, so neighbouring parts overlap.
            yield return Wait.Seconds(0.2f);
        }

        // With three parts the last fade runs from 0.4 to 0.7 seconds, and taps count from about
        // 0.8.
        yield return Wait.Seconds(0.2f);
        eventTrigger?.Enabled = true;
    }
}
