using Tangloo.Game.Board;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels;

/// <summary>
/// One tappable knit piece. Tapped, it hands its yarn to the pipeline, dissolves along its traced path, drops its
/// trims and reveals the pieces it covered, whose colours the director deals at that moment.
/// </summary>
public sealed partial class BaseKnitBoll : Component
{
    public const float _beginScale = 0.9f;

    /// <summary>How small a revealed copy starts as it grows into its piece's place.</summary>
    private const float GrowFrom = 0.8f;

    [NotCopied]
    public int KnitIndex = -1;

    [NotCopied]
    public int KnitId = -1;

    [NotCopied]
    public int colorType = -1;

    public int cloneNum;
    public string MaterialKey = "";
    public bool isSingleRenderer;

    /// <summary>Set on a copy hidden inside a piece, until it is revealed and fills the piece's place.</summary>
    public PieceSpace? fills;

    [NotCopied]
    public Vector3 _initScale;

    [NotCopied]
    public Vector3 hitPoint;

    [NotCopied]
    public List<Vector3> localPaths = [];

    [NotCopied]
    public Vector2 clipLimit;

    [NotCopied]
    public Vector3 normalDir = Vector3.UnitZ;

    [NotCopied]
    public LevelItemUnknit_Zelmo? levelItem;

    [NotCopied]
    public float value;

    [NotCopied]
    public float current;

    private List<PendantObj>? _pendantObjs;
    private PropertyBlock? _propertyBlock;
    private MeshRenderer? _meshRenderer;
    private knitData_Zelmo? _knitData;
    private bool _isCanClick;
    private bool _isNeedTweenShow;
    private bool _isLoop;
    private bool _isAnim;
    private Material? currentMat;
    private bool isTransparency;

    public int cloneTimes { get; private set; }
    public bool IsCloneObject { get; set; }
    public bool IsCollected { get; private set; }

    public List<PendantObj> pendantObjs => _pendantObjs ??= [];
    public PropertyBlock PropertyBlock => _propertyBlock ??= new PropertyBlock();
    public MeshRenderer GetMeshRenderer => _meshRenderer ??= Node.Require<MeshRenderer>();
    public MeshRenderer? GetCloneMeshRenderer { get; set; }
    public knitData_Zelmo knitData => _knitData ??= Node.Require<knitData_Zelmo>();
    public bool IsCanClick => _isCanClick;

    private static CheckpointManager Director => GameCtrl.Instance.checkpointManager;

    public void OnClick(RayHit raycastHit)
    {
        if (!GameState.IsStart || IsCollected)
            return;
        if (!_isCanClick)
        {
            Log.Info("canClick = false");
            return;
        }

        if (!BaseTransportPipeline.Instance.IsCanTap())
        {
            Log.Info("不可点击");
            return;
        }

        _isAnim = false;
        Global.sdk.TriggerVibrate(0);
        GlobalAudio.Instance.PlaySfx(Sfx.Click, 1, false);
        hitPoint = raycastHit.Point;
        GameCtrl.IsColdTime = true;
        if (!BaseTransportPipeline.Instance.TryCollect(this, OnBindCompleted))
        {
            GameCtrl.IsColdTime = false;
            return;
        }

        IsCollected = true;
        _isCanClick = false;
        _isLoop = true;
        levelItem?.RemoveEntityBoll(this);
        levelItem?.RemoveCanCloneBoll(this);
        StartRoutine(UndoKnitBoll());
        LogicEvent.Trigger("GuideCheck", this);
    }

    /// <summary>The auto-play bot's tap, as if just above the piece's middle.</summary>
    public void AutoClick()
    {
        var up = Vector3.UnitY;
        OnClick(new RayHit(Node.Get<Collider>()!, Node.Position + up * 0.1f, up, 0));
    }

    public void Initialized()
    {
        SetChildNiuKou(GetMeshRenderer.SharedMaterial);
        _isCanClick = true;
        RefreshView();
    }

    public void InitFirstClone(LevelItemUnknit_Zelmo owner, int priority, bool isEnableCollider)
    {
        levelItem = owner;
        knitData.priority = priority;
        ApplyCollider(isEnableCollider);
        _initScale = Node.LocalScale;
    }

    public void ApplyCollider(bool isEnable)
    {
        var collider = Node.GetOrAdd<MeshCollider>();
        collider.Mesh = GetMeshRenderer.Mesh;
        collider.IsTrigger = false;
        collider.Convex = false;
        collider.Enabled = isEnable;
    }

    public void SetColliderEnabled(bool isEnable)
    {
        if (Node.Get<MeshCollider>() is { } collider)
            collider.Enabled = isEnable;
    }

    /// <summary>A root shows and can be hit; a covered ball is neither until it is revealed.</summary>
    public void ShowRendererAndCollider(bool isShown)
    {
        GetMeshRenderer.Enabled = isShown;
        GetMeshRenderer.SetBlock(null);
        SetColliderEnabled(isShown);
    }

    public void RefreshView()
    {
        if (colorType == -1 || !GameConfig.TryGetYarnMaterial(colorType, out var material))
            return;

        MaterialKey = material.Name;
        GetMeshRenderer.SharedMaterial = material;
        GetMeshRenderer.SetBlock(null);
        SetChildNiuKou(material);
    }

    public void dynamicSetColor(int color)
    {
        Log.Info("更换颜色" + color);
        colorType = color;
        RefreshView();
    }

    public void ActivateKnit()
    {
        if (colorType == -1)
            return;

        knitData.SetGetColor();
        RefreshView();
    }

    public void changeCanClick(bool canClick) => _isCanClick = canClick;

    public void AddCloneNum() => cloneNum++;

    public void SubCloneNum() => cloneNum--;

    /// <summary>The piece grows back to its set-up size when it was shown small.</summary>
    public void ShowModel(Action? callback)
    {
        if (!_isNeedTweenShow)
        {
            callback?.Invoke();
            return;
        }

        _isNeedTweenShow = false;
        Node.TweenScale(_initScale, 0.2f).Eased(Ease.InOutBounce).Then(() => callback?.Invoke());
    }

    /// <summary>
    /// A revealed copy takes its piece's mesh and place. Tweened, it starts a little small and grows into the place once
    /// the piece around it is gone.
    /// </summary>
    public void FillPieceSpace(bool isTweened)
    {
        if (fills is not { } space)
            return;

        fills = null;
        levelItem?.settling.Land(this);
        (Node.LocalPosition, Node.LocalRotation) = space.PlaceOf((Node.LocalPosition, Node.LocalRotation));
        GetMeshRenderer.Mesh = space.Mesh;
        if (Node.Get<MeshCollider>() is { } collider)
            collider.Mesh = space.Mesh;
        if (!isTweened)
            return;

        Node.LocalScale = _initScale * GrowFrom;
        _isNeedTweenShow = true;
    }

    protected override void OnCreate()
    {
        GetMeshRenderer.SetBlock(null);
        knitData.HideChildRenderer();
    }

    protected override void OnDestroy() => Tweens.Kill(Node);

    private void OnBindCompleted() => _isLoop = false;

    /// <summary>Trims take the piece's yarn on their thread; one without a mesh cannot be shown and is left out.</summary>
    private void SetChildNiuKou(Material? material)
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<MeshRenderer>() is not { } renderer)
            {
                Log.Error("装饰件没有 meshFilter " + child.Name);
                continue;
            }

            if (renderer.Mesh == null)
            {
                Log.Error("装饰件没有 mesh " + child.Name);
                continue;
            }

            if (material != null && renderer.Mesh.Name.StartsWith(PendantObj.ButtonMeshName, StringComparison.Ordinal))
                PaintThread(renderer, material);

            var pendant = child.GetOrAdd<PendantObj>();
            if (!pendantObjs.Contains(pendant))
                pendantObjs.Add(pendant);
        }
    }

    private static void PaintThread(MeshRenderer renderer, Material material)
    {
        var slots = renderer.SharedMaterials;
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i]?.Name.StartsWith(PendantObj.ThreadMaterialPrefix, StringComparison.Ordinal) == true)
                renderer.SetMaterial(i, material);
        }
    }
}
