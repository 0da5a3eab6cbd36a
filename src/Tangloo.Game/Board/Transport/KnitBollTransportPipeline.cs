/*
 * Accepts a tapped ball and turns it into a strand that winds onto a spool. TryCollect looks for a
 * box first and a slot second; SendToBox and SendToSlot then do the bookkeeping and call ShowYarn,
 * whose callbacks report the ball unwound and the spool full. Reservation, snapshot and counters
 * change within the tap, while the visuals follow later. Generation, raised for each level set-up,
 * keeps late windings from touching the new rows.
 */
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>The pipeline of knit-ball levels: a tapped ball unknits into a rope that winds onto a box place or a slot.</summary>
public sealed class KnitBollTransportPipeline : BaseTransportPipeline
{
    public YarnCustom yarnCustom = null!;
    public int poolCount;

    private Node? poolRoot;

    /// <summary>Strands of the level before are recycled with their coils, whose winding would never end.</summary>
    public override void Initialized(BaseCollectBoxGroup boxGroup, TempSlot3DGroup slotGroup)
    {
        // The base call raises Generation first, so a strand of the old level that still ends
        // finds the number changed.
        base.Initialized(boxGroup, slotGroup);
        foreach (var strand in PoolRoot.Children.ToArray())
            RecycleYarn(strand);
    }

    public override Coil GetCoil(int color, Vector3 position, Quaternion rotation)
    {
        var made = base.GetCoil(color, position, rotation);
        // A colour without a material leaves the coil as the template made it.
        if (GameConfig.TryGetCoilMaterial(color, out var material))
            made.SetColorByMat(material);
        return made;
    }

    public override bool TryCollect(object target, Action onBindCompleted)
    {
        if (target is not BaseKnitBoll ball)
            throw new InvalidOperationException("类型异常");

        int color = ball.colorType;
        if (collectBoxGroup.TryGetBoxSlot3DByColorType(color, out var box))
        {
            SendToBox(ball, box, onBindCompleted);
            return true;
        }

        // Reached only when no box can take the colour. The call itself reserves the slot, so a
        // true result must be followed by SendToSlot, or the slot stays taken with no yarn on its
        // way.
        if (!tempSlot3DGroup.AddColorToTempSlot(color, out var slot))
            return false;

        SendToSlot(ball, slot, onBindCompleted);
        return true;
    }

    /// <summary>
    /// Builds strand and spool for one ball. onBindCompleted is passed on as it is, while
    /// onEnwindCompleted runs only if no new level was set up in the meantime.
    /// </summary>
    public void ShowYarn(BaseKnitBoll knitBoll, Action onBindCompleted, Node collectPoint, Action onEnwindCompleted, bool isToBox)
    {
        int generation = Generation;
        var yarn = GenerateYarn();
        var spool = GetCoil(knitBoll.colorType, collectPoint.Position, collectPoint.Rotation);
        float scale = isToBox ? GlobalSettings.boxScale : GlobalSettings.CoilScale;
        spool.Node.LocalScale = Vector3.Zero;
        spool.Node.SetActive(true);
        spool.Node.TweenScale(scale, 0.2f).Eased(Ease.OutBounce);

        yarn.Node.SetParent(knitBoll.Node.Parent, keepWorldPose: false);
        yarn.Node.Position = knitBoll.Node.Position;
        yarn.Node.Rotation = knitBoll.Node.Rotation;
        yarn.InitMeshRenderer(knitBoll.Node.Require<MeshRenderer>());
        yarn.Init();
        if (GameConfig.TryGetYarnMaterial(knitBoll.colorType, out var material))
        {
            var own = new Material(material);
            own.SetFloat(ShaderProperty.UseClip, 0);
            yarn.SetLineMat(own);
        }

        yarn.OnUpdateUndoYarn(static () => { });
        yarn.OnEnwindCompleted(() =>
        {
            // The spool and strand go in either case; only the landing, which changes a box or
            // slot, depends on the generation.
            RecycleCoil(spool);
            RecycleYarn(yarn.Node);
            if (generation == Generation)
                onEnwindCompleted();
        });
        yarn.OnBindCompleted(onBindCompleted);
        yarn.Node.SetActive(true);
        // Winding starts last, once material, callbacks and spool are in place.
        yarn.UnBind(spool);
    }

    public YarnCustom GenerateYarn() => yarnCustom.Node.Clone(PoolRoot).Require<YarnCustom>();

    public void TriggerShakeNode(BaseKnitBoll knitBoll)
    {
    }

    protected override void OnEnable() => _ = PoolRoot;

    /// <summary>
    /// Made on first use, so it does not matter whether OnEnable or Initialized comes first.
    /// </summary>
    private Node PoolRoot => poolRoot ??= Node.AddChild(new Node("PoolRoot"));

    private void SendToBox(BaseKnitBoll ball, CollectBox3D box, Action onBindCompleted)
    {
        LevelProgressSnapshot.Inst.CollectYarn(ball);
        LogicEvent.Trigger("AutoPlay_YarnExit", ball);
        // The null check is waived because TryCollect has just found this box to have room for the
        // colour.
        var place = box.AddObjetToCurBox(ball.colorType)!;
        box.AddToBoxData(ball.colorType);
        if (!box.HasEmpty())
            LogicEvent.Trigger("AutoPlay_BoxExit", box);
        place.SetAnim(true);
        GameCtrl.Instance.UpdateObjectNumView(1);
        SendWoolClick(1);
        ShowYarn(ball, onBindCompleted, place.GetCollectTran(), () => place.PlayAnimDown(collectBoxGroup.CheckAllBox), isToBox: true);
    }

    private void SendToSlot(BaseKnitBoll ball, TempSlot3D slot, Action onBindCompleted)
    {
        LevelProgressSnapshot.Inst.CollectYarn(ball);
        LogicEvent.Trigger("AutoPlay_YarnExit", ball);
        GameCtrl.Instance.UpdateObjectNumView(1);
        // The slot is already reserved, so this tap's own yarn counts: the fourth yarn on five
        // slots gives 3, the third gives 2.
        SendWoolClick(tempSlot3DGroup.IsLastHole() ? 3 : 2);
        GameCtrl.Instance.checkpointManager.changeJoinTempSlotCount(true);
        slot.SetAnim(true);
        // On landing all slots are checked again, since a box for a waiting colour may have opened
        // during the winding.
        ShowYarn(ball, onBindCompleted, slot.GetCollectTran(), () => slot.PlayAnimDown(tempSlot3DGroup.CheckAllTempSlot), isToBox: false);
        tempSlot3DGroup.CheckFull();
    }

    private static void SendWoolClick(int result)
    {
        // Both counters move before the event is built, so the record includes this tap: 10
        // collected and 20 left are sent as 11 and 19.
        SDKManager.yarnCountClean++;
        SDKManager.yarnCountRemain--;
        SDKGameAnalytics.SendEvent(new WoolClick
        {
            Level = SDKManager.CurrentLevel,
            Levelversion = SDKManager.LevelVersion,
            Count = SDKManager.yarnCountClean,
            CountRemain = SDKManager.yarnCountRemain,
            Result = result,
        });
    }
}
