/*
 * Receives a dropped coin and starts the turn. Coin calls ColliderBehavior as it enters and
 * leaves, and calls ReceiveCoin on release, after the coin has been paid for.
 */
using Tangloo.Game.Shell;
using Tangloo.Game.ClawMachine.Halvor_CatchDoll;
using CatchDollState = Tangloo.Game.ClawMachine.Halvor_CatchDoll.CatchDollState;

namespace Tangloo.Game.ClawMachine;

/// <summary>The coin slot: it pulses while a coin hovers over it, and a coin let go there pays for a turn.</summary>
public sealed class CoinEnter : Component
{
    public CatchDoll catchDoll = null!;
    public Collider mColl = null!;
    public Node coinStartPos = null!;
    public Node coinEndPos = null!;
    public Sequence? scaleSequence;

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        mColl = Node.Require<Collider>();
        coinStartPos = Node.Child("CoinStartPos");
        coinEndPos = Node.Child("CoinEndPos");
    }

    public void ColliderBehavior(bool enter)
    {
        scaleSequence?.Kill();
        scaleSequence = null;
        // A killed pulse can stop at any size, so the scale is reset before a new one starts or
        // the slot rests. One loop is four steps of 0.15, or 0.6.
        Node.LocalScale = Vector3.One;
        if (!enter)
            return;

        scaleSequence = new Sequence(Node);
        foreach (float scale in (float[])[1.05f, 1, 0.95f, 1])
            scaleSequence.Append(Node.TweenScale(scale, 0.15f));
        scaleSequence.Looped(Tween.Forever);
    }

    public void ReceiveCoin(Coin coin)
    {
        if (!catchDoll.GuideMgr.Completed && catchDoll.GuideMgr.GuideIndex == 0)
            catchDoll.GuideMgr.CutGuide();
        ClawSounds.Play(Sfx.InsertCoins);
        ColliderBehavior(false);
        // The coin is adopted before its tweens are built, because their targets are positions
        // local to the slot. Leaving Ready then makes CoinBox ignore further presses.
        coin.Node.SetParent(Node);
        catchDoll.ChangeCatchDollState(CatchDollState.GrapnelMoving);

        var node = coin.Node;
        // Ends the lift from StartDrag, which could still be pulling at the coin's height. The
        // shrink then runs alongside the second move.
        Tweens.Kill(node);
        new Sequence(node)
            .Append(node.TweenLocalMove(coinStartPos.LocalPosition, 0.2f))
            .Append(node.TweenLocalMove(coinEndPos.LocalPosition, 0.3f))
            .Join(node.TweenScale(0.8f, 0.15f));
    }
}
