/*
 * Clones a reward item from a template, fades it in and flies it to the node that FindTargets
 * found for its type. PlayAnim launches one reward from a given point and reports its landing.
 * Push and PlayEffect, or IE_PlayEffect with a queue of its own, launch a series from the middle
 * through FlyFromMiddle. Both flights take 0.8 seconds and end in Retire. The layer only shows
 * rewards; nothing here changes the player record.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>The layer above every panel on which rewards fly to the coin banner or to the start button.</summary>
public sealed class CollectEffectUIPanel : Component
{
    private const float ItemSize = 100;

    public RectNode collectItem = null!;
    public Node? collectPropPoint;
    public Node? collectCoinPoint;
    public Sprite?[] collectSprites = [];

    private readonly Queue<CollectItemData> collectItems = new();
    private RectNode? sefRectTransform;

    public static CollectEffectUIPanel? Instance { get; private set; }

    private RectNode Layer => sefRectTransform ??= RectNode;

    /// <summary>One reward flies from a point on the screen to its home.</summary>
    public void PlayAnim(CollectItemData data, Vector3 startWorldPos, Action? callback)
    {
        var (item, group) = MakeItem(data);
        item.SetActive(true);
        item.Position = startWorldPos;
        var target = TargetOf(data.collectType);
        // While no target is known the item stays at its start, but it still fades in, runs the
        // callback and is removed.
        var end = target?.Position ?? startWorldPos;

        new Sequence(item)
            .Append(group.TweenFade(1, 0.2f))
            .AppendInterval(0.2f)
            .Append(item.TweenMove(end, 0.4f).Eased(Ease.InQuad)
                .Then(() => Land(data.collectType, target, item, callback)));
    }

    public void Push(CollectItemData data) => collectItems.Enqueue(data);

    /// <summary>Starts every queued reward, one each tenth of a second.</summary>
    public void PlayEffect()
    {
        for (int n = 0; collectItems.TryDequeue(out var data); n++)
        {
            // The timer runs after the loop has moved on, so each lambda keeps its own reward.
            // Three rewards start at 0.01, 0.11 and 0.21 seconds.
            var item = data;
            Timers.After(0.01f + 0.1f * n, () => FlyFromMiddle(item), this);
        }
    }

    /// <summary>
    /// Empties the caller's queue. The callback runs as the last reward takes off, not when it
    /// lands; for an empty queue it runs at once.
    /// </summary>
    public IEnumerator IE_PlayEffect(Queue<CollectItemData> queue, Action? callback)
    {
        while (queue.TryDequeue(out var data))
        {
            yield return Wait.Seconds(0.1f);
            FlyFromMiddle(data);
        }

        callback?.Invoke();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // Clears Instance only if it is still this panel, so a newer one that has taken over stays
        // registered.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFirstFrame() => StartRoutine(FindTargets());

    protected override void OnFrame()
    {
        if (!GlobalSettings.IsDevMode || !Keyboard.WasPressed(Key.E))
            return;

        for (int i = 0; i < 5; i++)
            Push(new CollectItemData((CollectType)Rng.Range(0, 5), Rng.Range(1, 10)));
        PlayEffect();
    }

    /// <summary>Coins fly to the banner, everything else to the lobby's start button once the lobby stands.</summary>
    private IEnumerator FindTargets()
    {
        // The banner and the lobby may appear later than this layer, so each is waited for in
        // turn. A target already set and still existing is kept.
        yield return Wait.Until(() => GlobalCoinSystem.Instance != null);
        if (!collectCoinPoint.Exists())
            collectCoinPoint = GlobalCoinSystem.Instance!.Node;
        yield return Wait.Until(() => LobbyUI.Instance is { IsInitialized: true });
        if (!collectPropPoint.Exists())
            collectPropPoint = LobbyUI.Instance!.GetStartBtn?.Node;
    }

    private Node? TargetOf(CollectType type) => type == CollectType.Coin ? collectCoinPoint : collectPropPoint;

    private (RectNode Item, CanvasGroup Group) MakeItem(CollectItemData data)
    {
        var item = (RectNode)collectItem.Clone(Layer);
        item.SetAsFirstSibling();
        item.Size = new Vector2(ItemSize);
        if (item.GetInChildren<Image>(includeInactive: true) is { } icon)
        {
            // A type beyond the end of the sprite list gets no picture instead of an index error.
            icon.Sprite = (int)data.collectType < collectSprites.Length ? collectSprites[(int)data.collectType] : null;
            icon.KeepAspect = true;
        }

        // A count of 3 reads "X3". With a count of zero or less, or with no label, the item's
        // first child is hidden instead.
        if (data.count > 0 && item.GetInChildren<Label>(includeInactive: true) is { } label)
            label.Text = $"X{data.count}";
        else if (item.ChildCount > 0)
            item.Children[0].SetActive(false);
        return (item, item.GetOrAdd<CanvasGroup>());
    }

    /// <summary>
    /// Works in anchored positions, unlike PlayAnim: it starts from (0, 100) and stays there when
    /// there is no target.
    /// </summary>
    private void FlyFromMiddle(CollectItemData data)
    {
        var (item, group) = MakeItem(data);
        item.SetActive(true);
        item.AnchoredPosition = new Vector2(0, 100);
        var target = TargetOf(data.collectType);
        var end = target == null ? item.AnchoredPosition : AnchoredPointOf(item, target.Position.XY);

        new Sequence(item)
            .Append(group.TweenFade(1, 0.2f))
            .AppendInterval(0.2f)
            .Append(item.TweenAnchored(end, 0.4f).Eased(Ease.InQuad).Then(() =>
            {
                if (target != null)
                    Pulse(target);
                Retire(item);
            }));
    }

    /// <summary>The anchored position that puts an item of the layer on a point of the screen.</summary>
    private Vector2 AnchoredPointOf(RectNode item, Vector2 screenPoint)
    {
        // The difference of two points in layer space holds whatever the item's anchors are. An
        // item anchored at (0, 100) whose target lies 300 right and 300 down moves to (300, -200).
        var shift = Layer.ScreenToLocal(screenPoint) - Layer.ScreenToLocal(item.Position.XY);
        return item.AnchoredPosition + shift;
    }

    /// <summary>
    /// Props make their target bounce; coins leave the banner still. The callback runs in both
    /// cases, before the item is removed.
    /// </summary>
    private static void Land(CollectType type, Node? target, Node item, Action? callback)
    {
        if (type != CollectType.Coin && target != null)
        {
            new Sequence(target)
                .Append(target.TweenScale(1.2f, 0.3f).Eased(Ease.OutBounce))
                .Append(target.TweenScale(1, 0.1f));
        }

        callback?.Invoke();
        Retire(item);
    }

    private static void Pulse(Node target)
    {
        // Queued rewards land about 0.1 seconds apart while a pulse lasts 0.2, so the running
        // pulse is stopped before a new one starts. The new one ends at scale 1, wherever the old
        // one was cut off.
        Tweens.Kill(target);
        new Sequence(target)
            .Append(target.TweenScale(1.2f, 0.1f))
            .Append(target.TweenScale(1, 0.1f));
    }

    private static void Retire(Node item)
    {
        // Hidden at once, so the item is not seen in the 0.02 seconds before it is destroyed.
        item.SetActive(false);
        item.Destroy(0.02f);
    }
}
