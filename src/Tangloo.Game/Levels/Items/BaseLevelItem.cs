using System.Collections;
using Tangloo.Game.Play;

namespace Tangloo.Game.Levels;

/// <summary>
/// The root of every level asset. The level controller drives it in three steps whatever the level type:
/// <see cref="Initialized"/>, a frame later <see cref="BuildColor"/>, then <see cref="PlayShowAnim"/>.
/// </summary>
public abstract class BaseLevelItem : Component
{
    private static readonly float[] NormalZoomSteps = [0.7f, 0.8f, 1.0f, 1.1f, 1.2f];
    private static readonly float[] ChallengeZoomSteps = [0.7f, 0.8f, 1.0f, 1.2f, 1.4f];

    public delegate void OnGameStart();

    public bool isGuide;

    [NotCopied]
    public OnGameStart? onGameStart;

    public float startScaleValue = 1;

    [NotCopied]
    public int priority;

    public ZoomTran GetZoomTran { get; private set; } = null!;
    public CorrectCenter GetCorrectCenter { get; private set; } = null!;
    public SwipeRotater GetSwipeRotater { get; private set; } = null!;

    public virtual bool IsCanUserHammer => false;

    /// <summary>The view parts stay still until play starts; the level controller lets the player turn the model then.</summary>
    public virtual void InitComponent()
    {
        GetZoomTran = Node.GetOrAdd<ZoomTran>();
        GetCorrectCenter = Node.GetOrAdd<CorrectCenter>();
        GetSwipeRotater = Node.GetOrAdd<SwipeRotater>();
        GetSwipeRotater.isActive = false;
        GetSwipeRotater.isAutoRotate = false;
        var isChallenge = GameModeCtrl.CurrentGameModeType == GameMode.ChallengeMode;
        GetZoomTran.Initialized(startScaleValue, isChallenge ? ChallengeZoomSteps : NormalZoomSteps);
    }

    public virtual void Initialized() => InitComponent();

    public virtual void BuildColor(out List<int> groupColors) => groupColors = [];

    public virtual void PlayShowAnim(OnGameStart? onGameStart)
    {
        this.onGameStart = onGameStart;
        StartRoutine(IE_PlayShowAnim(0.2f, 0.5f));
    }

    public abstract IEnumerator IE_PlayShowAnim(float delayTime, float duration);

    public virtual List<GuideUI3D.GuideWorldModel> GetTopNeedClick(int colorType, int count)
    {
        Log.Error("没有实现");
        return [];
    }

    public void AddPriority() => priority++;

    /// <summary>About 358 degrees in a second, a settle back to the model's own pose, a small grow, and play begins.</summary>
    protected IEnumerator SpinAndSettle(Vector3 spinTo, Quaternion rotation, Vector3 scale)
    {
        yield return Node.TweenLocalRotate(spinTo, 0.5f).Eased(Ease.Linear).Looped(2, LoopKind.Incremental);
        Tweens.Kill(Node);
        Node.TweenRotation(rotation, 0.4f);
        yield return Node.TweenScale(scale * 0.85f, 0.4f);
        yield return Node.TweenScale(scale, 0.5f);
        GetCorrectCenter.Initialized(GetZoomTran);
        onGameStart?.Invoke();
    }
}
