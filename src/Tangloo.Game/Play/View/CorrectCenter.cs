/*
 * Listens to the static removal event and to the touch layer, and only raises flags there; the
 * late frame acts on them, so several removals in one frame lead to one measurement. Initialized
 * must come first, with the model root as the node's first child, and its start-up routine fills
 * the marker list a frame later; until then removals and frames are ignored. CorrectModelScale
 * supplies the new growth share, which ScalePhase feeds to the zoom control, while
 * CorrectModelToCenter does the sliding.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>
/// After every third piece removed, lets the model grow a little as it empties, and once the finger has rested for a
/// while, slides what is left back to the middle.
/// </summary>
public sealed class CorrectCenter : Component
{
    private const int RemovalsPerCheck = 3;
    private const float ScaleSeconds = 0.5f;

    public float delayTime = 3;
    public ZoomTran? zoomTran;
    public TouchLayer? touchLayer;

    private readonly List<CorrectItem> _baseNodes = [];
    private CorrectModelToCenter<CorrectItem>? correctModelToCenter;
    private CorrectModelScale<CorrectItem>? correctModelScale;
    private bool isInit;
    private bool _needUpdate;
    private bool _isMoving;
    private bool _isNeedCorrectCenter;
    private bool _isMouseDown;
    private double markTime;
    private int fallCount;

    public bool IsInit => isInit;
    public bool IsMoving => _isMoving;

    public void Initialized(ZoomTran? zoomTran)
    {
        var root = Node.Children[0];
        correctModelScale = new CorrectModelScale<CorrectItem>(root);
        correctModelToCenter = new CorrectModelToCenter<CorrectItem>(Node, root);
        StartRoutine(StartUp(root));
        this.zoomTran = zoomTran;
    }

    public void SetZoomTran(ZoomTran? zoomTran) => this.zoomTran = zoomTran;

    public void RestTran(Action? callback)
    {
        _isMoving = true;
        correctModelToCenter?.PlayRestModel(() =>
        {
            _isMoving = false;
            callback?.Invoke();
        });
    }

    public void OnPointerDownEvent(bool isDown, Vector3 mousePos) => (_isMouseDown, markTime) = (isDown, Time.Now);

    public void OnBaseNodeRemove(CorrectItem node)
    {
        // A marker that is not in the starting list, or is reported a second time, is not found
        // here and so does not count.
        if (!isInit || !_baseNodes.Remove(node))
            return;

        // The first and second removals stop here; the third raises both flags and sets the count
        // back to 0.
        if (++fallCount < RemovalsPerCheck)
            return;

        (_needUpdate, _isNeedCorrectCenter, fallCount) = (true, true, 0);
    }

    protected override void OnCreate()
    {
        CorrectItem.OnRemove += OnBaseNodeRemove;
        touchLayer ??= Stage.Find<TouchLayer>(includeInactive: true);
        if (touchLayer != null)
            touchLayer.onPointerDownEvent += OnPointerDownEvent;
    }

    protected override void OnDestroy()
    {
        // The event is static and would otherwise keep holding and calling a destroyed component.
        CorrectItem.OnRemove -= OnBaseNodeRemove;
        if (touchLayer is { IsAlive: true })
            touchLayer.onPointerDownEvent -= OnPointerDownEvent;
    }

    protected override void OnLateFrame()
    {
        if (!isInit)
            return;

        if (GlobalSettings.IsDevMode && Keyboard.WasPressed(Key.P))
            _needUpdate = true;

        // A held finger renews the mark each frame, so the wait of delayTime, 3 s by default, runs
        // from the release.
        if (_isMouseDown)
            markTime = Time.Now;
        else if (_isNeedCorrectCenter && Time.Now - markTime > delayTime)
            SlideWhenStill();

        if (_needUpdate)
            CheckScale();
    }

    /// <summary>A slide that finds another still running is dropped, not queued.</summary>
    private void SlideWhenStill()
    {
        _isNeedCorrectCenter = false;
        if (_isMoving)
            return;

        _isMoving = true;
        correctModelToCenter?.PlayRestModel(() => _isMoving = false);
    }

    private void CheckScale()
    {
        _needUpdate = false;
        if (correctModelScale!.IsScaleChange(out float value) && zoomTran?.Ctrl is { } ctrl)
            StartRoutine(ScalePhase(ctrl.AutoScaleValue, value, ScaleSeconds));
    }

    private IEnumerator StartUp(Node root)
    {
        yield return null;
        _baseNodes.Clear();
        _baseNodes.AddRange(root.GetAllInChildren<CorrectItem>().Where(item => item.Node.ActiveInHierarchy));
        correctModelScale!.Init();
        isInit = true;
    }

    private IEnumerator ScalePhase(float start, float end, float duration)
    {
        for (float timer = 0; timer < duration;)
        {
            timer += Time.Delta;
            float t = Maths.Clamp01(timer / duration);
            // Smoothstep, slow at both ends: a quarter of the way through, t = 0.25 gives s =
            // 0.156, so a move from 1 to 1.2 stands at about 1.031.
            float s = t * t * (3 - 2 * t);
            zoomTran?.Ctrl?.UpdateAutoScale(start + (end - start) * s, isUpdateView: true);
            yield return null;
        }

        _isMoving = false;
    }
}
