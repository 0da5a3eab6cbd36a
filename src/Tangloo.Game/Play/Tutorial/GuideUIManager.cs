/*
 * Clones a template under the given parent, resets its placement and hands it its words. Each Get
 * method returns the new widget, and the caller places it. One live manager is shared through
 * Instance.
 */
namespace Tangloo.Game.Play;

/// <summary>Makes fresh tutorial hands from the scene's three templates.</summary>
public sealed class GuideUIManager : Component
{
    private static GuideUIManager? _instance;

    public Node? tapTemplate;
    public Node? swipeTemplate;
    public Node? longTapTemplate;

    /// <summary>
    /// A destroyed manager is looked up again. The search includes inactive nodes, so it can find
    /// one whose OnCreate has not run.
    /// </summary>
    public static GuideUIManager? Instance => _instance is { IsAlive: true } ? _instance : _instance = Stage.Find<GuideUIManager>(includeInactive: true);

    public TapGuide GetTapGuide(RectNode rectTran, string tips)
    {
        var guide = Copy(tapTemplate, rectTran).Require<TapGuide>();
        guide.Init(tips);
        return guide;
    }

    public SwipeHand GetSwipeHand(RectNode rectTran, string tips, bool isLeft)
    {
        var hand = Copy(swipeTemplate, rectTran).Require<SwipeHand>();
        hand.Init(tips, isLeft);
        return hand;
    }

    /// <summary>The animation starts before the caller places the widget; the hand shows a second later.</summary>
    public LongTapGuide GetLongTapGuide(RectNode rectTran, string tips)
    {
        var guide = Copy(longTapTemplate, rectTran).Require<LongTapGuide>();
        guide.ShowGuide(tips);
        return guide;
    }

    protected override void OnCreate()
    {
        // A second manager removes its whole node and leaves the first in place.
        if (_instance is { IsAlive: true } && _instance != this)
            Node.Destroy();
        else
            _instance = this;
    }

    private static Node Copy(Node? template, RectNode parent)
    {
        var copy = (template ?? throw new InvalidOperationException("A tutorial hand has no template")).Clone(parent);
        // The copy must be active before ShowGuide, which starts its loop only on a node active in
        // the hierarchy.
        copy.SetActive(true);
        (copy.LocalPosition, copy.LocalScale) = (Vector3.Zero, Vector3.One);
        return copy;
    }
}
