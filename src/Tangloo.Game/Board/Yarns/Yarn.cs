/*
 * Runs one trip of a yarn from its model to a coil, on tweens that UnBind starts together. Init
 * finds the parts and resets both materials, and UnBind relies on its results. While isBinding is
 * true, OnFrame swings the control point and redraws the curve; meanwhile the tweens clip the
 * model, fade the line in, start the coil, and fade the line out again. Listeners register through
 * the On... methods and are called from those tween steps. Subclasses replace Init and UnBind but
 * share the callbacks and timing fields.
 */
namespace Tangloo.Game.Board;

/// <summary>
/// The yarn of one trip: a strand drawn between a start point that runs along the unwind path, a control point and the
/// coil's winding point, while the yarn's own model is cut away and the coil fills.
/// </summary>
public class Yarn : Component
{
    public const float TripTimeRate = 0.7f;

    public LineRenderer? mLineRenderer;
    public Node? startPoint;
    public Node? endPoint;
    public Node? centerPoint;
    public Material? mMaterial;
    public Material? lineMaterial;
    public MeshRenderer? mMeshRenderer;
    public List<Vector3> pathPoints = [];
    public bool isBinding;
    public float timeRate = 1;
    public int linePointCount = 50;
    public float centerPointOffset;
    public float centerPointMoveSpeed;
    public float startPointMoveTime = 0.4f;
    public float mMatFadeTime = 0.5f;
    public float lineFadeTime = 0.15f;
    public float coilRotPointMoveTime = 1;
    public float coilMatFadeTime = 1;
    public Coil? coil;
    public bool isInit;

    /// <summary>
    /// Listeners add up until OnDestroy drops them. The enwind callback is read only when the line
    /// has faded in, so listeners added up to that moment are still handed to the coil.
    /// </summary>
    protected Action? bindCompletedCallback;
    protected Action? enwindCompletedCallback;
    protected Action? updateUndoYarnCallback;

    public virtual void SetMaterial(Material material, Vector4 tilingOffset)
    {
        var model = Node.Named<MeshRenderer>("Model");
        if (model == null)
            return;

        // The shared material goes on first, so that the tiling is set on the new material and not
        // on the one it replaces.
        model.SharedMaterial = material;
        model.Material.SetVector(ShaderProperty.TilingOffset, tilingOffset);
    }

    public virtual Material? GetMaterial() => mMaterial;

    public virtual void OnBindCompleted(Action callback) => bindCompletedCallback += callback;

    public virtual void OnEnwindCompleted(Action callback) => enwindCompletedCallback += callback;

    public virtual void OnUpdateUndoYarn(Action callback) => updateUndoYarnCallback += callback;

    /// <summary>
    /// Can run again on the same yarn: the nodes are made once, while clip, direction and fade go
    /// back to their starting values each time.
    /// </summary>
    public virtual void Init()
    {
        if (!isInit)
            FirstInit();
        mMaterial = mMeshRenderer?.Material;
        mMaterial?.SetFloat(ShaderProperty.ClipRate, 0);
        lineMaterial = mLineRenderer?.Material;
        lineMaterial?.SetInt(ShaderProperty.IsReverse, 0);
        lineMaterial?.SetFloat(ShaderProperty.FadeFactor, 0);
    }

    public virtual void SetLineMat(Material material)
    {
    }

    public virtual void SetLineColor(Color color) => lineMaterial?.SetColor(ShaderProperty.Color, color);

    /// <summary>
    /// Needs Init and at least one path point, since pathPoints[0] is read directly. With the
    /// default fields and the rate 0.7, the line is drawn in at 0.15 * 0.7 = 0.105, the start ends
    /// its path at 0.28, the model is cut away at 0.35 and the line is gone at 0.28 + 0.105 =
    /// 0.385.
    /// </summary>
    public virtual void UnBind(Coil target)
    {
        timeRate = TripTimeRate;
        endPoint = target.RotPoint;
        centerPoint!.Position = (Node.Position + endPoint.Position) / 2;
        startPoint!.LocalPosition = pathPoints[0];
        UpdateLinePositions();

        startPoint.TweenPath(pathPoints, startPointMoveTime * timeRate, local: true).Eased(Ease.Linear).Then(TakeLineBack);
        Tweens.Value(0, 1, mMatFadeTime * timeRate, CutAway, Node).Eased(Ease.InQuad).Then(FinishBinding);
        Tweens.Value(0, 1, lineFadeTime * timeRate, DrawIn, Node).Eased(Ease.Linear)
            .Then(() => target.RotPointMove(coilRotPointMoveTime * timeRate, coilMatFadeTime * timeRate, enwindCompletedCallback));
        isBinding = true;
    }

    public virtual void UpdateLinePositions()
    {
        if (startPoint == null || endPoint is not { IsAlive: true } || centerPoint == null || mLineRenderer == null)
            return;

        // With 50 points n is 49: the first slot takes the start itself and the curve fills the 49
        // after it, so Bezier2Path must not return more than n points.
        int n = linePointCount - 1;
        var (start, end) = (startPoint.Position, endPoint.Position);
        Span<Vector3> line = stackalloc Vector3[n + 1];
        line[0] = start;
        Bezier.Bezier2Path(start, centerPoint.Position, end, n).CopyTo(line[1..]);
        mLineRenderer.SetPoints(line);
    }

    public void UpdateCenterPointPosition()
    {
        // Without a coil assigned, the control point stays where UnBind put it.
        if (coil == null || centerPoint == null)
            return;

        var middle = (Node.Position + coil.Node.Position) / 2;
        centerPoint.RotateAround(middle, Vector3.Up, centerPointMoveSpeed * 10);
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        if (!isBinding)
            return;

        UpdateCenterPointPosition();
        UpdateLinePositions();
    }

    protected override void OnDestroy()
    {
        bindCompletedCallback = null;
        enwindCompletedCallback = null;
        updateUndoYarnCallback = null;
    }

    /// <summary>The parts of the template, found once.</summary>
    protected virtual void FirstInit()
    {
        isInit = true;
        mMeshRenderer = Node.Named<MeshRenderer>("Model");
        mLineRenderer = Node.GetInChildren<LineRenderer>(includeInactive: true);
        mMeshRenderer?.Node.LocalRotation = Quaternion.Identity;
        TakePath();
        startPoint = Node.AddChild("StartPoint");
        centerPoint = Node.AddChild("CenterPoint");
        mLineRenderer?.PointCount = linePointCount;
    }

    protected void TakePath()
    {
        pathPoints.Clear();
        if (Node.Find("PathPointParent") is not { } parent)
            return;

        parent.LocalEulerAngles = new Vector3(90, 0, 0);
        pathPoints.AddRange(parent.Children.Select(point => point.LocalPosition));
    }

    protected void CutAway(float value)
    {
        mMaterial?.SetFloat(ShaderProperty.ClipRate, value);
        updateUndoYarnCallback?.Invoke();
    }

    protected void FinishBinding()
    {
        // Undo listeners are dropped here, after the last CutAway step; bind listeners stay
        // registered.
        bindCompletedCallback?.Invoke();
        updateUndoYarnCallback = null;
    }

    private void DrawIn(float value) => lineMaterial?.SetFloat(ShaderProperty.FadeFactor, value);

    private void TakeLineBack()
    {
        lineMaterial?.SetInt(ShaderProperty.IsReverse, 1);
        Tweens.Value(1, 0, lineFadeTime * timeRate, DrawIn, Node).Eased(Ease.Linear).Then(() => isBinding = false);
    }
}
