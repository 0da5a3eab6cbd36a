/*
 * Fills the bottom row with up to two unlockable pieces and empties it again. CreateItem waits for
 * the room controller to load, makes the items through Offer, slides them to their slots with
 * Arrange and raises the bar if the room can be decorated. At tutorial step 2 it also makes the
 * first piece free and points at it. Completing a room leads back to CreateItem through
 * OfferNewRoom, while DestroyItem clears the row and the used ids.
 */
using System.Collections;
using Tangloo.Game.Play;

namespace Tangloo.Game.Collection;

/// <summary>Filling the row with the next pieces of the current room, and emptying it.</summary>
public sealed partial class FurnitureDecorationUIPanel
{
    public const int OfferCount = 2;
    public const float FirstX = -260;
    public const float Spacing = 520;

    [NotCopied] private TapGuide? tapGuide;
    [NotCopied] private SwipeHand? swipeHand;

    private static bool IsGuiding(int step) =>
        FurnitureCtrl.IsNeedShowGuide && FurnitureData.Instance.guideStep == step;

    private IEnumerator CreateItem()
    {
        while (FurnitureCtrl.Instance is not { IsLoadComplete: true })
            yield return null;
        yield return Wait.EndOfFrame;
        var controller = FurnitureCtrl.Instance;
        // Only the used ids are reset here; Offer adds to whatever the row still holds.
        usedFurnitureIds.Clear();
        foreach (int id in FurnitureData.Data.CanUnlockFurnitureIds.Take(OfferCount).ToArray())
            Offer(controller, id);
        yield return Wait.EndOfFrame;
        yield return Arrange(0.3f);
        _group.Interactable = true;
        if (controller.IsRoomCanDecorate)
            ShowSelectPanel();
        else if (IsGuiding(2))
        {
            yield return controller.ForceToGuide();
            ShowSelectPanel();
        }

        if (IsGuiding(2) && IsHaveItem)
        {
            yield return Wait.Seconds(0.3f);
            StartTapGuide();
        }
    }

    private void Offer(FurnitureCtrl controller, int id)
    {
        usedFurnitureIds.Add(id);
        Log.Info("-----> CreateItem: " + id);
        var item = new FurnitureUIItem(prefab, content, controller.GetFurnitureGoodsItem(id), OnClickItem);
        item.item.SetActive(true);
        furnitureUIItems.Add(item);
    }

    private IEnumerator Arrange(float seconds)
    {
        // Slot 0 lands at -260 and slot 1 at 260, evenly about x = 0.
        for (int i = 0; i < furnitureUIItems.Count; i++)
            furnitureUIItems[i].MoveToX(FirstX + Spacing * i, seconds);
        yield return Wait.Seconds(0.3f);
    }

    private void StartTapGuide()
    {
        // The price becomes 0 before RefreshUI so that the label shows the free word, and Buying
        // then takes no cards. The row must not be empty, which CreateItem checks with IsHaveItem.
        var first = furnitureUIItems[0];
        first.price = 0;
        first.RefreshUI();
        FurnitureData.Instance.NextGuideStep();
        if (GuideUIManager.Instance is { } guides)
        {
            tapGuide = guides.GetTapGuide(first.button.RectNode, "");
            tapGuide.Node.SetAsLastSibling();
            tapGuide.Node.LocalPosition = new Vector3(0, -50, 0);
            tapGuide.Node.SetActive(true);
        }

        LockAroundGuide(true);
    }

    /// <summary>While the first piece is pointed at, nothing else can be pressed.</summary>
    private void LockAroundGuide(bool locked)
    {
        if (furnitureUIItems.Count > 1)
            furnitureUIItems[1].button.Interactable = !locked;
        eventImage?.CatchesPointer = !locked;
        backBtn.Interactable = !locked;
    }

    private void OnFurnitureCompleted(int roomId)
    {
        if (FurnitureData.Data.HaveAnyLockedFurniture())
            StartRoutine(OfferNewRoom());
    }

    private IEnumerator OfferNewRoom()
    {
        // Lowering the bar first also sets its flag again. ShowSelectPanel clears that flag even
        // for an empty row, and if it were still clear, later calls would return early and leave
        // the new pieces out of sight.
        HideSelectPanel();
        yield return Wait.EndOfFrame;
        yield return CreateItem();
        ShowSelectPanel();
    }

    private IEnumerator DestroyItem()
    {
        yield return Wait.EndOfFrame;
        foreach (var item in furnitureUIItems)
        {
            item.item.SetActive(false);
            item.item.Destroy();
        }

        furnitureUIItems.Clear();
        usedFurnitureIds.Clear();
        _group.Interactable = false;
        FurnitureCtrl.Instance?.DestroyAllViews();
    }
}
