namespace Tangloo.Game.ClawMachine;

/// <summary>The chute: books a doll that falls into it as won and opens the prize display.</summary>
public sealed class ReceivePoint : Component
{
    /// <summary>A won doll that has fallen this far below the chute's mouth has gone down it, seen or not.</summary>
    private const float FallenBelow = 1.5f;

    public CatchDoll catchDoll = null!;
    public Collider mColl = null!;

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        mColl = Node.Require<Collider>();
        mColl.TriggerEntered -= OnTriggerEnter;
        mColl.TriggerEntered += OnTriggerEnter;
        EnableCheck(false);
    }

    public void EnableCheck(bool enable) => mColl.Enabled = enable;

    protected override void OnFrame()
    {
        if (mColl.Enabled && catchDoll.DollMgr.CurrentDoll is { IsAlive: true } doll && doll.Node.Position.Y < Node.Position.Y - FallenBelow)
            Book(doll);
    }

    private void OnTriggerEnter(Collider other)
    {
        if (mColl.Enabled && other.Node.Parent?.Get<Doll>() is { } doll)
            Book(doll);
    }

    private void Book(Doll doll)
    {
        EnableCheck(false);
        CatchDollData.SetDollActive(doll.Index, 1);
        CatchDollData.SetToBeDollIndexes(doll.Index);
        doll.Node.Destroy();
        catchDoll.ShowDollPanel.Show();
    }
}
