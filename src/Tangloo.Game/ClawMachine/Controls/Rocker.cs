/*
 * Turns a pointer drag into a lever tilt and passes the two angles to the grapnel. A press is
 * accepted only in the GrapnelMoving state and stores the starting point; OnFrame measures from
 * there until release or Reset, which both bring the lever back and stop the carriage.
 */
using Tangloo.Game.Shell;
using Tangloo.Game.ClawMachine.Halvor_CatchDoll;
using CatchDollState = Tangloo.Game.ClawMachine.Halvor_CatchDoll.CatchDollState;

namespace Tangloo.Game.ClawMachine;

/// <summary>The joystick: a drag from it tilts the lever, and the larger tilt steers the carriage along its axis.</summary>
public sealed class Rocker : Component, IColliderPointer
{
    public CatchDoll catchDoll = null!;
    public Collider mColl = null!;
    public Node rotTrans = null!;
    public Camera mainCamera = null!;
    public Vector2 initialMousePosition;
    public Vector3 initialLoclPosition;
    public float screenDepth;
    public bool isDraging;
    public float maxTiltAngle = 30;
    public float returnTime = 0.5f;
    public float sensitivity = 0.5f;

    public Node GuideTrans { get; private set; } = null!;

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        mColl = Node.GetInChildren<Collider>()!;
        rotTrans = Node.Child("RotTrans");
        mainCamera = hub.MainCamera;
        // Measured once at the lever, so that pointer positions are projected at its distance from
        // the camera.
        screenDepth = mainCamera.WorldToScreen(rotTrans.Position).Z;
        GuideTrans = Node.AddChild("GuideTrans");
        GuideTrans.LocalPosition = new Vector3(0, 0.6f, 0);
    }

    /// <summary>
    /// Ends a drag in whatever state the machine is, unlike OnPointerReleased, which does nothing
    /// once GrapnelMoving is over.
    /// </summary>
    public void Reset()
    {
        isDraging = false;
        ReturnLever();
    }

    public void OnPointerPressed()
    {
        ClawSounds.Play(Sfx.Click);
        if (catchDoll.CatchDollState == CatchDollState.Ready)
            catchDoll.MainPanel.ShowHintText(Translations.Get(ClawWords.DollGuide_PleasePutCoins));
        if (catchDoll.CatchDollState != CatchDollState.GrapnelMoving)
            return;

        if (!catchDoll.GuideMgr.Completed && catchDoll.GuideMgr.GuideIndex == 1)
            catchDoll.GuideMgr.CutGuide();
        // A lever still swinging back would otherwise fight with the angles OnFrame sets.
        Tweens.Kill(rotTrans);
        isDraging = true;
        initialMousePosition = Pointer.Position;
        initialLoclPosition = PointerInWorld();
    }

    public void OnPointerReleased()
    {
        if (catchDoll.CatchDollState != CatchDollState.GrapnelMoving)
            return;
        isDraging = false;
        ReturnLever();
    }

    protected override void OnFrame()
    {
        if (!isDraging)
            return;

        var world = PointerInWorld();
        // Moving up by 0.4 tilts 0.5 * 0.4 * 30 = 6 degrees; from a distance of 2 on, the tilt
        // stays at 30. For angleZ the difference is reversed, so a drag to the right gives a
        // negative angle.
        float angleX = Math.Clamp(sensitivity * (world.Y - initialLoclPosition.Y) * maxTiltAngle, -maxTiltAngle, maxTiltAngle);
        float angleZ = Math.Clamp(sensitivity * (initialLoclPosition.X - world.X) * maxTiltAngle, -maxTiltAngle, maxTiltAngle);
        rotTrans.LocalEulerAngles = new Vector3(angleX, 0, angleZ);
        catchDoll.Grapnel?.UpdateMoveSpeed(angleX, angleZ);
    }

    private Vector3 PointerInWorld() => mainCamera.ScreenToWorld(new Vector3(Pointer.Position, screenDepth));

    private void ReturnLever()
    {
        Tweens.Kill(rotTrans);
        rotTrans.TweenLocalRotation(Quaternion.Identity, returnTime).Eased(Ease.InCubic);
        // The grapnel keeps the last speeds it was given, so they are set to zero without waiting
        // for the lever's return.
        if (catchDoll.Grapnel is { } grapnel)
            (grapnel.speedX, grapnel.speedZ) = (0, 0);
    }
}
