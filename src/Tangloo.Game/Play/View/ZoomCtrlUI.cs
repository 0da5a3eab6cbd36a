/*
 * Finds its three child buttons by name when created and sends each press through Act to the
 * ZoomTran given to Init. The handlers are added on creation and removed on destruction.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>The zoom buttons of the in-level screen: in, out and back to the start.</summary>
public sealed class ZoomCtrlUI : Component
{
    public Button addBtn = null!;
    public Button subBtn = null!;
    public Button resetBtn = null!;
    public ZoomTran? zoomTran;

    public void Init(ZoomTran zoomTran) => this.zoomTran = zoomTran;

    public void OnClickAddBtn() => Act(zoom => zoom.AddScale());

    public void OnClickSubBtn() => Act(zoom => zoom.SubScale());

    public void OnClickResetBtn() => Act(zoom => zoom.RestScale());

    protected override void OnCreate()
    {
        addBtn = Node.Require<Button>("AddBtn");
        subBtn = Node.Require<Button>("SubBtn");
        resetBtn = Node.Require<Button>("ResetBtn");
        addBtn.Clicked.Add(OnClickAddBtn);
        subBtn.Clicked.Add(OnClickSubBtn);
        resetBtn.Clicked.Add(OnClickResetBtn);
    }

    protected override void OnDestroy()
    {
        addBtn.Clicked.Remove(OnClickAddBtn);
        subBtn.Clicked.Remove(OnClickSubBtn);
        resetBtn.Clicked.Remove(OnClickResetBtn);
    }

    private void Act(Action<ZoomTran> change)
    {
        // Presses outside a started game, without a ZoomTran or after its destruction do nothing.
        // The field is read at press time, so a later Init redirects the same buttons.
        if (GameState.IsStart && zoomTran is { IsAlive: true })
            change(zoomTran);
    }
}
