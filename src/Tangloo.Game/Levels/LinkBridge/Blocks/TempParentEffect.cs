/*
 * Runs both shakes on a wrapper node instead of the block, so that they work about the middle of
 * what is drawn; Wrapper makes it on first use and reuses it while it is alive.
 */
namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>Shakes a block about its visual centre by wrapping it in a parent placed there.</summary>
public sealed class TempParentEffect : Component, IShakeNodeEffect
{
    public Node? parent;

    public void PlayShake()
    {
        var wrapper = Wrapper();
        // The tweens belong to the wrapper, so they are killed there and not on the block.
        Tweens.Kill(wrapper);
        var seq = new Sequence(wrapper);
        seq.Append(wrapper.TweenScale(0.9f, 0.1f));
        seq.Append(wrapper.TweenScale(1, 0.4f).Eased(Ease.OutBounce));
    }

    public void TriggerShakeNode(float duration, Action callback)
    {
        var wrapper = Wrapper();
        Tweens.Kill(wrapper);
        wrapper.TweenShake(duration, new Vector3(0.02f), 3).Eased(Ease.InQuad).Then(callback);
    }

    private Node Wrapper()
    {
        if (parent is { IsAlive: true })
            return parent;

        parent = new Node("TempParent");
        if (Node.Parent is { } above)
            above.AddChild(parent);
        else
            Stage.Add(parent);
        // Placed before the block moves under it; without a renderer, the block's own position
        // serves.
        parent.Position = Node.GetInChildren<Renderer>()?.Bounds.Center ?? Node.Position;
        parent.LocalScale = Vector3.One;
        parent.LocalRotation = Node.LocalRotation;
        Node.SetParent(parent);
        return parent;
    }
}
