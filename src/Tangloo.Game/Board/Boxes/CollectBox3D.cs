/*
 * Moves one box through its life by boxSlotState, which JumpToPos, RunPackingAnim and MoveToPos
 * each check before they start. A whole run goes None, MoveIn, Idle, Full, Packing, Packed,
 * MoveOut and back to None. A call made in another state returns at once and its callback never
 * runs, so callers must keep the order. Yarn is held by the places in boxSlotList, where curColor
 * -1 means empty. CheckAllFinish is the step that turns an Idle box Full once its places have
 * settled.
 */
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>
/// A box on a seat of the row: it jumps on, takes three yarns of its colour while Idle, closes its lid when they have
/// settled and flies away once closed.
/// </summary>
public sealed class CollectBox3D : Component
{
    public BoxData boxData = new();
    public List<BoxSlot3D> boxSlotList = [];
    public int boxPointId = -1;
    public int boxType;
    public BoxSlotState boxSlotState;
    public bool isFinish;
    public BoxQEffect? boxQEffect;

    public float PlayAnimTime => LidEffect.GetDuration();

    /// <summary>
    /// Looked up on first use and then kept in boxQEffect. OnEnable reads the field itself, not
    /// this property, to tell whether the lid was already in use.
    /// </summary>
    private BoxQEffect LidEffect => boxQEffect ??= Node.Require<BoxQEffect>();

    public void InitData(int type)
    {
        boxType = type;
        boxSlotState = BoxSlotState.None;
        SetData(type);
        LidEffect.TriggerOpenAnimation();
    }

    public void SetData(int type)
    {
        boxType = type;
        foreach (var place in boxSlotList)
        {
            // Empties the place again: curColor -1 is what HasEmpty and AddObjetToCurBox look for,
            // while targetColor holds the colour the box is waiting for.
            place.isFinish = false;
            place.SetAnim(false);
            place.targetColor = type;
            place.curColor = -1;
            place.RefreshView();
        }

        RefreshView();
    }

    public void RefreshView()
    {
        // A type with no material leaves the box and lid in the look they had. On the box only the
        // second material is coloured; the lid takes the same material whole.
        if (!GameConfig.TryGetBoxMaterial(boxType, out var material))
            return;

        Node.Require<MeshRenderer>("Box/hezi/hezi").SetMaterial(1, material);
        Node.Require<MeshRenderer>("Box/hezi/hezigai").SharedMaterial = material;
    }

    /// <summary>Reserves the first empty place for a yarn of the box's colour.</summary>
    public BoxSlot3D? AddObjetToCurBox(int type)
    {
        // Setting curColor here, before the yarn has arrived, keeps a second yarn from getting the
        // same place. Null means a wrong colour or no empty place; the box's state is not checked
        // here.
        if (type != boxType || boxSlotList.FirstOrDefault(place => place.curColor == -1) is not { } place)
            return null;

        place.isFinish = false;
        place.curColor = type;
        return place;
    }

    public void AddToBoxData(int type)
    {
        boxData.baseNailList.Add(type);
        LogicEvent.Trigger("RefreshSaveBoxData");
    }

    public bool HasEmpty() => boxSlotList.Any(place => place.curColor == -1);

    public int getFullSlotCount() => boxSlotList.Count(place => place.curColor != -1);

    public bool CheckAllFinish()
    {
        // isFinish is worked out anew on each call, but the state moves only from Idle. A box
        // whose places finish while it is still in MoveIn stays there, and needs another call once
        // Idle to become Full.
        isFinish = boxSlotList.All(place => place.CheckFinish());
        if (boxSlotState == BoxSlotState.Idle && isFinish)
            boxSlotState = BoxSlotState.Full;
        return isFinish;
    }

    public BoxSlot3D[] InitBoxSlot(int count)
    {
        // Take stops at the end of the list, so a count above the number of places is harmless.
        // The places are marked but not redrawn; the caller refreshes them.
        var filled = boxSlotList.Take(count).ToArray();
        foreach (var place in filled)
            (place.curColor, place.isFinish) = (boxType, false);
        return filled;
    }

    public void RunPackingAnim(Action? complete)
    {
        if (boxSlotState != BoxSlotState.Full || LidEffect.IsAnimating)
            return;

        boxSlotState = BoxSlotState.Packing;
        LidEffect.TriggerCloseAnimation(() => GlobalAudio.Instance.PlaySfx(Sfx.PutDownBox), () =>
        {
            boxSlotState = BoxSlotState.Packed;
            complete?.Invoke();
        });
    }

    public void MoveToPos(Vector3 target, float time, Action? callFunc)
    {
        if (boxSlotState != BoxSlotState.Packed)
            return;

        boxSlotState = BoxSlotState.MoveOut;
        Tweens.Kill(Node);
        // The box is deactivated and back in None before callFunc runs, so the callback can
        // already treat it as gone.
        Node.TweenLocalMove(target, 0.2f).Eased(Ease.InSine).Then(() =>
        {
            DestroySelf();
            callFunc?.Invoke();
        });
    }

    public void JumpToPos(Vector3 target, float time, Action? callFunc)
    {
        if (boxSlotState != BoxSlotState.None)
            return;

        boxSlotState = BoxSlotState.MoveIn;
        Tweens.Kill(Node);
        // The box turns Idle after 0.3 s, as the jump lands, but callFunc also waits for the scale
        // steps of 0.1 s and 0.15 s, about 0.55 s in. Yarn can therefore be taken before the
        // callback.
        Timers.After(0.3f, BecomeIdle, this);
        float scale = GlobalSettings.boxScale;
        var jump = new Sequence(Node);
        jump.Append(Node.TweenJump(target, 1.5f, 1, 0.3f, local: true));
        jump.Append(Node.TweenScale(1.05f * scale, 0.1f).Eased(Ease.Linear));
        jump.Append(Node.TweenScale(scale, 0.15f).Eased(Ease.OutBack));
        jump.AppendCall(() => callFunc?.Invoke());
    }

    public void DestroySelf()
    {
        Node.SetActive(false);
        boxSlotState = BoxSlotState.None;
        Tweens.Kill(Node);
        StopAllRoutines();
    }

    public void Initialized()
    {
        boxPointId = -1;
        boxType = -1;
        boxSlotState = BoxSlotState.None;
        isFinish = false;
        boxSlotList.ForEach(place => place.Initialized());
        LidEffect.topBox.SetActive(false);
        Node.LocalScale = Vector3.One * GlobalSettings.boxScale;
    }

    protected override void OnCreate() => LogicEvent.On("GMRefresh", OnGMRefresh);

    protected override void OnEnable()
    {
        if (boxQEffect != null)
            return;

        LidEffect.topBox.SetActive(false);
        LidEffect.TriggerOpenAnimation();
    }

    protected override void OnDestroy()
    {
        LogicEvent.Off("GMRefresh", OnGMRefresh);
        Tweens.Kill(Node);
    }

    private void BecomeIdle()
    {
        // If DestroySelf has put the box back to None before the timer fires, it must not be woken
        // to Idle.
        if (boxSlotState == BoxSlotState.MoveIn)
            boxSlotState = BoxSlotState.Idle;
    }

    private void OnGMRefresh() => Node.LocalScale = Vector3.One * GlobalSettings.boxScale;
}
