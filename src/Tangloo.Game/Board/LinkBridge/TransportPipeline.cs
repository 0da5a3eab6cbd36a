/*
 * Sends a tapped strand's yarn to its place and reports back when it has wound up. TryCollect
 * passes the strand to TryCollectYarn, which reserves a box place or, failing that, a slot, and
 * then calls ShowYarn for the trip. ShowYarn clones a template from yarnDic, which OnFirstFrame
 * fills, and winds it onto a coil at the collect point. The place is reserved and the yarn counted
 * before the trip starts, so the trip must end by calling onEnwindCompleted to settle it.
 */
using System.Collections;
using Tangloo.Game.Levels;
using Tangloo.Game.Levels.LinkBridge;
using Tangloo.Game.Play;

namespace Tangloo.Game.Board.LinkBridge;

/// <summary>The pipeline of link-bridge levels: a tapped strand's yarn leaves along a yarn of its kind onto a box place or a slot.</summary>
public sealed class TransportPipeline : BaseTransportPipeline
{
    /// <summary>
    /// These two keys share yarnDic with the list indexes 0, 1, 2 and so on, so they must stay
    /// above the length of yarns.
    /// </summary>
    public const int YarnPointKey = 201;
    public const int ButtonKey = 202;

    public List<Yarn> yarns = [];
    public Yarn? yarn1;
    public Yarn? yarnNiuKou;

    [NotCopied]
    public Dictionary<int, Yarn> yarnDic = [];

    public override Coil GetCoil(int color, Vector3 position, Quaternion rotation)
    {
        var made = base.GetCoil(color, position, rotation);
        if (GameConfig.TryGetCoilMaterial(color, out var material))
        {
            Log.Info("--------------------" + material.Name);
            made.SetColorByMat(material);
        }

        return made;
    }

    public override bool TryCollect(object target, Action onBindCompleted) =>
        target is BaseLinkBridge bridge ? TryCollectYarn(bridge, onBindCompleted) : throw new InvalidOperationException("类型异常");

    public bool TryCollectYarn(BaseLinkBridge bridge, Action onBindCompleted)
    {
        int color = bridge.color;
        // A box is tried first, and a slot is used only when no box takes the colour. The place
        // found by AddObjetToCurBox is taken as not null, so the box returned must have an empty
        // one.
        if (collectBoxGroup.TryGetBoxSlot3DByColorType(color, out var box))
        {
            var place = box.AddObjetToCurBox(color)!;
            place.SetAnim(true);
            GameCtrl.Instance.UpdateObjectNumView(1);
            ShowYarn(bridge, onBindCompleted, place.GetCollectTran(), () => place.PlayAnimDown(collectBoxGroup.CheckAllBox));
            return true;
        }

        // With no slot either, false is returned before anything is counted, and neither callback
        // runs.
        if (!tempSlot3DGroup.AddColorToTempSlot(color, out var slot))
            return false;

        GameCtrl.Instance.UpdateObjectNumView(1);
        slot.SetAnim(true);
        ShowYarn(bridge, onBindCompleted, slot.GetCollectTran(), () => slot.PlayAnimDown(tempSlot3DGroup.CheckAllTempSlot));
        // Checked as soon as the slot is reserved, without waiting for the yarn to arrive.
        tempSlot3DGroup.CheckFull();
        return true;
    }

    public void ShowYarn(BaseLinkBridge bridge, Action onBindCompleted, Node collectPoint, Action onEnwindCompleted)
    {
        int color = bridge.color;
        Log.Info("当前颜色" + color);
        var (position, rotation, parent) = (bridge.Node.Position, bridge.Node.Rotation, bridge.Node.Parent);
        // The kind of strand picks the template and how fast the coil grows. For a line strand the
        // type less 3 is the index in yarns, so type 3 uses the first and type 5 the third.
        var (yarn, growTime) = bridge switch
        {
            YarnPointLinkBridge => (GetNiuKouYarn(YarnPointKey, color, position, rotation, parent), 0.2f),
            LineLinkBridge line => (GetYarn((int)line.linkBridgeType - 3, color, position, rotation, parent), 0.1f),
            ButtonLinkBridge => (GetNiuKouYarn(ButtonKey, color, position, rotation, parent), 0.2f),
            _ => (null, 0f),
        };

        // Happens for a strand kind not listed above and also when yarnDic has no template for the
        // key.
        if (yarn is null)
        {
            Log.Error($"未实现指定类型{bridge.GetType().Name}");
            StartRoutine(SettleWithoutTrip(onBindCompleted, onEnwindCompleted));
            return;
        }

        // Remembered so that a yarn landing after Generation has changed is still recycled with
        // its coil, but no longer settles a place.
        int generation = Generation;
        var spool = GetCoil(color, collectPoint.Position, collectPoint.Rotation);
        // The coil's own scale is read before it is set to zero, as the tween has to grow it back
        // to that size.
        var scale = spool.Node.LocalScale;
        spool.Node.LocalScale = Vector3.Zero;
        spool.Node.SetActive(true);
        spool.Node.TweenScale(scale, growTime).Eased(Ease.OutBounce);
        yarn.Node.SetActive(true);
        // The callbacks are handed over before UnBind starts the trip, so none can be missed.
        yarn.OnUpdateUndoYarn(bridge.TriggerShakeLinkNodes);
        yarn.OnEnwindCompleted(() =>
        {
            RecycleCoil(spool);
            RecycleYarn(yarn.Node);
            if (generation == Generation)
                onEnwindCompleted();
        });
        yarn.OnBindCompleted(onBindCompleted);
        yarn.UnBind(spool);
    }

    public Yarn? GetYarn(int id, int color, Vector3 position, Quaternion rotation, Node? parent)
    {
        // Null when the id has no template, which ShowYarn handles. A colour missing from the
        // config leaves the clone with the template's material or line colour.
        if (!yarnDic.TryGetValue(id, out var template))
            return null;

        var made = template.Node.Clone(position, rotation, parent).Require<Yarn>();
        made.Init();
        if (GameConfig.TryGetYarnMaterial(color, out var material))
            made.SetMaterial(material, material.GetVector("Tiling_Offset"));
        if (GameConfig.TryGetLinerColor(color, out var liner))
            made.SetLineColor(liner);
        return made;
    }

    public Yarn? GetNiuKouYarn(int id, int color, Vector3 position, Quaternion rotation, Node? parent) =>
        GetYarn(id, color, position, rotation, parent);

    public void TriggerShakeNode(BaseLinkBridge bridge) => bridge.TriggerShakeLinkNodes();

    protected override void OnFirstFrame()
    {
        // Filled on the first frame; a yarn asked for earlier finds no template.
        yarnDic.Clear();
        for (int i = 0; i < yarns.Count; i++)
            yarnDic[i] = yarns[i];
        if (yarn1 is not null)
            yarnDic[YarnPointKey] = yarn1;
        if (yarnNiuKou is not null)
            yarnDic[ButtonKey] = yarnNiuKou;
    }

    /// <summary>A strand with no yarn of its own still settles the place it was counted into.</summary>
    private static IEnumerator SettleWithoutTrip(Action onBindCompleted, Action onEnwindCompleted)
    {
        // Keeps the order of a real trip: bound after 0.2 s, wound up after 0.4 s.
        yield return Wait.Seconds(0.2f);
        onBindCompleted();
        yield return Wait.Seconds(0.2f);
        onEnwindCompleted();
    }
}
