using Tangloo.Game.ClawMachine.Halvor_CatchDoll;

namespace Tangloo.Game.ClawMachine;

/// <summary>The prize display: the won doll turns on a turntable until the player takes it with "Get".</summary>
public sealed class ShowDollPanel : Component
{
    public Camera uiCamera = null!;
    public List<Node> dollObjs = [];
    public float rotSpeed = 5;
    public CatchDoll catchDoll = null!;
    /// <summary>The turntable; it stands in the display camera's world, not on the screen.</summary>
    public Node? dollParent;
    public Button getBtn = null!;
    public bool autoRot;

    public bool IsShown => Node.ActiveSelf;

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        dollParent ??= Node.Child("DollParent");
        getBtn = Node.Descendant("GetBtn").Require<Button>();
        getBtn.Clicked.Remove(Get);
        getBtn.Clicked.Add(Get);
    }

    public void Show()
    {
        dollObjs.ForEach(doll => doll.SetActive(false));
        int i = CatchDollData.GetDallIndex() - 1;
        if (i < 0 || i >= dollObjs.Count)
        {
            // The turn ends only through "Get": without a doll to show, take the prize at once.
            Log.Error("数组越界");
            Get();
            return;
        }

        uiCamera.Graded = true;
        uiCamera.Node.SetActive(true);
        dollParent!.LocalRotation = Quaternion.Identity;
        autoRot = true;
        dollObjs[i].SetActive(true);
        Node.SetActive(true);
    }

    public void Hide()
    {
        autoRot = false;
        uiCamera.Graded = false;
        uiCamera.Node.SetActive(false);
        Node.SetActive(false);
        catchDoll.DollMgr.CutDoll();
        catchDoll.ChangeCatchDollState(CatchDollState.Ready);
    }

    protected override void OnFrame()
    {
        if (autoRot)
            dollParent!.Rotate(new Vector3(0, Time.Delta * rotSpeed, 0));
    }

    private void Get()
    {
        Hide();
        if (CatchDollData.GetFirstSuccess() == -1)
        {
            catchDoll.MainPanel.RightBtn.Node.SetActive(true);
            catchDoll.GuideMgr.ShowShelfGuide();
        }
    }
}
