/*
 * Plays the trip of a yarn made of several pieces, as a chain instead of the base class's parallel
 * tweens. UnBind fades the pieces and the line at once; the end of the last piece starts
 * CutAwayBall, which clips the ball, fades the line out and only then reports completion. The coil
 * starts winding early, as soon as the line is in.
 */
namespace Tangloo.Game.Board;

/// <summary>A ball of yarn pieces: each piece fades, then the ball itself is cut away while the coil winds.</summary>
public sealed class YarnBall : Yarn
{
    public List<YarnBallItem> yarnballItems = [];
    public bool startPointRot;
    public float yarnBallItemFadeTime = 0.3f;
    public float startPointRotSpeed = 500;

    public override void Init()
    {
        mMeshRenderer = Node.Named<MeshRenderer>("Model");
        mLineRenderer = Node.GetInChildren<LineRenderer>(includeInactive: true);
        // Init has no isInit guard here, so ??= keeps a second call from adding another pair of
        // nodes.
        startPoint ??= Node.AddChild("StartPoint");
        centerPoint ??= Node.AddChild("CenterPoint");
        mLineRenderer?.PointCount = linePointCount;
        mMaterial = mMeshRenderer?.Material;
        mMaterial?.SetFloat(ShaderProperty.ClipRate, 0);
        lineMaterial = mLineRenderer?.Material;
        lineMaterial?.SetInt(ShaderProperty.IsReverse, 0);
        lineMaterial?.SetFloat(ShaderProperty.FadeFactor, 0);
        yarnballItems = Node.GetAllInChildren<YarnBallItem>();
        foreach (var item in yarnballItems)
        {
            item.Init();
            item.YarnBall = this;
        }
    }

    public override void UnBind(Coil target)
    {
        endPoint = target.RotPoint;
        centerPoint!.Position = (Node.Position + endPoint.Position) / 2 + Vector3.Right * centerPointOffset;
        startPoint!.LocalPosition = Vector3.Zero;
        UpdateLinePositions();

        for (int i = 0; i < yarnballItems.Count; i++)
        {
            // The pieces fade together for the same time, and only the last carries the callback,
            // so CutAwayBall runs once. At least one piece is needed to get there. With the
            // default fields completion comes at (0.3 + 0.5 + 0.15) * timeRate.
            bool isLast = i == yarnballItems.Count - 1;
            yarnballItems[i].Fade(yarnBallItemFadeTime * timeRate, isLast ? CutAwayBall : null);
        }

        Tweens.Value(0, 1, lineFadeTime * timeRate, value => lineMaterial?.SetFloat(ShaderProperty.FadeFactor, value), Node)
            .Eased(Ease.Linear)
            .Then(() => target.RotPointMove(coilRotPointMoveTime * timeRate, coilMatFadeTime * timeRate, enwindCompletedCallback));
        isBinding = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (startPointRot)
            startPoint!.RotateAround(Node.Position, startPoint.Forward, Time.Delta * startPointRotSpeed);
    }

    private void CutAwayBall()
    {
        // The start sat at the ball's centre, where turning would not move it; the offset of 0.2
        // gives it a circle to run on.
        startPoint!.LocalPosition += new Vector3(0, 0.2f, 0);
        startPointRot = true;
        Tweens.Value(0, 1, mMatFadeTime * timeRate, value => mMaterial?.SetFloat(ShaderProperty.ClipRate, value), Node)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                lineMaterial?.SetInt(ShaderProperty.IsReverse, 1);
                Tweens.Value(1, 0, lineFadeTime * timeRate, value => lineMaterial?.SetFloat(ShaderProperty.FadeFactor, value), Node)
                    .Eased(Ease.Linear)
                    .Then(() =>
                    {
                        // Listeners run while isBinding is still true.
                        bindCompletedCallback?.Invoke();
                        isBinding = startPointRot = false;
                    });
            });
    }
}
