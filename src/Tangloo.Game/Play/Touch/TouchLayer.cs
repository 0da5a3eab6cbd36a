/*
 * Turns raw pointer events into clicks, drags and long presses. OnPointerDown resets the state of
 * the press, OnDrag or the check in OnLateFrame may promote it to a long press, and OnLateFrame
 * ends it through Release once the pointer is up. _currentClickType keeps its value after the
 * release until the next press, so OnPointerClick judges the press the same way before or after
 * Release.
 */
namespace Tangloo.Game.Play;

/// <summary>
/// The surface behind the in-level screen that hears the board's touches, and tells taps, drags and long presses apart.
/// </summary>
public sealed class TouchLayer : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler, IPointerClickHandler
{
    private const float LongTapSeconds = 0.3f;

    private ClickType _currentClickType;
    /// <summary>
    /// True until the first press, so a click with no press before it is ignored.
    /// </summary>
    private bool _isDrag = true;
    private bool _isDown;
    private double _longTapRunTime;
    private bool _isLongTap;

    public event Action<Vector3>? onClickEvent;
    public event Action<bool, Vector3>? onDragEvent;
    public event Action<bool, Vector3>? onPointerDownEvent;
    public event Action<bool, Vector3>? onLongTapEvent;

    public ClickType CurrentClickType => _currentClickType;

    private static Vector3 PointerPosition => Pointer.Position.WithZ(0);

    public void OnPointerDown(PointerEvent pointer)
    {
        _isDrag = false;
        _isDown = true;
        onPointerDownEvent?.Invoke(true, pointer.Position.WithZ(0));
        _currentClickType = ClickType.Click;
        _longTapRunTime = Time.Now;
        _isLongTap = false;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The first movement of a press also starts a long press, so that a drag over a ball sees through it.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        // Drag lasts only until BeginLongTap below sets LongTap, so a press that has moved ends as
        // a long press too.
        if (_currentClickType == ClickType.Click)
            _currentClickType = ClickType.Drag;
        if (!_isLongTap)
            BeginLongTap();

        _isDrag = true;
        onDragEvent?.Invoke(true, pointer.Position.WithZ(0));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_isDrag && _currentClickType == ClickType.Click)
            onClickEvent?.Invoke(pointer.Position.WithZ(0));
    }

    protected override void OnLateFrame()
    {
        if (!_isDown)
            return;

        // The 1e-5 absorbs rounding: a hold measured as 0.299995 s already counts as 0.3 s.
        if (_currentClickType == ClickType.Click && !_isLongTap && Time.Now - _longTapRunTime >= LongTapSeconds - 1e-5)
            BeginLongTap();
        if (Pointer.WasReleased || !Pointer.IsDown)
            Release();
    }

    private void BeginLongTap()
    {
        _isLongTap = true;
        _currentClickType = ClickType.LongTap;
        onLongTapEvent?.Invoke(true, PointerPosition);
    }

    private void Release()
    {
        _isDown = false;
        onPointerDownEvent?.Invoke(false, PointerPosition);
        // After a drag both this and the long-press end below are raised, in that order, so each
        // start event gets its matching false.
        if (_isDrag)
            onDragEvent?.Invoke(false, PointerPosition);
        if (_currentClickType != ClickType.LongTap)
            return;

        _isLongTap = false;
        onLongTapEvent?.Invoke(false, PointerPosition);
    }
}
