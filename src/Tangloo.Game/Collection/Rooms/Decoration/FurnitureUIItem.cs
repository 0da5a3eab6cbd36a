/*
 * Clones the row's template for one piece, fills in its preview texture and price, and passes
 * clicks to the action given to the constructor. The panel moves it with MoveToX, plays DoShake
 * when it is bought, and destroys the node itself.
 */
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>A piece on offer in the decoration screen's row: its live preview and its price button.</summary>
public sealed class FurnitureUIItem
{
    /// <summary>
    /// Far to the right of both slots, so a new piece slides in from there.
    /// </summary>
    public const float StartX = 3000;

    public int furnitureId;
    public int price;
    public RectNode item;
    public Button button;
    public RawImage target;
    public Action<FurnitureUIItem>? onClickAction;

    public FurnitureUIItem(RectNode template, RectNode row, FurnitureCtrl.FurnitureGoodsItem goods, Action<FurnitureUIItem> onClick)
    {
        item = (RectNode)template.Clone(row);
        item.Name = $"Item{goods.id}";
        button = item.Require<Button>("Button");
        target = item.Require<RawImage>("Target");
        (furnitureId, price, onClickAction) = (goods.id, goods.price, onClick);
        target.Texture = goods.texture;
        item.AnchoredPosition = new Vector2(StartX, 0);
        button.Clicked.Add(OnClickItem);
        RefreshUI();
    }

    public void RefreshUI()
    {
        // A price of 0 shows the free word; code that changes the price must call this again.
        if (button.Node.GetInChildren<Label>() is { } text)
            text.Text = price > 0 ? price.ToString(CultureInfo.InvariantCulture) : Translations.Get(CollectionWords.FreeID);
    }

    public void OnClickItem() => onClickAction?.Invoke(this);

    public void DoShake(Action onComplete)
    {
        // The piece grows to 1.1 and shrinks back in 0.2 s in all, and onComplete follows the
        // second half; Buying waits for that call.
        item.LocalScale = Vector3.One;
        item.TweenScale(1.1f, 0.1f).Eased(Ease.OutBack)
            .Then(() => item.TweenScale(1f, 0.1f).Eased(Ease.InBack).Then(onComplete));
    }

    public Tween MoveToX(float x, float duration) => item.TweenAnchoredX(x, duration).Eased(Ease.InOutQuad);
}
