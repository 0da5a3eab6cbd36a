using Tangloo.Game.ClawMachine;
using Tangloo.Game.Play;

namespace Tangloo.Game.Board;

/// <summary>A coin wrapped in colourful yarn on some levels' models; tapping it sends the yarn off and pays one claw-machine coin.</summary>
public sealed class CoinPointLink : Component
{
    public MeshRenderer? coinRenderer;
    public MeshRenderer? colorLinkRenderer;
    public Vector4 _tillingOffset = new(1, 1, 0, 0);
    public MeshCollider? _meshCollider;
    public bool _isClick;

    /// <summary>Coins show on level numbers ending in these digits.</summary>
    public static bool IsCoinLevel(int level) => (level % 10) is 2 or 4 or 7 or 9;

    /// <summary>The coin is paid as it is tapped; its flight to the spot beside the board only shows it.</summary>
    public void OnClick()
    {
        if (SendOff())
            GlobalCatchDollCoinSystem.AddCoin(1, false);
    }

    /// <summary>Sends the yarn off unpaid, for a coin whose pay is recorded elsewhere. False when it was sent already.</summary>
    public bool SendOff()
    {
        if (_isClick)
            return false;

        _isClick = true;
        BaseTransportPipeline.Instance.CollectYarnCoin(this);
        Node.SetActive(false);
        return true;
    }

    public void SetColliderEnable(bool enable) => _meshCollider?.Enabled = enable;

    public void ApplyCollider()
    {
        foreach (var collider in Node.GetAllInChildren<Collider>(includeInactive: true))
            collider.Destroy();
        _meshCollider = Node.Add(new MeshCollider { Mesh = Node.Find("coin")?.Get<MeshRenderer>()?.Mesh, Convex = true });
    }

    protected override void OnCreate()
    {
        coinRenderer = Node.Find("coin")?.Get<MeshRenderer>();
        colorLinkRenderer = Node.Find("coin_caisheng")?.Get<MeshRenderer>();
        _meshCollider = Node.Get<MeshCollider>();
    }

    protected override void OnFirstFrame()
    {
        if (GameModeCtrl.CurrentGameModeType != 0)
            return;

        if (!IsCoinLevel(GameModeCtrl.CurrentGameMode!.CurrentLevel))
        {
            Node.SetActive(false);
            return;
        }

        _tillingOffset = colorLinkRenderer?.Material.GetVector(ShaderProperty.TilingOffset) ?? _tillingOffset;
        if (_meshCollider != null)
            (_meshCollider.Convex, _meshCollider.IsTrigger) = (true, true);
        if (Rng.Value < 0.5f)
            Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (coinRenderer is not { IsActiveAndEnabled: true } || colorLinkRenderer == null)
            return;

        _tillingOffset.W += Time.Delta * 0.5f;
        colorLinkRenderer.Material.SetVector(ShaderProperty.TilingOffset, _tillingOffset);
    }
}
