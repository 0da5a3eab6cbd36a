/*
 * Runs the claw through one turn. While the hub's state is GrapnelMoving, OnFrame steers the
 * carriage; GrapnelDrop then lowers the rope until it is fully out or GrapnelCheckPoint calls
 * StopDrop, and Grab closes the hooks. Hold attaches a doll that passes its grab test, Drop(-1)
 * lifts, and Return drives to the corner, where ArriveAtCorner readies the next turn or releases
 * the prize. ropeExtensibleCallBack holds the step that follows the running rope move, and
 * beCatchDoll tells the later steps whether a doll is held.
 */
using System.Collections;
using Tangloo.Game.ClawMachine.Halvor_CatchDoll;

namespace Tangloo.Game.ClawMachine;

/// <summary>
/// The claw: a carriage steered by the joystick, a claw body on a rope below it, hooks that close on a doll, and the
/// turn's story from the drop to the return above the chute.
/// </summary>
public sealed class Grapnel : Component
{
    public static readonly Vector3 HomeLocalPosition = new(-2.4f, 4.75f, -0.14f);

    private const float MoveSoundDelay = 0.2f;
    private const float ShakeForce = 300;
    private const float ShakeImpulse = 80;

    public CatchDoll catchDoll = null!;
    public GrapnelCheckPoint checkPoint = null!;
    public Rope mRope = null!;
    public List<Hook> hooks = [];
    public Node ropeStart = null!;
    public Node ropeEnd = null!;
    public Node moveTrans = null!;
    public Body moveTransRb = null!;
    public float m_fRopeExtension;
    public Action? ropeExtensibleCallBack;
    public Node signSprite = null!;
    public bool checkSign;
    public int checkSignLayer;
    public Vector2 posRangeX = new(-2.4f, 2.4f);
    public Vector2 posRangeZ = new(-0.14f, 2.5f);
    public float moveSpeedRate = 0.05f;
    public float RopeExtensionSpeed = 2;
    public float RecycleSpeed = 2;
    public float speedX;
    public float speedZ;
    private Vector3 _movePos;
    public Doll? beCatchDoll;
    public AudioSource moveSound = null!;
    public AudioSource grabDownSound = null!;
    public float delayStopMoveTime;
    public float delayStopGrabDownTime;

    private Routine? _drop;

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        mRope = Node.GetInChildren<Rope>(includeInactive: true)!;
        checkPoint = Node.GetInChildren<GrapnelCheckPoint>(includeInactive: true)!;
        signSprite = Node.Child("SignSprite");
        moveTrans = Node.Child("MoveTrans");
        moveTransRb = moveTrans.Require<Body>();
        hooks = Node.GetAllInChildren<Hook>();
        checkPoint.Init(hub);
        hooks.ForEach(hook => hook.Init(hub));

        checkSignLayer = hub.ReceiveLayer;
        signSprite.SetActive(false);

        ropeStart = mRope.startObject;
        ropeEnd = mRope.nodes[0].node;
        // Set before Rebuild, which sums the node lengths into the rope's base length.
        mRope.nodes[0].length = Vector3.Distance(ropeStart.Position, ropeEnd.Position) + 0.1f;
        mRope.Rebuild();
        // Once reparented, MoveTrans no longer follows this node through the hierarchy, which is
        // why it is looked up as a child above.
        Tweens.Delay(0.5f, () => moveTrans.SetParent(Node.Parent), this).Unscaled();
        _movePos = Node.Position;
    }

    /// <summary>One axis at a time: the larger tilt wins, and equal tilts keep the speeds as they were.</summary>
    public void UpdateMoveSpeed(float angleX, float angleZ)
    {
        // angleX drives Z, and angleZ drives X with its sign turned: tilts of 20 and 10 give
        // speedZ 0.05 * 20 = 1 and speedX 0.
        if (angleX == 0 && angleZ == 0)
            (speedX, speedZ) = (0, 0);
        else if (MathF.Abs(angleX) > MathF.Abs(angleZ))
            (speedX, speedZ) = (0, moveSpeedRate * angleX);
        else if (MathF.Abs(angleX) < MathF.Abs(angleZ))
            (speedX, speedZ) = (moveSpeedRate * -angleZ, 0);
    }

    public void GrapnelDrop()
    {
        checkSign = false;
        signSprite.SetActive(false);
        checkPoint.EnableCheck(true);
        hooks.ForEach(hook => hook.Open(0.5f));
        ropeExtensibleCallBack = Grab;
        _drop = StartRoutine(Drop(1));
    }

    public void StopDrop()
    {
        // Stopping the routine and clearing the callback keep the cut-short descent from calling
        // Grab a second time.
        _drop?.Stop();
        ropeExtensibleCallBack = null;
        Grab();
    }

    public void GoHome()
    {
        // A move still running on this node would pull against the way home.
        Tweens.Kill(Node);
        Node.TweenLocalMove(HomeLocalPosition, 0.2f);
    }

    protected override void OnFrame()
    {
        if (catchDoll.CatchDollState == CatchDollState.GrapnelMoving)
            MoveCarriage();
        if (checkSign)
            AimMarker();
        if (!ClawSounds.IsOn)
        {
            Silence(moveSound);
            Silence(grabDownSound);
        }

        CountDown(ref delayStopMoveTime, moveSound);
        CountDown(ref delayStopGrabDownTime, grabDownSound);
    }

    private void MoveCarriage()
    {
        // Stays set until GrapnelDrop, so OnFrame goes on placing the marker.
        checkSign = true;
        signSprite.SetActive(true);
        var position = Node.Position;
        position.X = Math.Clamp(position.X + Time.Delta * speedX, posRangeX.X, posRangeX.Y);
        position.Z = Math.Clamp(position.Z + Time.Delta * speedZ, posRangeZ.X, posRangeZ.Y);
        Node.Position = position;
        FeedMoveSound();
    }

    private void AimMarker()
    {
        // The mask limits the ray to the layer that the hub gives its planes; the marker then sits
        // 0.1 above the hit, measured in this node's space.
        if (Rays.Cast(new Ray(Node.Position, -Node.Up), out var hit, mask: Layers.Mask(checkSignLayer)))
        {
            signSprite.SetActive(true);
            signSprite.LocalPosition = Node.InverseTransformPoint(hit.Point) + new Vector3(0, 0.1f, 0);
        }
        else
        {
            signSprite.SetActive(false);
        }
    }

    private void FeedMoveSound()
    {
        // _movePos advances only past 0.01, so slow travel adds up over frames until it counts.
        // Each counted move renews the 0.3 seconds after which CountDown silences the sound.
        if (!ClawSounds.IsOn || Vector3.Distance(Node.Position, _movePos) <= 0.01f)
            return;
        if (!moveSound.IsPlaying)
        {
            moveSound.Loop = true;
            moveSound.Play(MoveSoundDelay);
        }

        _movePos = Node.Position;
        delayStopMoveTime = 0.3f;
    }

    private static void CountDown(ref float time, AudioSource sound)
    {
        if (time > 0)
            time -= Time.Delta;
        else
            Silence(sound);
    }

    private static void Silence(AudioSource sound)
    {
        if (!sound.IsPlaying)
            return;
        sound.Stop();
        sound.Loop = false;
    }

    /// <summary>
    /// The sign of value is the direction: 1 lowers, -1 lifts. At speed 2 a full extension of 3
    /// takes about 1.5 seconds.
    /// </summary>
    private IEnumerator Drop(int value)
    {
        // The keep-or-lose roll is made once, as the lift begins, and only with a doll held. A
        // lost roll makes the doll slide downwards during the lift.
        if (value < 0 && beCatchDoll != null && !catchDoll.CheckSuccess())
            beCatchDoll.SliderMove = true;
        if (ClawSounds.IsOn)
        {
            grabDownSound.Loop = true;
            grabDownSound.Play();
            delayStopGrabDownTime = 0.2f;
        }

        while (value > 0 ? m_fRopeExtension < mRope.MaxExtension : m_fRopeExtension > 0)
        {
            m_fRopeExtension = Math.Clamp(m_fRopeExtension + value * Time.PhysicsDelta * RopeExtensionSpeed, 0, mRope.MaxExtension);
            // ChangeExtension takes an increment, so the difference brings the rope to this
            // extension.
            mRope.ChangeExtension(m_fRopeExtension - mRope.Extension);
            delayStopGrabDownTime = 0.2f;
            yield return Wait.PhysicsStep;
        }

        grabDownSound.Loop = false;
        // A slipping doll skips the callback here, because ShakeLoose invokes it after letting the
        // doll go.
        if (value > 0 || beCatchDoll == null || !beCatchDoll.SliderMove)
        {
            ropeExtensibleCallBack?.Invoke();
            yield break;
        }

        catchDoll.CatchFailed();
        ShakeLoose(beCatchDoll);
    }

    private void Grab()
    {
        checkPoint.EnableCheck(false);
        var doll = catchDoll.DollMgr.CurrentDoll;
        // Switched on before the hooks start to close, so that the tips can register on the doll's
        // check points as they arrive.
        doll?.CheckPoints.ForEach(point => point.EnableCheck(true));
        ropeExtensibleCallBack = Return;
        hooks.ForEach(hook => hook.Close(1));
        // The grab test comes 0.2 seconds into the 1 second close. A held doll then takes 0.8
        // seconds to settle in the claw, done at 1.0, before the lift starts at 1.5.
        Tweens.Delay(0.2f, () => Hold(catchDoll.DollMgr.CurrentDoll), this);
        Tweens.Delay(1.5f, () => _drop = StartRoutine(Drop(-1)), this);
    }

    private void Hold(Doll? doll)
    {
        if (doll == null || !doll.IsAlive || !doll.BeCatch())
            return;

        beCatchDoll = doll;
        // Otherwise the closing hooks would push against the doll they carry.
        hooks.ForEach(hook => hook.Coll.Ignore(doll.Coll));
        // Puts the pivot on the doll's surface nearest the claw's check point, so the tween below
        // brings that spot to it. Sharing the check point's parent puts both local positions in
        // the same space.
        doll.ResetPos(doll.Coll.ClosestPoint(checkPoint.Node.Position));
        doll.Node.SetParent(checkPoint.Node.Parent);
        doll.Node.TweenLocalMove(checkPoint.Node.LocalPosition, 0.8f);
    }

    private void ShakeLoose(Doll doll)
    {
        // Rope damps by the angular drag of the body on its last node. Where that is this body,
        // the low value lets the push swing the claw, and 50 calms it afterwards.
        moveTransRb.AngularDrag = 0.05f;
        Tweens.Kill(doll.Node);
        doll.Node.SetParent(catchDoll.DollMgr.Node);
        mRope.Push(moveTrans.Right * ShakeForce);
        Tweens.Delay(0.1f, () =>
        {
            doll.SliderMove = false;
            hooks.ForEach(hook =>
            {
                // Lets the doll fall past the hooks, which are switched on again in
                // ArriveAtCorner.
                hook.Coll.Enabled = false;
                hook.Coll.Ignore(doll.Coll, false);
            });
            doll.Coll.Enabled = true;
            // ResetPos removed the old body, so the doll needs a new one to fall.
            var body = doll.AddRb();
            body.AddTorqueImpulse(doll.Node.Right * Rng.Range(-ShakeImpulse, ShakeImpulse));
            body.AddImpulse(doll.Node.Right * Rng.Range(-ShakeImpulse, ShakeImpulse));
            doll.ClearData();
            // Null sends ArriveAtCorner down its branch without a prize.
            beCatchDoll = null;
            moveTransRb.AngularDrag = 50;
            ropeExtensibleCallBack?.Invoke();
        }, this);
    }

    private void Return()
    {
        var home = new Vector3(posRangeX.X, Node.Position.Y, posRangeZ.X);
        var position = Node.Position;
        // The longer leg goes first. From X 2.4 and Z 2.5 the distances are 4.8 and 2.64, so X
        // takes 2.4 seconds and then Z 1.32.
        bool isXFirst = MathF.Abs(position.X - home.X) > MathF.Abs(position.Z - home.Z);
        float xSeconds = MathF.Abs(position.X - home.X) / RecycleSpeed;
        float zSeconds = MathF.Abs(position.Z - home.Z) / RecycleSpeed;
        var legX = Node.TweenMoveX(home.X, xSeconds).Eased(Ease.Linear).OnUpdate(FeedMoveSound);
        var legZ = Node.TweenMoveZ(home.Z, zSeconds).Eased(Ease.Linear).OnUpdate(FeedMoveSound);
        var trip = new Sequence(Node).Append(isXFirst ? legX : legZ).Append(isXFirst ? legZ : legX);
        trip.Then(ArriveAtCorner);
    }

    private void ArriveAtCorner()
    {
        moveSound.Loop = false;
        moveSound.Pause();
        hooks.ForEach(hook => hook.Coll.Enabled = true);
        if (beCatchDoll == null)
        {
            catchDoll.ChangeCatchDollState(CatchDollState.Ready);
            return;
        }

        var doll = beCatchDoll;
        hooks.ForEach(hook => hook.Open(0.5f));
        catchDoll.CatchSuccess();
        Tweens.Kill(doll.Node);
        doll.Node.SetParent(catchDoll.DollMgr.Node);
        var body = doll.AddRb();
        body.UseGravity = true;
        body.IsKinematic = false;
        // As a trigger the doll passes through solid colliders yet can still set off ReceivePoint,
        // which books it.
        doll.Coll.IsTrigger = true;
        doll.Coll.Enabled = true;
        beCatchDoll = null;
        // Arms the chute, which disarms itself when it books the doll. This branch leaves the
        // turn's state as it is.
        catchDoll.ReceivePoint.EnableCheck(true);
        Tweens.Delay(0.7f, () => hooks.ForEach(hook => hook.Close(0.5f)), this);
    }
}
