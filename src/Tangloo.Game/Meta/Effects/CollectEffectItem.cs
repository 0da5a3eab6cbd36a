namespace Tangloo.Game.Meta;

/// <summary>A reward set on a template, which flies from a point of its own.</summary>
public sealed class CollectEffectItem : Component
{
    public CollectItemData collectItemData;
    public Node? targetPoint;

    public void PlayAnim(Action? onComplete) => PlayAnim(false, onComplete);

    public void PlayAnim(bool isDouble, Action? onComplete)
    {
        var data = collectItemData;
        if (isDouble)
            data.count *= 2;
        CollectEffectUIPanel.Instance?.PlayAnim(data, (targetPoint ?? Node).Position, onComplete);
    }
}
