namespace Tangloo.Game.ClawMachine;

/// <summary>A spot on a doll that three different hook tips must reach for the doll to count as caught.</summary>
public sealed class DollCheckPoint : Component
{
    public const string HookTipName = "CheekHook";
    private const int TipsNeeded = 3;

    public Collider mColl = null!;
    public Doll mDoll = null!;
    public List<Node> checkHooks = [];

    public void Init(Doll doll)
    {
        mDoll = doll;
        mColl = Node.Require<Collider>();
        mColl.TriggerEntered -= OnTriggerEnter;
        mColl.TriggerEntered += OnTriggerEnter;
    }

    public void EnableCheck(bool enable) => mColl.Enabled = enable;

    public void ClearData() => checkHooks.Clear();

    private void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != HookTipName || checkHooks.Contains(other.Node))
            return;

        checkHooks.Add(other.Node);
        if (checkHooks.Count < TipsNeeded)
            return;
        EnableCheck(false);
        mDoll.AddBeCheckPoint(this);
    }
}
