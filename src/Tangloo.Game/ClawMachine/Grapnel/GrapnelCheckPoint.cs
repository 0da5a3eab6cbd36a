namespace Tangloo.Game.ClawMachine;

/// <summary>Under the claw: stops the descent as soon as it meets a doll.</summary>
public sealed class GrapnelCheckPoint : Component
{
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

    // A doll's own check points are triggers too; stopping on them would leave the hooks short of the doll.
    private void OnTriggerEnter(Collider other)
    {
        if (!mColl.Enabled || other.IsTrigger || other.Node.GetInParent<Doll>() == null || catchDoll.Grapnel is not { } grapnel)
            return;
        EnableCheck(false);
        grapnel.StopDrop();
    }
}
