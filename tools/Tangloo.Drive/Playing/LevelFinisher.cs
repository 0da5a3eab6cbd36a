using Tangloo.Drive.Driving;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Sdk;

namespace Tangloo.Drive.Playing;

/// <summary>After a win: takes the goods, holds the knit button until the picture's share is knitted, closes an art card,
/// puts off the rating prompt, and stops when the pass panel, or the all-clear after the last main level, offers its buttons.</summary>
public sealed class LevelFinisher(Driver driver)
{
    private const float KnitHold = 1;

    /// <summary>Goes through the win to the pass panel's buttons, or after the last main level to the all-clear's, and says which.</summary>
    public string FinishWin(float patience)
    {
        FinishWin(() => AreButtonsUp() || IsAllClearUp(), "the pass panel's buttons or the all-clear's", patience);
        return IsAllClearUp() ? "the all-clear" : "the pass panel";
    }

    /// <summary>Goes through the win until something else than the pass panel's buttons comes up.</summary>
    public void FinishWin(Func<bool> isDone, string what, float patience) =>
        driver.Until(() => isDone() || Step(), what, patience);

    public static GamePassUIPanel? PassPanel() => Stage.Find<GamePassUIPanel>();

    private static bool AreButtonsUp() => PassPanel() is { } pass && pass.btnGroupRectTrans.ActiveInHierarchy
        && pass.btnGroupRectTrans.Get<CanvasGroup>()?.Interactable != false && Driver.TapPoint(pass.nextLevelBtn.Node) != null;

    private static bool IsAllClearUp() => Stage.Find<ClearanceCelebrationUIPanel>() != null && Driver.TapPoint("BtnLayout/ContinueButton") != null;

    /// <summary>One thing a player would do now; false, so that the wait goes on.</summary>
    private bool Step()
    {
        if (Stage.Find<CollectDisplayUIPanel>() is { } goods && driver.CanTap(goods.getRewardBtn.Node))
            driver.TapNode(goods.getRewardBtn.Node);
        else if (Stage.Find<ArtDisplayUIPanel>() is { } art && driver.CanTap(art.closeBtn.Node))
            driver.TapNode(art.closeBtn.Node);
        else if (Stage.Find<InAppEvaluateUIPanel>()?.nextTimeBtn is { } later && driver.CanTap(later.Node))
            driver.TapNode(later.Node);
        else if (Stage.Find<KnitPanel>() is { IsDone: false } knit && knit.Node.Find("KnitBtn") is { } button && driver.CanTap(button))
            driver.HoldAt(Driver.TapPoint(button)!.Value, KnitHold);
        else
            driver.Step();
        return false;
    }
}
