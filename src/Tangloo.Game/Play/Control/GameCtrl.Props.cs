/*
 * Applies the props, from stock or through an offer. A button press goes to TryUseFromStock, which
 * refuses the prop, applies it and counts one off, or opens the offer panel, whose answer comes
 * back to OnPropUse and leaves the stock alone. The magic box differs from the other props in that
 * it runs over many frames: IECompleteBox2 collects yarn of targetBox's colour until the empty
 * slots are covered, and puts the prop back in stock if a refusal comes before anything was
 * collected.
 */
using System.Collections;
using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

// The props: from stock at once, or offered when there is none.
public sealed partial class GameCtrl
{
    private const float InputPauseAfterClear = 0.5f;
    private const float MagicGap = 0.2f;
    private const float RevealGap = 0.02f;
    private const float MagicEnd = 1;

    /// <summary>
    /// Up for the whole run of IECompleteBox2; meanwhile IsCanUsingMagicBox refuses a second run.
    /// </summary>
    public bool isUsingMagicBox;
    /// <summary>
    /// Kept between calls so that the check in TryUseFromStock and the one in RandomCompleteBox
    /// settle on the same box, as long as it is alive and has an empty slot.
    /// </summary>
    public CollectBox3D? targetBox;

    private static IBaseGameMode Mode => GameModeCtrl.CurrentGameMode!;

    /// <summary>
    /// Full temporary slots refuse every prop here, the clean-out included.
    /// </summary>
    public void OnClickPropBtn(int propId, PropItemBtn propBtn)
    {
        var type = (PropType)propId;
        Log.Info("点击道具按钮：" + type);
        if (!IsCanTap || _isFinishGame)
            return;

        Global.sdk.TriggerVibrate(0);
        // None means that no stock was spent, so there is no new count to show or save.
        if (TryUseFromStock(type) is not { } left)
            return;

        propBtn.UpdatePropMsg(left);
        GlobalData.TriggerSave();
    }

    /// <summary>
    /// Applies an offered prop once it is accepted. A declined offer changes and logs nothing.
    /// </summary>
    public void OnPropUse(int propId, bool isUse)
    {
        if (!isUse)
            return;

        var type = (PropType)propId;
        var properties = new Dictionary<string, object?> { ["_level"] = GlobalData.PlayerData.Level };
        switch (type)
        {
            case PropType.CleanAll:
                LogEvent.Log("prop_clean_grid", properties);
                RemoveAllTempSlot();
                break;
            case PropType.AddBox:
                LogEvent.Log("prop_unlock_box", properties);
                AddOneNewBox();
                break;
            case PropType.AddGrid:
                LogEvent.Log("prop_add_grid", properties);
                tempSlot3DGroup.AddGrid();
                break;
            case PropType.RandomCompleteBox:
                LogEvent.Log("prop_random_complete_box", properties);
                RandomCompleteBox();
                break;
        }

        // Props used from stock do not pass through here, so these two records cover offered props
        // only.
        PlayRecords.PropClick(type);
        LogEvent.Log("UsedProp");
    }

    /// <summary>
    /// Goes straight to the offer, whatever PropNumAddBox holds.
    /// </summary>
    public void UsedAddBoxProp(PropType propType, Action<bool>? callback)
    {
        if (propType != PropType.AddBox)
        {
            callback?.Invoke(false);
            return;
        }

        Log.Info("点击道具按钮：" + PropType.AddBox);
        if (!IsCanTap || _isFinishGame)
            return;

        if (boxGroup.IsUnLockAllBox)
        {
            Toast("TIPS_NoBoxCanUsedID");
            callback?.Invoke(false);
            return;
        }

        gameUI?.ShowPropUI(PropType.AddBox, (type, isUse) =>
        {
            callback?.Invoke(boxGroup.IsUnLockAllBox);
            OnPropUse((int)type, isUse);
        });
    }

    public void AddOneNewBox() => boxGroup.AddBox(1, false);

    public void AddOneNewGrid() => tempSlot3DGroup.AddGrid();

    /// <summary>
    /// UI pointer input is shut for half a second after the clean-out. The routine that opens it
    /// again runs on this component.
    /// </summary>
    public void RemoveAllTempSlot()
    {
        tempSlot3DGroup.CleanAllTempSlot(boxGroup);
        SetUIInput(false);
        DelayTimeCall(InputPauseAfterClear, () => SetUIInput(true));
    }

    public void CheckAllTempSlot() => tempSlot3DGroup.CheckAllTempSlot();

    /// <summary>
    /// More than a query: when the kept box is gone or full it picks a new targetBox, which
    /// RandomCompleteBox then reads.
    /// </summary>
    public bool IsCanUsingMagicBox()
    {
        if (isUsingMagicBox)
            return false;
        if (targetBox is { IsAlive: true } && targetBox.HasEmpty())
            return true;

        targetBox = boxGroup.GetRandomCollectBox();
        return targetBox != null;
    }

    /// <summary>
    /// Checks again because the box may have filled up while the offer was open.
    /// </summary>
    public void RandomCompleteBox()
    {
        if (!IsCanUsingMagicBox())
        {
            Log.Error("无法使用魔法盒子");
            return;
        }

        LogicEvent.Trigger("refreshCheckPointCount", null);
        // The second argument is the number of empty slots: a box with one slot full asks for 3 -
        // 1 = 2 yarns.
        StartRoutine(IECompleteBox2(targetBox!.boxType, 3 - targetBox.getFullSlotCount()));
    }

    /// <summary>The count left after using one from stock, or none when the prop was refused or offered instead.</summary>
    private int? TryUseFromStock(PropType type)
    {
        // Cases are tried from the top, and the refusals stand above the stock cases so that no
        // prop is spent where it can change nothing. With two box props in stock, AddBox adds a
        // box and returns 1; with none it falls through to the offer and returns none.
        switch (type)
        {
            case PropType.CleanAll when tempSlot3DGroup.IsHaveAnyData != true:
                return Refuse("TIPS_TempAreaIsEmptyID");
            case PropType.CleanAll when Mode.PropNumCleanAll > 0:
                RemoveAllTempSlot();
                return --Mode.PropNumCleanAll;
            case PropType.AddBox when boxGroup.IsUnLockAllBox:
                return Refuse("TIPS_NoBoxCanUsedID");
            case PropType.AddBox when Mode.PropNumAddBox > 0:
                AddOneNewBox();
                return --Mode.PropNumAddBox;
            case PropType.AddGrid when tempSlot3DGroup.HaveDisableSlot != true:
                return Refuse("TIPS_NoHoleCanUsedID");
            case PropType.AddGrid when Mode.PropNumAddGrid > 0:
                tempSlot3DGroup.AddGrid();
                return --Mode.PropNumAddGrid;
            case PropType.RandomCompleteBox when !IsCanUsingMagicBox():
                return null;
            case PropType.RandomCompleteBox when Mode.PropNumMagicBox > 0:
                // This only starts the routine, so the prop is counted off before the outcome is
                // known; GiveBackMagicBox adds it back if need be.
                RandomCompleteBox();
                return --Mode.PropNumMagicBox;
            case PropType.CleanAll or PropType.AddBox or PropType.AddGrid or PropType.RandomCompleteBox:
                gameUI?.ShowPropUI(type, (used, isUse) => OnPropUse((int)used, isUse));
                return null;
            default:
                return null;
        }
    }

    private static void SetUIInput(bool isOn)
    {
        if (UIManager.Instance?.Node.Get<Canvas>() is { } canvas)
            canvas.CatchesPointer = isOn;
    }

    private static int? Refuse(string wordId)
    {
        Toast(wordId);
        return null;
    }

    private static void Toast(string wordId) => Global.sdk.ShowToast(Translations.Get(wordId));

    /// <summary>
    /// Each round waits, checks for room and then tries a ball already dealt the colour, an undealt
    /// ball that accepts it and, last, a clone.
    /// </summary>
    private IEnumerator IECompleteBox2(int colorType, int remain)
    {
        UIManager.ShowMaskPanel();
        isUsingMagicBox = true;
        // A level of another type gives null, which skips the loop but still reaches the clean-up
        // below it.
        var level = currentLevelItem as LevelItemUnknit_Zelmo;
        bool refused = false;
        int collected = 0;
        Log.Info("随机完成盒子2，颜色类型：" + colorType + "，剩余数量：" + remain);
        while (remain > 0 && level != null)
        {
            yield return Wait.Seconds(MagicGap);
            Log.Info("随机完成盒子1，颜色类型：" + colorType + "，剩余数量：" + remain);
            // A board with no room for the colour would refuse the yarn: no piece is revealed or dealt for nothing.
            if (!BaseTransportPipeline.Instance.CanTake(colorType))
            {
                refused = true;
                break;
            }

            // Rebuilt each round because the last one collected a ball. The lowest priority number
            // comes first.
            var balls = level.GetEntityBolls().Where(ball => !ball.IsCollected).OrderBy(ball => ball.knitData.priority).ToList();
            var chosen = balls.FirstOrDefault(ball => IsDealtAs(ball, colorType));
            if (chosen == null)
                Log.Info("没有找到实体指定颜色的毛线，尝试找实体，未赋值的毛线");
            chosen ??= FindUndealt(balls, colorType);
            if (chosen == null)
            {
                Log.Info("没有找到合适的实体毛线，执行克隆操作");
                // The clone ends the run whether or not it succeeds.
                CloneOne(level, colorType, ref remain);
                break;
            }

            // An iterator cannot return a result, so a refusal comes back through the callback.
            yield return Reveal(chosen, () => refused = true);
            if (refused)
                break;
            remain--;
            collected++;
            Log.Info("随机完成盒子2，颜色类型：" + colorType + "，剩余数量：" + remain);
        }

        // Every way out of the loop must lead here: leaving the routine early would keep the mask
        // up and isUsingMagicBox set.
        yield return Wait.Seconds(MagicEnd);
        UIManager.HideMaskPanel();
        isUsingMagicBox = false;
        // A refusal after one yarn was collected leaves the prop spent.
        if (refused && collected == 0)
            GiveBackMagicBox();
    }

    /// <summary>A magic box whose every yarn was refused did nothing, so it goes back to stock.</summary>
    private void GiveBackMagicBox()
    {
        Mode.PropNumMagicBox++;
        gameUI?.RefreshPropBtns();
        GlobalData.TriggerSave();
    }

    /// <summary>
    /// A matching colour number counts only once it is fixed or dealt.
    /// </summary>
    private static bool IsDealtAs(BaseKnitBoll ball, int colour) =>
        ball.colorType == colour && (ball.knitData.isFixColor || ball.knitData.isGetColor);

    private static BaseKnitBoll? FindUndealt(List<BaseKnitBoll> balls, int colour)
    {
        // The filter runs lazily, so each ball is tested just before its own try and sees what
        // earlier tries changed.
        foreach (var ball in balls.Where(ball => !ball.knitData.isGetColor && ball.knitData.prop_CompleteBox_CanGetBox()))
        {
            if (ball.knitData.propCompleteBoxShowChild(colour, ball))
            {
                Log.Info("随机完成盒子3 获取颜色");
                return ball;
            }

            Log.Info("随机完成盒子3 无法获取颜色");
        }

        return null;
    }

    /// <summary>A refused piece is put back as it was shown: a covered one must not show through its cover.</summary>
    private static IEnumerator Reveal(BaseKnitBoll ball, Action onRefused)
    {
        var renderer = ball.GetMeshRenderer;
        // Recorded before anything is switched on, since a refusal restores exactly these three. A
        // ball without a mesh collider counts as one that could not be hit.
        var (wasDrawn, wasActive, couldBeHit) = (renderer.Enabled, ball.Node.ActiveSelf, ball.Node.Get<MeshCollider>()?.Enabled == true);
        renderer.Enabled = true;
        ball.Node.SetActive(true);
        yield return Wait.Seconds(RevealGap);
        ball.SetColliderEnabled(true);
        if (ball.CollectYarn())
            yield break;

        renderer.Enabled = wasDrawn;
        ball.SetColliderEnabled(couldBeHit);
        ball.Node.SetActive(wasActive);
        onRefused();
    }

    private static void CloneOne(LevelItemUnknit_Zelmo level, int colour, ref int remain)
    {
        var candidates = level.GetCanCloneBolls().Where(ball => !ball.IsCollected && ball.knitData.canPropUp).ToList();
        // The count is tested first so that Pick never gets an empty list. A failed conversion
        // leaves remain as it was.
        if (candidates.Count > 0 && Rng.Pick(candidates).ConvertToClone(colour))
        {
            remain--;
            Log.Info("getTargetCloneColor，完成克隆，剩余数量：" + remain);
        }
        else
        {
            Log.Error("实在没有找到可克隆的毛线" + remain);
        }
    }
}
