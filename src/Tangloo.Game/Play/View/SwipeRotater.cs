/*
 * Touch layer events set the press and drag state, and the frame step turns finger movement into
 * rotation. While pressed, FollowFinger adds to a pending velocity; each active frame applies it
 * to the node and then damps it, so that the turn dies away after the release. The physics step
 * drives AutoRotate while no drag is on and isAutoRotate is set; the start or end of a drag, or a
 * click, restarts its wait.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>Turns the level model under a dragging finger, lets it coast to rest, and hands over to the idle turn.</summary>
public sealed class SwipeRotater : Component
{
    private const float ReferenceWidth = 1080;
    private const float RestingSpeed = 0.01f;

    public bool isActive = true;
    public bool isAutoRotate;
    public float rotationSpeed = 1.5f;
    public float inertiaDamping = 0.88f;
    public float mouseInfluence = 0.2f;
    public bool isLockUpDown;
    public Action? rotateAction;
    public Action? rotateStopAction;
    public Vector3 currentRotationVelocity;

    private bool _isDragging;
    private bool _isMouseDown;
    private Vector2 _lastMousePosition;
    private Vector3 _currentRotationVelocity;
    private AutoRotate? autoRotate;
    private TouchLayer? touchLayer;

    public AutoRotate? AutoRotate => autoRotate;

    public void SetAutoRotateEnable(bool isEnable) => isAutoRotate = isEnable;

    public void UpdateAutoRotateTime() => autoRotate?.UpdateTime();

    public void OnDrag(bool isMouseDown, Vector3 mousePos)
    {
        if (!isActive)
            return;

        if (isMouseDown)
        {
            // A new press takes its own starting point; without this the first delta would span
            // the jump from where the last drag ended.
            if (!_isMouseDown)
                _lastMousePosition = Pointer.Position;
            _isMouseDown = true;
            SetDragging(true);
            LogicEvent.Trigger("GuideSwipeScreen", true);
        }
        else
        {
            _isMouseDown = false;
            SetDragging(false);
        }
    }

    public void OnClick(Vector3 mousePos)
    {
        if (isActive && isAutoRotate)
            Restart();
    }

    /// <summary>
    /// These values replace the field initialisers when the component is created, so they are the
    /// ones in force unless other code sets them later.
    /// </summary>
    protected override void OnCreate() => (rotationSpeed, inertiaDamping, mouseInfluence) = (0.2f, 0.85f, 0.25f);

    protected override void OnFirstFrame()
    {
        touchLayer = Stage.Find<TouchLayer>(includeInactive: true);
        autoRotate = new AutoRotate(Node, 5, 10);
        if (touchLayer == null)
            return;

        touchLayer.onDragEvent += OnDrag;
        touchLayer.onClickEvent += OnClick;
    }

    protected override void OnDestroy()
    {
        if (touchLayer is not { IsAlive: true })
            return;

        touchLayer.onDragEvent -= OnDrag;
        touchLayer.onClickEvent -= OnClick;
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        if (_isMouseDown)
            FollowFinger();

        float share = Maths.Clamp01(Time.Delta * 9999);
        currentRotationVelocity = Vector3.Lerp(currentRotationVelocity, _currentRotationVelocity, share);
        Node.RotateInWorld(currentRotationVelocity * rotationSpeed);
        // At 0.85 a velocity of 2.5 goes to 2.125, then 1.806, and takes about 34 frames to fall
        // under the resting speed.
        _currentRotationVelocity *= inertiaDamping;
        if (currentRotationVelocity.Length() >= RestingSpeed)
            return;

        _currentRotationVelocity = Vector3.Zero;
        // Runs on every active frame whose speed is under RestingSpeed, so a handler must bear
        // repeated calls.
        rotateStopAction?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        if (!_isDragging && isAutoRotate)
            autoRotate?.Step(Time.PhysicsDelta);
    }

    private void FollowFinger()
    {
        var delta = Pointer.Position - _lastMousePosition;
        _lastMousePosition = Pointer.Position;
        float k = Screen.Width / ReferenceWidth;
        float dx = delta.X * k;
        float dy = isLockUpDown ? 0 : delta.Y * k;
        // On a screen 1080 wide, with an influence of 0.25, a drag of 10 to the right adds -2.5
        // about the vertical; times a rotationSpeed of 0.2 that turns the node by -0.5 in the
        // frame.
        _currentRotationVelocity += new Vector3(dy * mouseInfluence, -dx * mouseInfluence, 0);
        rotateAction?.Invoke();
    }

    private void SetDragging(bool isDragging)
    {
        if (_isDragging == isDragging)
            return;

        _isDragging = isDragging;
        Restart();
    }

    private void Restart() => autoRotate?.UpdateTime();
}
