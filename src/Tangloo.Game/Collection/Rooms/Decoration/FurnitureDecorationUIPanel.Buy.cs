/*
 * Spends room cards on a tapped piece and keeps the row filled. OnClickItem locks the whole screen
 * and starts Buying, which checks the cards, records ownership, takes payment, plays the shake,
 * then drops the piece from the row, offers another and slides the row together. Input stays
 * locked until Rearrange, or the branch for too few cards, gives it back. A set tapGuide marks the
 * tutorial's free purchase, after which the swipe lesson begins.
 */
using System.Collections;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;

namespace Tangloo.Game.Collection;

/// <summary>Buying a piece with room cards: the piece pops into the room and the next one slides into the row.</summary>
public sealed partial class FurnitureDecorationUIPanel
{
    public const string SwipeTipsID = "DecortateGuideSwipeID";

    private void OnClickItem(FurnitureUIItem item)
    {
        OnTapBtn();
        _group.Interactable = false;
        StartRoutine(Buying(item));
    }

    private IEnumerator Buying(FurnitureUIItem item)
    {
        yield return Wait.EndOfFrame;
        if (GlobalRoomCardSystem.Num < item.price)
        {
            ShowNotEnough();
            _group.Interactable = true;
            yield break;
        }

        // This has to come before the piece leaves the row, because LockAroundGuide frees the
        // second button by its index.
        if (tapGuide != null)
            StartSwipeGuide();
        // The piece and its price are saved together; the shake and the room only show it.
        bool isOwned = FurnitureCtrl.Instance?.OwnFurniture(item.furnitureId) == true;
        // Cards go only once OwnFurniture has returned true, so a refused piece costs nothing; the
        // tutorial piece, at price 0, skips the call.
        if (isOwned && item.price > 0)
            GlobalRoomCardSystem.AddNum(-item.price);
        lobbyUI?.OnDecorated();
        bool isComplete = false;
        item.DoShake(() =>
        {
            if (isOwned)
                FurnitureCtrl.Instance?.ShowNewFurniture(item.furnitureId);
            FurnitureCtrl.Instance?.DestroyView(item.furnitureId);
            item.item.SetActive(false);
            isComplete = true;
        });
        while (!isComplete)
            yield return null;
        furnitureUIItems.Remove(item);
        item.item.Destroy();
        OfferNext();
        yield return Rearrange();
    }

    private void OfferNext()
    {
        // Ids already offered are skipped: with 5 and 6 unlockable and 4 and 5 used, the result is
        // 6. FirstOrDefault gives 0 when none is left, and 0 is the bare room, so nothing is
        // offered.
        int next = FurnitureData.Data.CanUnlockFurnitureIds.FirstOrDefault(id => !usedFurnitureIds.Contains(id));
        if (next > 0 && FurnitureCtrl.Instance is { } controller)
            Offer(controller, next);
    }

    private IEnumerator Rearrange()
    {
        if (IsHaveItem)
        {
            // When the left piece is sold, the other moves from 260 to -260 and the new one comes
            // in from StartX to 260.
            for (int i = 0; i < furnitureUIItems.Count; i++)
                furnitureUIItems[i].MoveToX(Spacing * i + FirstX, 0.5f);
            yield return Wait.Seconds(0.3f);
        }
        else
        {
            yield return Wait.Seconds(0.1f);
            HideSelectPanel();
        }

        _group.Interactable = true;
    }

    private void ShowNotEnough()
    {
        if (coinNotEnoughUIPanel == null)
            return;
        coinNotEnoughUIPanel.Init(() =>
        {
            StartRoutine(DestroyItem());
            FurnitureCtrl.Instance?.GoToGame();
        }, null, null);
        coinNotEnoughUIPanel.ShowPanel();
    }

    /// <summary>The free piece is bought: the row unlocks and a hand shows how to swipe to the other rooms.</summary>
    private void StartSwipeGuide()
    {
        tapGuide!.Node.Destroy();
        tapGuide = null;
        LockAroundGuide(false);
        FurnitureData.Instance.NextGuideStep();
        if (GuideUIManager.Instance is { } guides)
        {
            swipeHand = guides.GetSwipeHand(eventTrigger.RectNode, Translations.Get(SwipeTipsID), false);
            swipeHand.Node.SetParent(Node, keepWorldPose: false);
            swipeHand.Node.LocalPosition = new Vector3(0, -50, 0);
            swipeHand.Node.SetActive(true);
        }

        eventTrigger.EndDrag.Add(EndSwipeGuide);
    }

    private void EndSwipeGuide(PointerEvent _)
    {
        FurnitureData.Instance.NextGuideStep();
        FurnitureCtrl.IsNeedShowGuide = false;
        // The handler removes itself, so one swipe ends the lesson while the ordinary OnEndDrag
        // stays attached.
        eventTrigger.EndDrag.Remove(EndSwipeGuide);
        swipeHand?.Node.Destroy();
        swipeHand = null;
    }
}
