/*
 * Runs the tutorial as a state machine over step: Tapping, BeforeSwipe, Swiping, Holding,
 * Finished. InitData starts it, and playGuide puts the hand on one target at a time until close
 * schedules BeginSwipe. From there the GuideSwipeScreen and GuideLongTapSelectKnitBoll events move
 * it on, each handler checking step first so that an event out of turn does nothing. World
 * positions pass through the main camera into the UI root's coordinates before a hand is placed.
 * Turning the model is locked while tapping and unlocked from the swipe step on.
 */
using System.Collections;
using Tangloo.Game.Levels;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>
/// The tutorial level's overlay, in three steps: tap the pointed balls until none is left, swipe to turn the model, then
/// hold a ball to see through it.
/// </summary>
public sealed class GuideUI3D : Component
{
    public const int Idle = -1;
    public const int Tapping = 1;
    public const int BeforeSwipe = 2;
    public const int Swiping = 3;
    public const int Holding = 4;
    public const int Finished = 5;

    private const int TapGuideId = 1;
    private const int SwipeGuideId = 2;
    private const int HoldGuideId = 3;

    /// <summary>Points of a ball tried each frame to find where its edge shows.</summary>
    private const int EdgeProbes = 64;

    private static readonly string[] Keys = ["GuideCheck", "GuideSwipeScreen", "GuideClickRest", "GuideLongTapSelectKnitBoll"];

    public RectNode _guide = null!;
    public FingerAnimator _click = null!;
    public RectNode sliderScreen = null!;
    public RectNode sliderZoomScreen = null!;
    public RectNode tips = null!;
    public RectNode longTapHolder = null!;
    public int step = Idle;
    public List<GuideWorldModel> guideWorldModels = [];
    public GuideWorldModel? guideTarget;
    public BaseKnitBoll? holdTarget;

    /// <summary>
    /// Gates CheckGuide only; the later steps are guarded by step instead.
    /// </summary>
    private bool _isEnable;
    private SwipeRotater? _swipeRotate;
    private CanvasGroup? _canvasGroup;

    /// <summary>
    /// Keeps the caller's list rather than a copy, so targets removed here and in CleanGuide vanish
    /// from that list too.
    /// </summary>
    public void InitData(List<GuideWorldModel> guideWorldModels, SwipeRotater? swipeRotater)
    {
        _swipeRotate = swipeRotater;
        if (_swipeRotate != null)
            _swipeRotate.isActive = false;
        (this.guideWorldModels, _isEnable, step) = (guideWorldModels, true, Idle);
        GameCtrl.Instance.OrNull()?.gameUI?.SetEnableZoomCtrlUI(false);
        // Must be set before playGuide: with no target showing, playGuide calls close, which goes
        // on to the swipe only from Tapping.
        step = Tapping;
        LogicEvent.On("GuideCheck", CheckGuide);
        playGuide();
        SendGuide(start: true, TapGuideId);
    }

    public void CleanGuide()
    {
        // Drops a pending playGuide or BeginSwipe, which would otherwise bring the overlay back
        // after the clean-up.
        StopAllRoutines();
        guideWorldModels.Clear();
        _isEnable = false;
        foreach (var part in (RectNode[])[_guide, sliderScreen, sliderZoomScreen, tips, longTapHolder])
            part.SetActive(false);
        step = Idle;
    }

    /// <summary>
    /// With targets A, B, C the hand is on C, the last. Tapping A leaves B, C and the hand stays
    /// put; tapping C leaves A, B, and 0.1 s later playGuide moves the hand to B. An object that is
    /// not a ball is ignored.
    /// </summary>
    public void CheckGuide(object? obj)
    {
        if (!_isEnable || obj is not BaseKnitBoll ball)
            return;

        var tapped = ball.Node;
        int first = guideWorldModels.FindIndex(model => model.targetObject == tapped);
        if (first >= 0)
            guideWorldModels.RemoveAt(first);

        if (guideTarget?.targetObject == tapped)
        {
            // The same ball may be listed twice, so a second entry goes as well and the hand does
            // not return to it.
            int again = guideWorldModels.FindIndex(model => model.targetObject == tapped);
            if (again >= 0)
                guideWorldModels.RemoveAt(again);
            DelayTimeAction(0.1f, playGuide);
            return;
        }

        // A tap elsewhere may have taken other targets off the board. Only when none is left does
        // playGuide run, and it then closes the step.
        guideWorldModels.RemoveAll(model => !IsShowing(model));
        if (guideWorldModels.Count == 0)
            playGuide();
    }

    /// <summary>
    /// Ends the swipe step and opens the hold step; the argument is not read. Step changes before
    /// anything else is shown, so a repeated event stops at the first check.
    /// </summary>
    public void OnGuideSwipeScreen(object? isActive)
    {
        if (step != Swiping || !sliderScreen.ActiveSelf)
            return;

        SendGuide(start: false, SwipeGuideId);
        step = Holding;
        sliderScreen.SetActive(false);
        LogicEvent.Off("GuideSwipeScreen", OnGuideSwipeScreen);
        GameCtrl.Instance.OrNull()?.gameUI?.SetEnableZoomCtrlUI(true);
        SetRotation(true);
        // With no ball fit for holding, the overlay is switched off and the hold step is not
        // reported as started.
        if (PickHoldTarget() is not { } target)
        {
            Node.SetActive(false);
            return;
        }

        holdTarget = target;
        ShowLongTapTips(target.Node.Position);
        LogicEvent.On("GuideLongTapSelectKnitBoll", OnLongTapSelectKnitBoll);
        SendGuide(start: true, HoldGuideId);
    }

    /// <summary>
    /// Holding any ball completes the step, not just the one under the hand.
    /// </summary>
    public void OnLongTapSelectKnitBoll(object? obj)
    {
        if (step != Holding || obj is not BaseKnitBoll)
            return;

        SendGuide(start: false, HoldGuideId);
        step = Finished;
        longTapHolder.SetActive(false);
        Node.SetActive(false);
        SetRotation(true);
        LogicEvent.Off("GuideLongTapSelectKnitBoll", OnLongTapSelectKnitBoll);
    }

    public void ShowLongTapTips(Vector3 worldPos)
    {
        longTapHolder.SetActive(true);
        LongTapHand()?.ShowGuide("");
        PlaceLongTapHand(worldPos);
    }

    public void UpdateHandTips(bool isEnable, string txt)
    {
        var label = _guide.Require<Label>("text");
        label.Text = txt;
        label.Node.SetActive(isEnable);
    }

    public void DelayTimeAction(float duration, Action callback) => StartRoutine(After(duration, callback));

    public void scheduleOnce(Action callback, float duration) => DelayTimeAction(duration, callback);

    /// <summary>Points at the last target still on the board; with none of them showing, the step is over.</summary>
    public void playGuide()
    {
        // IsShowing also guarantees that targetObject is not null, which the position lookup below
        // relies on.
        guideTarget = guideWorldModels.LastOrDefault(IsShowing);
        if (guideTarget == null)
        {
            close();
            return;
        }

        _guide.SetActive(true);
        tips.SetActive(true);
        // A guidViewPoint, when set, overrides the ball's own position. Without a camera or UI
        // root the hand is not moved and tips stays visible.
        if (ToOverlay((guideTarget.guidViewPoint ?? guideTarget.targetObject!).Position) is { } local)
        {
            _guide.LocalPosition = local.WithZ(0);
            _click.Play(FingerAnimator.Tap);
            UpdateHandTips(true, Translations.Get("GuideTipsClickWoolID"));
            tips.SetActive(false);
        }
    }

    public void close()
    {
        _isEnable = false;
        _guide.SetActive(false);
        tips.SetActive(false);
        // Lets the step end once only: a second call finds BeforeSwipe and schedules no second
        // BeginSwipe.
        if (step != Tapping)
            return;

        SendGuide(start: false, TapGuideId);
        step = BeforeSwipe;
        DelayTimeAction(0.5f, BeginSwipe);
    }

    protected override void OnCreate()
    {
        _canvasGroup = Node.GetOrAdd<CanvasGroup>();
        // Lets touches pass through the overlay, as the player has to reach the balls behind it.
        _canvasGroup.BlocksPointer = false;
        foreach (var part in (RectNode[])[_guide, sliderScreen, sliderZoomScreen, tips])
            part.SetActive(false);
    }

    /// <summary>The hold hand stays on its ball while the toy turns, and moves on when that ball is unwound.</summary>
    protected override void OnLateFrame()
    {
        if (step != Holding || !longTapHolder.ActiveSelf)
            return;
        // A ball that is collected, destroyed or hidden gives way to a new pick; if there is none,
        // the hand is hidden, and the check above then ends this work.
        if (holdTarget is not { IsCollected: false, Node: { IsAlive: true, ActiveInHierarchy: true } })
            holdTarget = PickHoldTarget();
        if (holdTarget == null)
            longTapHolder.SetActive(false);
        else
            PlaceLongTapHandUnder(holdTarget);
    }

    protected override void OnDisable()
    {
        // Cleans by key, so a tutorial broken off in mid-step leaves no subscription of its own
        // behind.
        foreach (var key in Keys)
            LogicEvent.Clean(key);
    }

    /// <summary>
    /// Runs 0.5 s after close. Only now may the model turn, since the swipe is what this step waits
    /// for.
    /// </summary>
    private void BeginSwipe()
    {
        SendGuide(start: true, SwipeGuideId);
        step = Swiping;
        LogicEvent.On("GuideSwipeScreen", OnGuideSwipeScreen);
        sliderScreen.SetActive(true);
        SetRotation(true);
    }

    private LongTapGuide? LongTapHand() => longTapHolder.GetInChildren<LongTapGuide>(includeInactive: true);

    private void PlaceLongTapHand(Vector3 worldPos)
    {
        if (LongTapHand() is { } guide && ToOverlay(worldPos) is { } local)
            guide.Node.LocalPosition = local.WithZ(0);
    }

    /// <summary>
    /// The fingertip rests on the right-hand edge of the ball as the camera sees it, where the ball itself shows, and the
    /// hand lies off to its side: it never hides the piece it asks for.
    /// </summary>
    private void PlaceLongTapHandUnder(BaseKnitBoll ball)
    {
        if (LongTapHand() is not { } guide || Camera.Main is not { } camera || UIManager.Instance?.RectNode is not { } root)
            return;

        var edge = RightEdge(camera, ball);
        // No point of the ball is in view, so the hand falls back to its centre.
        if (edge == null)
            PlaceLongTapHand(ball.Node.Position);
        else if (UIManager.ScreenPointToLocalPointInRectangle(root, edge.Value, out var local))
            guide.Node.LocalPosition = local.WithZ(0);
    }

    /// <summary>The right-most of a sample of the ball's points that the camera sees on the ball itself.</summary>
    private static Vector2? RightEdge(Camera camera, BaseKnitBoll ball)
    {
        var vertices = ball.GetMeshRenderer.Mesh?.Vertices ?? [];
        // Spreads the probes over the whole mesh: 1000 vertices give a stride of 15 and 67 probes.
        // With fewer than 64 the division gives 0, and Max raises it to 1 so that the loop
        // advances.
        int stride = Math.Max(1, vertices.Length / EdgeProbes);
        Vector2? edge = null;
        for (int i = 0; i < vertices.Length; i += stride)
        {
            var screen = camera.WorldToScreen(ball.Node.TransformPoint(vertices[i]));
            // A point counts when it lies in front of the camera and the ray through it meets this
            // ball first, so parts covered by another piece are left out.
            bool isSeen = screen.Z > 0 && Rays.Cast(camera.ScreenRay(screen.XY), out var hit) && hit.Node == ball.Node;
            if (isSeen && (edge == null || screen.X > edge.Value.X))
                edge = screen.XY;
        }

        return edge;
    }

    private void SetRotation(bool isActive)
    {
        if (_swipeRotate != null)
            _swipeRotate.isActive = isActive;
    }

    private static bool IsShowing(GuideWorldModel model) => model.targetObject is { IsAlive: true, ActiveInHierarchy: true };

    /// <summary>
    /// Wants a ball without a parent, with isGetColor set and its collider enabled. One with
    /// children in childKnitList comes first, then any candidate; null without a level or a match.
    /// </summary>
    private static BaseKnitBoll? PickHoldTarget()
    {
        var candidates = GameCtrl.Instance.currentLevelItem?.Node.GetAllInChildren<BaseKnitBoll>()
            .Where(ball => ball.knitData.parentKnit == null && ball.knitData.isGetColor && ball.Node.Get<MeshCollider>()?.Enabled == true)
            .ToList() ?? [];
        return candidates.FirstOrDefault(ball => ball.knitData.childKnitList.Count > 0) ?? candidates.FirstOrDefault();
    }

    /// <summary>
    /// Null when there is no main camera or UI root, or the conversion fails; callers then leave
    /// the hand where it is.
    /// </summary>
    private static Vector2? ToOverlay(Vector3 worldPos)
    {
        if (Camera.Main is not { } camera || UIManager.Instance?.RectNode is not { } root)
            return null;

        var screen = camera.WorldToScreen(worldPos).XY;
        return UIManager.ScreenPointToLocalPointInRectangle(root, screen, out var local) ? local : null;
    }

    private static void SendGuide(bool start, int id) => PlayRecords.Guide(start, id);

    private static IEnumerator After(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    /// <summary>A tutorial target: the ball to tap and the point the hand shows.</summary>
    public sealed class GuideWorldModel
    {
        public Node? targetObject;
        public Node? guidViewPoint;
        public int id;
    }
}
