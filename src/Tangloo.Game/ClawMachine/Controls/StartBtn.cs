/*
 * Ends the steering phase when pressed. The press counts only in the GrapnelMoving state, and its
 * last step switches to GrapnelDrop, so further presses are ignored from then on.
 */
using Tangloo.Game.Shell;
using Tangloo.Game.ClawMachine.Halvor_CatchDoll;
using CatchDollState = Tangloo.Game.ClawMachine.Halvor_CatchDoll.CatchDollState;

namespace Tangloo.Game.ClawMachine;

/// <summary>The big button that ends the steering and drops the claw; green while it may be pressed.</summary>
public sealed class StartBtn : Component, IColliderPointer
{
    public const string BaseColor = ShaderProperty.BaseColor;

    public CatchDoll catchDoll = null!;
    public Collider mColl = null!;
    public Material mainMat = null!;
    public Color greenColor = new(0.36f, 0.8f, 0.42f, 1);
    public Color redColor = new(0.93f, 0.33f, 0.36f, 1);

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        mColl = Node.GetInChildren<Collider>()!;
        // The tint goes to the material at index 1 of the mesh, so the one at index 0 keeps its
        // colour.
        mainMat = Node.GetInChildren<MeshRenderer>()!.MaterialAt(1);
    }

    public void ChangeColor(bool isPress) => mainMat.SetColor(BaseColor, isPress ? redColor : greenColor);

    public void OnPointerPressed()
    {
        if (catchDoll.CatchDollState != CatchDollState.GrapnelMoving)
            return;

        // Pressing during guide steps 1 to 3 finishes the whole guide, where the coin slot and the
        // joystick only move it on by CutGuide.
        if (!catchDoll.GuideMgr.Completed && catchDoll.GuideMgr.GuideIndex is 1 or 2 or 3)
            catchDoll.GuideMgr.GuideCompleted();
        ClawSounds.Play(Sfx.ButtonClick);
        Tweens.Kill(Node);
        // The button goes down to height 1 and comes to rest at 1.2.
        new Sequence(Node)
            .Append(Node.TweenScale(Vector3.One, 0.15f))
            .Append(Node.TweenScale(new Vector3(1, 1.2f, 1), 0.15f));
        catchDoll.ChangeCatchDollState(CatchDollState.GrapnelDrop);
    }

    public void OnPointerReleased()
    {
    }
}
