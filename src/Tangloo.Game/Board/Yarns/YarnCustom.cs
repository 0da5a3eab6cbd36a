/*
 * Runs a trip with an elastic rope in place of the drawn line. Init makes the rope and its end
 * marker once; InitMeshRenderer supplies the ball and its path and belongs before UnBind. UnBind
 * then sends the start along the path and the marker to the coil, Wind ties the rope's end to the
 * winding point, and FoldIntoCoil pulls the start in after it. The rope reads both ends in
 * OnPhysicsStep while isMoving is true, so the base class's per-frame drawing is switched off.
 */
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>
/// The yarn of a tapped knit ball: the ball unknits along its path while a swinging rope runs from it to the coil,
/// then folds into the coil as the coil winds.
/// </summary>
public sealed class YarnCustom : Yarn
{
    public BaseKnitBoll? baseKnitBoll;
    public bool isMoving;

    private ElasticRope? _elasticRope;
    private Node? _endMarker;

    public ElasticRope? Rope => _elasticRope;

    public void InitMeshRenderer(MeshRenderer meshRenderer)
    {
        mMeshRenderer = meshRenderer;
        mMaterial = meshRenderer.Material;
        baseKnitBoll = meshRenderer.Node.Get<BaseKnitBoll>();
        pathPoints.Clear();
        if (baseKnitBoll != null)
        {
            baseKnitBoll.InitFillSetting(out var paths);
            var ball = meshRenderer.Node;
            // Path points come in the ball's space, but startPoint is a child of this node, so
            // each goes through world space into this node's space.
            pathPoints.AddRange(paths.Select(point => Node.InverseTransformPoint(ball.TransformPoint(point))));
        }

        if (pathPoints.Count == 0)
            Log.Error($"异常{meshRenderer.Node.Name}");
    }

    public override void Init()
    {
        if (isInit)
            return;

        isInit = true;
        startPoint = Node.AddChild("StartPoint");
        _endMarker = new Node("endPoint");
        // The marker lives on the stage and not under this node until Wind adopts it, which is why
        // OnDestroy removes it separately.
        Stage.Add(_endMarker);
        _endMarker.Position = startPoint.Position;
        endPoint = _endMarker;
        var rope = GameMain.Instance!.elasticRope!.Clone(Node);
        rope.SetActive(true);
        _elasticRope = rope.Require<ElasticRope>();
        _elasticRope.Initialize(startPoint.Position);
        isMoving = false;
    }

    public override void SetMaterial(Material material, Vector4 tilingOffset)
    {
    }

    public override void SetLineMat(Material material) => _elasticRope?.SetRopeMat(material);

    public override void SetLineColor(Color color) => _elasticRope?.SetRopeColor(color);

    public override void UpdateLinePositions()
    {
    }

    public override void UnBind(Coil target)
    {
        timeRate = TripTimeRate;
        _elasticRope?.Node.SetActive(true);
        startPoint!.LocalPosition = pathPoints.Count > 0 ? pathPoints[0] : Vector3.Zero;
        isMoving = true;

        // With the default fields the path ends at 0.4 * 0.7 - 0.02 = 0.26, well after Wind at
        // 0.105, so the fold finds endPoint already set to the coil's winding point.
        startPoint.TweenPath(pathPoints, startPointMoveTime * timeRate - 0.02f, local: true).Eased(Ease.Linear)
            .Then(() => FoldIntoCoil(target));
        Tweens.Value(0, 1, mMatFadeTime * timeRate, Unknit, Node).Eased(Ease.InQuad).Then(FinishBinding);
        _endMarker!.TweenMove(target.RotPoint.Position, lineFadeTime * timeRate);
        Tweens.Delay(lineFadeTime * timeRate, () => Wind(target), Node);
        Log.Info($"时间1 -->{startPointMoveTime * timeRate + timeRate * lineFadeTime}");
        Log.Info($"时间2 -->{(lineFadeTime + coilMatFadeTime) * timeRate}");
        isBinding = true;
    }

    protected override void OnFrame()
    {
    }

    protected override void OnPhysicsStep()
    {
        // Either end can be destroyed or swapped during a trip, so both are checked at each step.
        if (isMoving && _elasticRope is { IsAlive: true } && endPoint is { IsAlive: true } && startPoint is { IsAlive: true })
            _elasticRope.UpdateStartPos(startPoint.Position, endPoint.Position);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (startPoint != null)
            Tweens.Kill(startPoint);
        if (_elasticRope is { IsAlive: true })
        {
            Tweens.Kill(_elasticRope.Node);
            _elasticRope.Node.Destroy();
        }

        if (_endMarker is { IsAlive: true })
            _endMarker.Destroy();
    }

    private void Unknit(float value)
    {
        baseKnitBoll?.UpdateFillProgress(value);
        updateUndoYarnCallback?.Invoke();
    }

    /// <summary>The rope's end has reached the coil and rides its winding point from now on.</summary>
    private void Wind(Coil target)
    {
        if (_endMarker is { IsAlive: true })
        {
            _endMarker.SetParent(Node);
            Tweens.Kill(_endMarker);
        }

        // From here the rope's end follows the winding point itself; the marker only went to where
        // that point stood when UnBind ran.
        endPoint = target.RotPoint;
        target.RotPointMove(coilRotPointMoveTime * timeRate, coilMatFadeTime * timeRate, enwindCompletedCallback);
    }

    /// <summary>The start has run the ball's path: it follows the rope into the coil.</summary>
    private void FoldIntoCoil(Coil target)
    {
        // The rope leaves this node and the start moves to a new node beside the coil, so the fold
        // no longer depends on the yarn's transform. OnDestroy therefore has to destroy the rope
        // itself.
        _elasticRope?.Node.SetParent(null);
        var movePoint = new Node("movePoint");
        if (target.Node.Parent is { } coilParent)
            coilParent.AddChild(movePoint);
        else
            Stage.Add(movePoint);
        movePoint.Position = startPoint!.Position;
        startPoint = movePoint;
        if (_elasticRope != null && endPoint != null)
            _elasticRope.UpdateStartPos(startPoint.Position, endPoint.Position);

        // The target is the end's position at this moment and is not tracked. With the default
        // fields the fold ends at 0.26 + 0.105 = 0.365, after Unknit's last step at 0.35, so
        // clearing baseKnitBoll does not cut the unknitting short. isMoving goes false before
        // movePoint is destroyed.
        movePoint.TweenMove(endPoint?.Position ?? movePoint.Position, lineFadeTime * timeRate).Then(() =>
        {
            isMoving = false;
            if (_elasticRope is { IsAlive: true })
                _elasticRope.Node.SetActive(false);
            baseKnitBoll = null;
            isBinding = false;
            movePoint.Destroy();
        });
    }
}
