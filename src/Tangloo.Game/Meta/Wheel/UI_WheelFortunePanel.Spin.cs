/*
 * Runs one spin of the wheel from the click to the prize display. OnFree and OnAd both end in
 * RotateWheel, which draws a cell by weight, picks a resting angle inside it, pays through
 * rewardGetAction and only then starts the tween. OnStopped runs when the tween ends and shows the
 * prize that was already paid. The flag isRotate is set for that whole stretch and turns away
 * further spins. BindBtnFunc needs the parts and ctrl in place, so InitData calls it last but one.
 */
using Tangloo.Game.Meta.WheelFortune;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

// Binding the cells and buttons, the spin, and the prize shown after it.
public sealed partial class UI_WheelFortunePanel
{
    /// <summary>Cell i is under the pointer at wheel angles around 30 + 60 i.</summary>
    public static int PickCell(IReadOnlyList<WheelGridInfo> cells, float r)
    {
        // A running total of the weights is compared with r: weights 0.2, 0.3, 0.5 and r = 0.4
        // give totals 0.2, then 0.5, so cell 1 is picked. The weights must be on the same scale as
        // r.
        float sum = 0;
        for (int i = 0; i < cells.Count; i++)
        {
            sum += cells[i].probability;
            if (sum >= r)
                return i;
        }

        // Reached when the weights add up to less than r. An empty list gives -1, which
        // RotateWheel avoids by returning early.
        return cells.Count - 1;
    }

    private void BindBtnFunc()
    {
        btn_Quit.Clicked.Add(() => HidePanel());
        btn_Free.Clicked.Add(OnFree);
        btn_AD.Clicked.Add(OnAd);
        btn_DollCatch.Clicked.Add(() =>
        {
            HidePanel();
            GameManager.Instance?.OpenCatchDollDisplay();
        });
        UpdateView();
        // Overwrites the cells' own angles by index, so cell 2 gets 130 to 170; a cell past the
        // end of angleList keeps the angles it came with.
        for (int i = 0; i < Math.Min(infoList.Count, angleList.Length); i++)
            (infoList[i].minAngle, infoList[i].maxAngle) = angleList[i];
        tipsPanel.SetActive(false);
        showItemPanel.SetActive(false);
        _freePulse = btn_Free.Node.TweenScale(1.1f, 0.5f).Eased(Ease.OutBack).Looped(Tween.Forever, LoopKind.Yoyo);
        // Has to come before the icon loop, which reads picture and count from the cells this may
        // change.
        ReplaceOwnedDoll();
        for (int i = 0; i < Math.Min(infoList.Count, rewardIcons.Count); i++)
        {
            rewardIcons[i].KeepAspect = true;
            rewardIcons[i].RectNode.Size = new Vector2(128, 128);
            rewardIcons[i].Sprite = infoList[i].icon;
            rewardIcons[i].Node.Parent?.GetInChildren<Label>(includeInactive: true)?.Text = "X " + infoList[i].count;
        }
    }

    /// <summary>An owned doll cannot be won twice: its cells become the stand-in prize, and pay it.</summary>
    private void ReplaceOwnedDoll()
    {
        // Doll 0 is the same one that OnRotateEnd awards. Without a replaceInfo the doll cells
        // stay as they are.
        if (replaceInfo == null || !GlobalData.PlayerData.giftDollsData.HasGetDoll(0))
            return;

        // Changes the cells in place but leaves weight and angles alone, so the odds of landing
        // there stay the same.
        foreach (var cell in infoList.Where(cell => cell.rewardId == RewardType.DollGiftX1))
            (cell.icon, cell.count, cell.rewardId) = (replaceInfo.icon, replaceInfo.count, replaceInfo.rewardId);
    }

    private void OnFree()
    {
        if (isRotate)
            return;

        isFree = true;
        var data = ctrl.GetData;
        if (data.freeSpinCount <= 0)
            ShowTips();
        else
        {
            // The spin is spent and saved before the wheel turns, so closing the game during the
            // animation does not give it back.
            data.AddUsedOneSpinCount();
            data.freeSpinCount--;
            ctrl.UpdateData();
            RotateWheel();
        }

        UpdateView();
    }

    private void OnAd()
    {
        if (isRotate || ctrl.GetData.adSpinCount <= 0)
            return;

        // Nothing is spent on the click: the count drops only in this callback, which PlayAd runs
        // when the ad was watched.
        WheelFortuneCtrl.PlayAd(() =>
        {
            isFree = false;
            RotateWheel();
            var data = ctrl.GetData;
            data.AddUsedOneSpinCount();
            data.adSpinCount--;
            // RotateWheel has already paid the prize by now, so this save holds both the prize and
            // the lowered count.
            ctrl.UpdateData();
            UpdateView();
        });
    }

    private void RotateWheel()
    {
        if (isRotate || infoList.Count == 0)
            return;

        btn_Quit.Interactable = false;
        isRotate = true;
        // A TestNum other than -1 forces a cell and is clamped to the list: 9 with six cells gives
        // cell 5.
        int picked = TestNum != -1 ? Math.Clamp(TestNum, 0, infoList.Count - 1) : PickCell(infoList, Rng.Value);
        var cell = infoList[picked];
        // A random point inside the cell's range: for 70 to 110, a random value of 0.25 gives 80.
        endRotation = cell.minAngle + Rng.Value * (cell.maxAngle - cell.minAngle);
        var prize = picked < rewardIcons.Count ? rewardIcons[picked].Sprite : cell.icon;

        // The prize is the player's in the save that spends the spin; the wheel only shows which it is.
        rewardGetAction?.Invoke(cell.rewardId);
        PanelCanvasGroup.Interactable = false;
        audioSource?.Play();
        // Brings the start angle into 0 up to 360, since % keeps the sign: -30 becomes 330.
        float from = ((m_RotatePart.LocalEulerAngles.Z % 360) + 360) % 360;
        m_RotatePart.LocalEulerAngles = new Vector3(0, 0, from);
        // Adding 1440, four full turns, leaves the resting angle unchanged: 80 becomes 1520, which
        // shows the same cell.
        m_RotatePart.TweenSpin(new Vector3(0, 0, endRotation + 1440), SpinSeconds).Eased(Ease.InOutCubic)
            .Then(() => OnStopped(cell.rewardId, prize));
    }

    private void OnStopped(RewardType reward, Sprite? prize)
    {
        audioSource?.Stop();
        isRotate = false;
        // The coins were added when the spin began; the display is refreshed only now so that it
        // does not give the result away.
        GlobalCoinSystem.Instance?.RefreshCoinNum();
        btn_Quit.Interactable = true;
        ShowPrize(reward, prize);
        PanelCanvasGroup.Interactable = true;
        Global.sdk.TriggerVibrate(0);
        GlobalAudio.Instance.PlaySfx(Sfx.GetReward, 1, false);
        UpdateView();
    }

    private void ShowPrize(RewardType reward, Sprite? prize)
    {
        showItem.Sprite = prize;
        showItem.KeepAspect = true;
        showItem.RectNode.Size = new Vector2(256, 256);
        showItemPanel.SetActive(true);
        showItemPanel.LocalScale = Vector3.One;
        if (reward == RewardType.DollGiftX1)
        {
            // The copy is made inside this call, so the original panel can be hidden straight
            // after it.
            ShowItemMoveToTarget(btn_DollCatch.RectNode, OnDollArrived);
            showItemPanel.SetActive(false);
            return;
        }

        showItemPanel.TweenScale(1.2f, 0.25f).Looped(4, LoopKind.Yoyo).Then(() => showItemPanel.SetActive(false));
    }

    private void OnDollArrived()
    {
        var button = btn_DollCatch.Node;
        // The flight leaves the button at scale 0, so this grows it back, and the last step sets
        // the exact normal size.
        button.TweenScale(1.2f, 0.25f).Looped(2, LoopKind.Yoyo).Then(() => button.LocalScale = Vector3.One);
        Log.Info("物品移动到目标位置完成");
        RedPointManager.Instance.ActivateRedPoint(RedPointManager.NewDollGet);
    }

    /// <summary>
    /// Flies a copy of the prize panel to the target, then shrinks the target to 0 before calling
    /// onComplete. The callback therefore has to restore the target's scale, as OnDollArrived does.
    /// </summary>
    public void ShowItemMoveToTarget(RectNode target, Action? onComplete)
    {
        var copy = (RectNode)showItemPanel.Clone(Node);
        copy.SetActive(true);
        copy.LocalScale = Vector3.One;
        copy.Position = showItemPanel.Position;
        copy.TweenMove(target.Position, 0.5f).Then(() =>
        {
            target.LocalScale *= 1.15f;
            target.TweenScale(0, 0.25f).Eased(Ease.OutBack).Then(() =>
            {
                copy.SetActive(false);
                onComplete?.Invoke();
            });
        });
    }
}
