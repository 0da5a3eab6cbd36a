/*
 * Shows one art card in its locked or unlocked state and answers clicks on it. Initialized stores
 * the item and callback, then UpdateView picks the node, name and sprite for the state. OnCreate
 * hooks OnClickBtn to the button: a locked card shakes and shows a tip, while an unlocked one
 * jumps and then passes its id to the callback.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>One art card in the art tab: in colour with its name once unlocked, grey and shaking when it is not.</summary>
public sealed class ArtCollectionItemBtn : Component
{
    public Action<int>? onBtnClick;
    public ArtCollectionItem? artCollectionItem;
    public Button? btn;
    public bool isUnLock;

    private readonly Vector2 _unLockAnchoredPosition = new(0, 33);

    public void Initialized(ArtCollectionItem item, bool unlocked, Action<int> onClick)
    {
        (artCollectionItem, onBtnClick) = (item, onClick);
        UpdateView(unlocked);
    }

    /// <summary>
    /// Reads artCollectionItem, so Initialized stores the item before calling this; without an item
    /// the name is empty and the sprite null.
    /// </summary>
    public void UpdateView(bool unlocked)
    {
        isUnLock = unlocked;
        var locked = Node.Find("Lock");
        var open = Node.Find("UnLock");
        locked?.SetActive(!unlocked);
        open?.SetActive(unlocked);
        Node.Find("DisplayName/DisplayNameText")?.Get<Label>()?.Text = unlocked ? artCollectionItem?.name ?? "" : CollectSubUIPanel.UnknownName;
        (unlocked ? open : locked)?.Get<Image>()?.Sprite = unlocked ? artCollectionItem?.targetSprite : artCollectionItem?.graySprite;
    }

    public void OnClickBtn()
    {
        if (artCollectionItem == null)
            return;

        if (!isUnLock)
        {
            Node.Find("Lock")?.TweenShake(0.2f, new Vector3(10, 10, 0), 90, 90);
            TipManager.ShowTip(Translations.Get(CollectionWords.TIPS_CollectMoreYarmGetID));
            return;
        }

        int id = artCollectionItem.id;
        var open = Node.Find("UnLock");
        // With no node to animate, the callback runs at once, so the click still has its effect.
        if (open == null)
        {
            onBtnClick?.Invoke(id);
            return;
        }

        // The callback waits in Then, so the picture opens after the jump has played.
        open.TweenJump(new Vector3(_unLockAnchoredPosition, 0), 20, 1, 0.2f, local: true).Then(() => onBtnClick?.Invoke(id));
    }

    protected override void OnCreate()
    {
        btn = Node.Get<Button>();
        btn?.Interactable = true;
        btn?.Clicked.Add(OnClickBtn);
    }

    protected override void OnDestroy() => btn?.Clicked.Remove(OnClickBtn);
}
