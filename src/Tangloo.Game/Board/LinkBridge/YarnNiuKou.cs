using Tangloo.Engine.Physics;

namespace Tangloo.Game.Board.LinkBridge;

/// <summary>The yarn of a button or yarn cross: its thread is cut away, and when the coil has wound the button drops off.</summary>
public sealed class YarnNiuKou : Yarn
{
    public const string DroppedName = "Test";

    public override void Init()
    {
        if (!isInit)
            FirstInit();
        mMaterial = mMeshRenderer?.MaterialAt(1);
        mMaterial?.SetFloat(ShaderProperty.ClipRate, 0);
        lineMaterial = mLineRenderer?.Material;
        lineMaterial?.SetInt(ShaderProperty.IsReverse, 0);
        lineMaterial?.SetFloat(ShaderProperty.FadeFactor, 0);
    }

    /// <summary>The thread is the second material of the button.</summary>
    public override void SetMaterial(Material material, Vector4 tilingOffset)
    {
        if (Node.Named<MeshRenderer>("Model") is not { } model)
            return;

        model.SetMaterial(1, material);
        model.MaterialAt(1).SetVector(ShaderProperty.TilingOffset, tilingOffset);
    }

    /// <summary>The button keeps the pose it was sewn in, so nothing of the template is turned.</summary>
    protected override void FirstInit()
    {
        isInit = true;
        mMeshRenderer = Node.Named<MeshRenderer>("Model");
        mLineRenderer = Node.GetInChildren<LineRenderer>(includeInactive: true);
        pathPoints.Clear();
        if (Node.Find("PathPointParent") is { } path)
            pathPoints.AddRange(path.Children.Select(point => point.LocalPosition));
        startPoint = Node.AddChild("StartPoint");
        centerPoint = Node.AddChild("CenterPoint");
        mLineRenderer?.PointCount = linePointCount;
        enwindCompletedCallback = DropModel + enwindCompletedCallback;
    }

    private void DropModel()
    {
        Log.Error("生成模型");
        if (mMeshRenderer is null)
            return;

        var model = mMeshRenderer.Node;
        var copy = model.Clone(Node.Parent);
        copy.Add(new MeshCollider { Mesh = copy.Get<MeshRenderer>()?.Mesh, Convex = true });
        copy.Add<AutoDestroy>().Show();
        copy.Position = model.Position;
        copy.Rotation = model.Rotation;
        copy.Name = DroppedName;
        copy.SetActive(true);
    }
}
