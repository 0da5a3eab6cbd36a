using System.Collections;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>
/// Turns an accepted tap into yarn travelling onto a coil, and carries settled slot yarn into boxes, into the box queue
/// and, for yarn coins, to the coin display. Every place is reserved in the call that accepts its yarn.
/// </summary>
public abstract class BaseTransportPipeline : Component
{
    private const float RecycleDelay = 0.2f;

    public Coil coil = null!;
    public YarnCoin yarnCoin = null!;
    public BaseCollectBoxGroup collectBoxGroup = null!;
    public TempSlot3DGroup tempSlot3DGroup = null!;
    public Node deletePoint = null!;

    public static BaseTransportPipeline Instance { get; private set; } = null!;

    /// <summary>Grows with every level set-up, so that a trip of the level before knows it must not touch the rows.</summary>
    public int Generation { get; private set; }

    /// <summary>A full slot row refuses every tap, even one that an open box could take.</summary>
    public virtual bool IsCanTap() => !tempSlot3DGroup.IsTempSlotFull;

    /// <summary>A yarn of the colour would be taken now: an idle open box of it has room, or a slot is free.</summary>
    public bool CanTake(int color) => collectBoxGroup.TryGetBoxSlot3DByColorType(color, out _) || !tempSlot3DGroup.IsTempSlotFull;

    public virtual void Initialized(BaseCollectBoxGroup boxGroup, TempSlot3DGroup slotGroup)
    {
        Generation++;
        (collectBoxGroup, tempSlot3DGroup) = (boxGroup, slotGroup);
        foreach (var leftover in deletePoint.Children.ToArray())
        {
            leftover.SetActive(false);
            leftover.Destroy();
        }
    }

    public virtual Coil GetCoil(int color, Vector3 position, Quaternion rotation)
    {
        var made = coil.Node.Clone(position, rotation, deletePoint).Require<Coil>();
        made.Init();
        return made;
    }

    public virtual Coil GetColorfulCoil(Material material, Vector3 position, Quaternion rotation)
    {
        var made = GetCoil(-1, position, rotation);
        made.SetColorByMat(material);
        return made;
    }

    public virtual void RecycleYarn(Node? yarn)
    {
        if (yarn is not { IsAlive: true })
            return;

        yarn.SetActive(false);
        yarn.Destroy(RecycleDelay);
    }

    public void RecycleCoil(Coil? used) => RecycleYarn(used?.Node);

    /// <summary>True when the yarn was accepted and the caller may remove what was tapped; false changes nothing.</summary>
    public abstract bool TryCollect(object target, Action onBindCompleted);

    /// <summary>The slot row has reserved <paramref name="to"/> for the slot's settled yarn.</summary>
    public void MoveTempSlotToCollectBox(TempSlot3D from, BoxSlot3D to)
    {
        int generation = Generation;
        var collect = to.GetCollectTran();
        var flying = GetCoil(from.curColor, collect.Position, collect.Rotation);
        from.SetAnim(true);
        to.SetAnim(true);
        from.PlayAnimUp(() =>
        {
            var start = from.GetCollectTran();
            from.CleanData();
            from.RefreshShow();
            LaunchFull(flying, start);
            var middle = (start.Position + collect.Position) / 2 - 1.5f * Vector3.Forward;
            flying.Node.TweenPath([start.Position, middle, collect.Position], 0.2f, smooth: true).Eased(Ease.OutSine).Then(() =>
            {
                RecycleCoil(flying);
                if (generation == Generation)
                    to.PlayAnimDown(collectBoxGroup.CheckAllBox);
            });
        });
    }

    /// <summary>A clean-out: the slot's yarn flies towards the box queue, which has already taken its colour.</summary>
    public void MoveTempSlotToTarget(TempSlot3D from, Vector3 to) => StartRoutine(FlyToQueue(from, to));

    public void CollectYarnCoin(CoinPointLink coinPointLink)
    {
        GlobalAudio.Instance.PlaySfx(Sfx.GetReward);
        var link = coinPointLink.Node;
        var yarn = yarnCoin.Node.Clone(link.Position, link.Rotation).Require<YarnCoin>();
        yarn.Init();
        yarn.Node.SetActive(true);

        var display = GameCtrl.Instance.displayCollect.collectTran;
        var spool = GetColorfulCoil(yarn.GetMaterial() ?? coil.coilMat!, display.Position, display.Rotation);
        var scale = spool.Node.LocalScale;
        spool.Node.LocalScale = Vector3.Zero;
        spool.Node.SetActive(true);
        spool.Node.TweenScale(scale, 0.2f).Eased(Ease.OutBounce);

        yarn.OnBindCompleted(() =>
        {
            if (yarn.Node.Find("Model") is not { } model)
                return;
            model.SetParent(yarn.Node.Parent);
            GameCtrl.Instance.displayCollect.DisplayModel(model);
        });
        yarn.OnEnwindCompleted(() =>
        {
            var seq = new Sequence(spool.Node);
            seq.Append(spool.Node.TweenScale(scale + new Vector3(0.2f), 0.2f).Eased(Ease.InSine));
            seq.Append(spool.Node.TweenMove(display.Position - 2 * Vector3.Right, 0.4f));
            seq.AppendCall(() => RecycleCoil(spool));
            RecycleYarn(yarn.Node);
        });
        yarn.UnBind(spool);
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>A wound coil leaves a slot: shown whole, where the slot's coil stood.</summary>
    private static void LaunchFull(Coil flying, Node start)
    {
        flying.Node.SetActive(true);
        flying.SetClipRate(0);
        flying.Node.Position = start.Position;
        flying.Node.Rotation = start.Rotation;
    }

    private IEnumerator FlyToQueue(TempSlot3D from, Vector3 to)
    {
        int generation = Generation;
        GameState.None();
        yield return Wait.Seconds(0.2f);
        GameState.Continue(this);
        if (generation != Generation)
            yield break;

        int color = from.curColor;
        from.CleanData();
        var flying = GetCoil(color, Vector3.Zero, Quaternion.Identity);
        from.PlayAnimUp(() =>
        {
            from.RefreshShow();
            var start = from.GetCollectTran();
            flying.Node.LocalScale = Vector3.One * GlobalSettings.CoilScale;
            LaunchFull(flying, start);
            var middle = (start.Position + to) / 2 + 2 * Vector3.Forward;
            flying.Node.TweenPath([start.Position, middle, to], 0.5f).Then(() => RecycleCoil(flying));
        });
    }
}
