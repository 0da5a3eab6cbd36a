/*
 * Prepares the coin's wrap for the winding of the base Yarn and scrolls its texture meanwhile.
 * FirstInit finds the mesh and line and makes the two helper points, Init reads the starting
 * offset, and OnFrame moves it on.
 */
namespace Tangloo.Game.Board;

/// <summary>The colourful wrap of a yarn coin, cut away as it winds onto the coil beside the coin display.</summary>
public sealed class YarnCoin : Yarn
{
    public Vector4 _tillingOffset = new(1, 1, 0, 0);

    public override void Init()
    {
        base.Init();
        // Starting from the material's own offset keeps the texture from jumping on the first
        // frame; with no material the default stays.
        _tillingOffset = mMaterial?.GetVector(ShaderProperty.TilingOffset) ?? _tillingOffset;
    }

    public override void SetMaterial(Material material, Vector4 tilingOffset) =>
        Node.Find("Model/coin_caisheng")?.Get<MeshRenderer>()?.SetMaterial(1, material);

    protected override void FirstInit()
    {
        isInit = true;
        mMeshRenderer = Node.Named<MeshRenderer>("coin_caisheng");
        mLineRenderer = Node.GetInChildren<LineRenderer>(includeInactive: true);
        TakePath();
        startPoint = Node.AddChild("StartPoint");
        centerPoint = Node.AddChild("CenterPoint");
        mLineRenderer?.PointCount = linePointCount;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (mMaterial == null || mMeshRenderer is not { IsActiveAndEnabled: true })
            return;

        // Scrolls half a texture length per second, only while the wrap is shown.
        _tillingOffset.W += Time.Delta * 0.5f;
        mMaterial.SetVector(ShaderProperty.TilingOffset, _tillingOffset);
    }
}
