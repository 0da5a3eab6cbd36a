/*
 * Moves one coin with the pointer and decides on release whether it is spent. CoinBox calls
 * StartDrag and StopDrag; in between, OnFrame follows the pointer and the trigger events record in
 * coinEnter which slot the coin touches.
 */
namespace Tangloo.Game.ClawMachine;

/// <summary>A catch-doll coin under the player's finger: it slides along the box towards the slot.</summary>
public sealed class Coin : Component
{
    private const float LiftedY = 0.66f;

    public Collider mColl = null!;
    public CoinBox coinBox = null!;
    public Vector3 initPos;
    public Vector2 posRangeX = new(-1.6f, 1.1f);
    public CoinEnter? coinEnter;
    public Camera mainCamera = null!;
    public float depthZ;
    public bool isDraging;

    public void Init(CoinBox box)
    {
        coinBox = box;
        mColl = Node.GetInChildren<Collider>()!;
        initPos = Node.LocalPosition;
        mainCamera = box.catchDoll.MainCamera;
        mColl.TriggerEntered += OnTriggerEnter;
        mColl.TriggerExited += OnTriggerExit;
    }

    public void StartDrag()
    {
        // The depth is kept from the start of the drag, because ScreenToWorld needs one to turn
        // the flat pointer position into a point.
        depthZ = mainCamera.WorldToScreen(Node.Position).Z;
        Tweens.Kill(Node);
        Node.TweenLocalMoveY(LiftedY, 0.2f);
        isDraging = true;
    }

    public void StopDrag()
    {
        isDraging = false;
        if (coinEnter != null)
        {
            // ReduceCoin comes first, while the box's CurrentCoin is still this coin; it takes the
            // coin off the list before the slot adopts it.
            coinBox.ReduceCoin();
            mColl.Enabled = false;
            coinEnter.ReceiveCoin(this);
            return;
        }

        coinBox.CurrentCoin = null;
        Tweens.Kill(Node);
        Node.TweenLocalMove(initPos, 0.2f);
    }

    protected override void OnFrame()
    {
        if (!isDraging)
            return;

        var world = mainCamera.ScreenToWorld(new Vector3(Pointer.Position, depthZ));
        var local = Node.Parent!.InverseTransformPoint(world);
        var position = Node.LocalPosition;
        // Only X follows the pointer, so the lift tween keeps control of Y. A local X of 2 is held
        // at 1.1.
        position.X = Math.Clamp(local.X, posRangeX.X, posRangeX.Y);
        Node.LocalPosition = position;
    }

    private void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<CoinEnter>() is not { } slot)
            return;
        coinEnter = slot;
        slot.ColliderBehavior(true);
    }

    private void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<CoinEnter>() is not { } slot)
            return;
        slot.ColliderBehavior(false);
        // Leaving one slot after entering another must not clear the newer one.
        if (coinEnter == slot)
            coinEnter = null;
    }
}
