using System.Collections;
using Tangloo.Game.Board;
using Tangloo.Game.DevTools;
using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

// Win, loss and revive.
public sealed partial class GameCtrl
{
    private const float CheckDelay = 0.5f;
    private const float ReviveDelay = 1;
    private const float CoinGap = 0.02f;
    private const float AfterCoins = 1.5f;
    private const string ConfettiTemplate = "ConfettiDirectionalEffect";

    /// <summary>The box row's hook after each refill: settle the slots and boxes, then look for a result.</summary>
    public void CheckBox()
    {
        tempSlot3DGroup.CheckAllTempSlot();
        boxGroup.CheckAllBox();
        DelayTimeCall(CheckDelay, JudgeBoard);
    }

    public void OnGameWin()
    {
        if (!GameState.IsStart || _isFinishGame)
            return;

        if (currentLevelItem?.isGuide == true)
            gameUI?.HideGuideUI3D();
        LevelProgressSnapshot.Inst.CompletedLevel();
        LogicEvent.Trigger("AutoPlay_GamePass");
        _isFinishGame = true;
        if (boxGroup != null)
            boxGroup.onCheckBoxDelegate = null;
        GameState.Over();
        // The settings do not hold play; left open, their home button would leave the win's panels over the lobby.
        gameUI?.HideSettingUI();
        gameUI?.SetEnableZoomCtrlUI(false);
        PreviewMaterialManager.Instance.HidePreview();
        StartRoutine(DelayWin());
    }

    /// <summary>Repeats are absorbed: the offer opens once, a second after play last ran.</summary>
    public void OnGameFail()
    {
        _isNeedRevive = true;
        LogicEvent.Trigger("AutoPlay_GamePause");
    }

    public void TryRevive()
    {
        if (_inRevive)
            return;

        _inRevive = true;
        gameUI?.HideSettingUI();
        var type = boxGroup.IsUnLockAllBox ? RevivePropType.CleanAll : RevivePropType.AddBox;
        gameUI?.ShowReiveUI(type, (revive, isRevive) => OnRevive((int)revive, isRevive), _progress);
        LogSystem.Instance.AddVideoTime(totalObjectCount == 0 ? 0 : curObjectCount * 100 / totalObjectCount);
    }

    /// <summary>The revive offer's answer; its id is a <see cref="RevivePropType"/>.</summary>
    public void OnRevive(int propId, bool isRevive)
    {
        if (isRevive)
            Revive(propId);
        else
            Lose();
    }

    public void PlayDirectionEffect(Action? callback) => PlayConfetti(callback).Forget();

    /// <summary>A win found while a panel pauses play is kept until play goes on, so the level never stays undecided.</summary>
    private void JudgeBoard()
    {
        boxGroup.revive_removeAllTempSlot();
        if (boxGroup.curEnableBoxList.Count > 0)
            tempSlot3DGroup.CheckOver();
        else if (GameState.CurrentState == GameState.State.GamePause && !_isFinishGame)
            _isWinPending = true;
        else
            OnGameWin();
    }

    private void TakePendingWin()
    {
        if (!_isWinPending || !GameState.IsStart)
            return;

        _isWinPending = false;
        OnGameWin();
    }

    private void CountTowardRevive()
    {
        if (!GameState.IsStart || _isFinishGame || _inRevive || !_isNeedRevive)
            return;

        _reviveTime += Time.Delta;
        if (_reviveTime < ReviveDelay)
            return;

        (_reviveTime, _isNeedRevive) = (0, false);
        TryRevive();
    }

    private void Revive(int propId)
    {
        EventsTracker.UserProp("revive", GlobalData.PlayerData.Level);
        if (propId != (int)RevivePropType.AddBox)
        {
            LogicEvent.Trigger("refreshCheckPointCount", null);
            RemoveAllTempSlot();
        }
        else
        {
            AddOneNewBox();
        }

        (_reviveTime, _inRevive, _isNeedRevive) = (0, false, false);
        LogicEvent.Trigger("AutoPlay_GameStart");
        // A clean-out that finds no room in the queue moves nothing and brings no refill: look again, or the full
        // slots refuse every tap and the loss is never found.
        CheckBox();
    }

    private void Lose()
    {
        if (_isFinishGame)
            return;

        _isFinishGame = true;
        LogicEvent.Trigger("AutoPlay_GameFail");
        LevelProgressSnapshot.Inst.CompletedLevel();
        GameState.Over();
        Log.Info("游戏失败" + _progress);
        GlobalAudio.Instance.PlaySfx(Sfx.GameFail, 1, false);
        GameModeCtrl.CurrentGameMode?.OnGameLose();
        gameUI?.SetEnableZoomCtrlUI(false);
        PreviewMaterialManager.Instance.HidePreview();
        LogicEvent.Trigger("RefreshPerspective", false);
        gameUI?.ShowGameFailUI(_progress);
    }

    private IEnumerator DelayWin()
    {
        var coins = new Queue<CoinPointLink>();
        foreach (var coin in currentLevelItem?.Node.GetAllInChildren<CoinPointLink>() ?? [])
        {
            if (!coin.Node.ActiveInHierarchy)
                continue;
            if (coin.Node.Get<Collider>() is { } collider)
                collider.Enabled = false;
            coins.Enqueue(coin);
        }

        // The coins left on the board are paid with the win's level advance, in its one save.
        int unpaid = 0;
        bool hadCoins = coins.Count > 0;
        while (coins.TryDequeue(out var coin))
        {
            if (coin.SendOff())
                unpaid++;
            yield return Wait.Seconds(CoinGap);
        }

        if (hadCoins)
            yield return Wait.Seconds(AfterCoins);
        yield return Wait.EndOfFrame;
        GlobalData.PlayerData.CatchDollCoinNum += unpaid;
        LogSystem.Instance.SaveCurrentLogEntry();
        GameModeCtrl.CurrentGameMode?.OnGameWin();
    }

    private async Task PlayConfetti(Action? callback)
    {
        GlobalAudio.Instance.PlaySfx(Sfx.GamePass, 1, false);
        if (directionEffect is not { IsAlive: true })
            directionEffect = await UIManager.GetUIPanelAsync<ConfettiDirectionalEffect>(ConfettiTemplate, GameMain.Instance!.Node);
        if (directionEffect == null)
        {
            callback?.Invoke();
            return;
        }

        directionEffect.Node.LocalPosition = new Vector3(0, 0, -2);
        directionEffect.Node.SetActive(true);
        directionEffect.ShowConfetti(callback);
    }
}
