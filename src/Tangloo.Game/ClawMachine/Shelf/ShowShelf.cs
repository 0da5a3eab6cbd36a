/*
 * Shows the won dolls and gifts in two stages. Show puts out what the player has seen before and
 * sets the newcomers aside; ShowToBeShowDoll then pops the newcomers in and clears the stored
 * lists, so they count as old from the next Show on. Init comes first, since it collects the dolls
 * and hides everything.
 */
using Tangloo.Game.Shell;
namespace Tangloo.Game.ClawMachine;

/// <summary>The shelf beside the machine: every doll won, and the gift dolls, with the newcomers popping in.</summary>
public sealed class ShowShelf : Component
{
    public CatchDoll catchDoll = null!;
    public List<Doll> dolls = [];
    public List<Doll> showDolls = [];
    public List<Doll> toBeShowDolls = [];
    public List<Node> giftDolls = [];

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        dolls = Node.GetAllInChildren<Doll>();
        dolls.ForEach(doll => doll.Node.SetActive(false));
        giftDolls.ForEach(gift => gift.SetActive(false));
    }

    public void Show()
    {
        dolls.ForEach(doll => doll.Node.SetActive(false));
        showDolls.Clear();
        toBeShowDolls.Clear();
        showDolls.AddRange(dolls.Where(doll => CatchDollData.GetDollActive(doll.Index) == 1));
        // With dolls 1, 2 and 3 won and 3 pending, 1 and 2 stay in showDolls and 3 moves to
        // toBeShowDolls. A pending index that is not won, or comes twice, finds no match and is
        // skipped.
        foreach (int index in CatchDollData.GetToBeDollIndexes() ?? [])
        {
            if (showDolls.FirstOrDefault(doll => doll.Index == index) is { } pending)
            {
                showDolls.Remove(pending);
                toBeShowDolls.Add(pending);
            }
        }

        showDolls.ForEach(doll => doll.Node.SetActive(true));
        ShowOwnedGifts();
    }

    public void ShowToBeShowDoll()
    {
        toBeShowDolls.ForEach(doll => PopIn(doll.Node, 1));
        CatchDollData.ClearToBeDollIndexes();
        // Stops when there is no player record, no gift data or no new gift, so nothing is saved
        // needlessly.
        if (GlobalData.Instance.playerData?.giftDollsData is not { newGetDolls.Count: > 0 } gifts)
            return;

        foreach (int index in gifts.newGetDolls)
        {
            if (index < 0)
                Log.Error($"Index {index} is out of range for giftDolls list.");
            else if (index < giftDolls.Count)
                PopIn(giftDolls[index], giftDolls[index].LocalScale.X);
        }

        gifts.ClearNewGetDolls();
        GlobalData.TriggerSave();
    }

    private void ShowOwnedGifts()
    {
        if (GlobalData.Instance.playerData?.giftDollsData is not { } gifts)
            return;

        // With no newcomers every gift is switched on or off to match the record. Otherwise only
        // the older ones are switched on: with 1 and 4 owned and 4 new, 1 appears and 4 is left
        // for ShowToBeShowDoll.
        if (gifts.newGetDolls.Count == 0)
        {
            for (int i = 0; i < giftDolls.Count; i++)
                giftDolls[i].SetActive(gifts.getDolls.Contains(i));
            return;
        }

        foreach (int index in gifts.getDolls.Where(index => !gifts.newGetDolls.Contains(index) && index >= 0 && index < giftDolls.Count))
            giftDolls[index].SetActive(true);
    }

    private static void PopIn(Node doll, float scale)
    {
        doll.LocalScale = Vector3.Zero;
        doll.SetActive(true);
        // Overshoots by a tenth and settles: a scale of 0.5 goes to 0.55 and then back to 0.5, in
        // 0.4 seconds.
        new Sequence(doll)
            .Append(doll.TweenScale(1.1f * scale, 0.3f))
            .Append(doll.TweenScale(scale, 0.1f));
    }
}
