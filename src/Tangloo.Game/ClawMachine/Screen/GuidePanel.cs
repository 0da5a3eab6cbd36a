/*
 * Turns the places of scene nodes and screen elements into this panel's own coordinates and passes
 * them to the hand, and the words to the text. GuideMgr calls Init once before anything else, then
 * a Show for each step. ShowHandPath is called after a Show, because it relies on the hand being
 * switched on and fading in.
 */
namespace Tangloo.Game.ClawMachine;

/// <summary>Draws the tutorial: a hand that points or slides, and a text beside it.</summary>
public sealed class GuidePanel : Component
{
    public Canvas canvas = null!;
    public CatchDoll catchDoll = null!;
    public GuideHand guideHand = null!;
    public GuideText guideText = null!;

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        canvas = Node.GetInParent<Canvas>()!;
        guideHand = Node.GetInChildren<GuideHand>()!;
        guideText = Node.GetInChildren<GuideText>()!;
        // Both Inits switch their own nodes off, so the tutorial stays unseen until the first
        // Show.
        guideHand.Init();
        guideText.Init();
    }

    public void Show(Node startTrans, Node endTrans, string value, bool uiPos)
    {
        Node.SetActive(true);
        guideHand.Show(PlaceOf(startTrans, uiPos), PlaceOf(endTrans, uiPos));
        guideText.Show(value);
    }

    public void Show(Node trans, string value, bool uiPos)
    {
        Node.SetActive(true);
        guideHand.Show(PlaceOf(trans, uiPos));
        guideText.Show(value);
    }

    public void Hide()
    {
        // The panel's node stays active, so that the two fades can play out.
        guideHand.Hide();
        guideText.Hide();
    }

    public void ShowHandPath() => guideHand.ShowPath();

    public Vector2 WorldToScreen(Vector3 worldPos) => catchDoll.MainCamera.WorldToScreen(worldPos).XY;

    public Vector2 ScreenToRectPos(Vector2 screenPos) => RectNode.ScreenToLocal(screenPos);

    public Vector2 WorldToRect(Vector3 worldPos) => ScreenToRectPos(WorldToScreen(worldPos));

    /// <summary>Where an element of the screen lies in this panel's space, whatever its anchors.</summary>
    public Vector2 ConvertUGUIPosWithDiffAnchorPresets(Node selfTrans, Node targetTrans) =>
        ((RectNode)selfTrans.Parent!).ScreenToLocal(targetTrans.Position.XY);

    /// <summary>
    /// With uiPos the node's position is already in screen pixels; otherwise it is a point in the
    /// 3D world and goes through the main camera first.
    /// </summary>
    private Vector2 PlaceOf(Node trans, bool uiPos) => uiPos ? ScreenToRectPos(trans.Position.XY) : WorldToRect(trans.Position);
}
