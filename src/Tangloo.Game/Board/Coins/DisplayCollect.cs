/*
 * Plays a collected coin's show as one routine: it bounces to the pose of displayTran, spins for
 * half a second, shrinks, and gives way to the flight drawn by GlobalCatchDollCoinSystem.
 * DisplayModel starts the routine and returns at once; the model is reparented here and hidden at
 * the end.
 */
using System.Collections;
using Tangloo.Game.ClawMachine;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>The spot beside the board where a collected coin lands, spins and flies to the claw-machine coins; it was paid already.</summary>
public sealed class DisplayCollect : Component
{
    public Node displayTran = null!;
    public Node collectTran = null!;

    public Node GetCollectTran() => collectTran;

    public void DisplayModel(Node targetModel) => StartRoutine(Display(targetModel));

    private IEnumerator Display(Node model)
    {
        model.SetParent(Node);
        model.TweenLocalRotate(displayTran.LocalEulerAngles, 0.4f);
        model.TweenJump(displayTran.LocalPosition, 1.2f, 2, 0.4f, local: true);
        yield return model.TweenScale(displayTran.LocalScale, 0.4f).Eased(Ease.OutBounce);

        // The saved value -1 marks a player who has not seen the coin tip; it is set and saved
        // before the toast, so the tip shows once.
        if (GlobalData.PlayerData.FirstSuccessGetCoin == -1)
        {
            GlobalData.PlayerData.FirstSuccessGetCoin = 1;
            GlobalData.TriggerSave();
            Global.sdk.ShowToast(Translations.Get("TIPS_CoinUseToDollID"));
        }

        for (float left = 0.5f; left > 0; left -= Time.Delta)
        {
            // Turns by frame time, about 60 degrees over the half second, so the tween that
            // follows has to bring the coin back to the display angles.
            model.Rotate(new Vector3(0, 0, 120 * Time.Delta));
            yield return null;
        }

        Tweens.Kill(model);
        model.TweenLocalRotate(displayTran.LocalEulerAngles, 0.2f);
        yield return model.TweenScale(0.8f, 0.2f);

        // The flight starts where the model stands on screen, so the point is read before the
        // model is hidden. The banner stays up until the flight's callback has refreshed the
        // count.
        var screenPoint = Camera.Main!.WorldToScreen(model.Position).XY;
        GlobalCatchDollCoinSystem.ShowBanner();
        GlobalCatchDollCoinSystem.CollectCoin(screenPoint, 1, () =>
        {
            GlobalCatchDollCoinSystem.Refresh();
            GlobalCatchDollCoinSystem.HideBanner();
        });
        model.SetActive(false);
    }
}
