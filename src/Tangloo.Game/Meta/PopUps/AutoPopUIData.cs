/*
 * Describes one candidate for the lobby's automatic pop-up: its group, name, priority, the test
 * that allows it and the action that shows it. The owner creates it, binds its actions with
 * BindAction and registers it with AutoPopUIManager, which asks IsCanShow and then calls Show.
 */
using System.Globalization;

namespace Tangloo.Game.Meta;

/// <summary>One panel that may pop up by itself when the lobby comes on screen.</summary>
public sealed class AutoPopUIData
{
    public AutoPopUIData(int groupID, string uiName, int priority, Func<bool>? isCanShowAction = null)
    {
        this.groupID = groupID;
        this.uiName = uiName;
        this.priority = priority;
        // Without a predicate the entry counts as allowed.
        this.isCanShowAction = isCanShowAction ?? (() => true);
    }

    public int groupID { get; }
    public string uiName { get; }
    public int priority { get; }
    public Action? showAction { get; private set; }

    /// <summary>Kept for the feature that registered it; the queue never runs it.</summary>
    public Action? hideAction { get; private set; }

    public Func<bool>? isCanShowAction { get; private set; }

    public void BindAction(Func<bool>? isCanShow, Action? show, Action? hide)
    {
        showAction = show;
        hideAction = hide;
        // Null keeps the predicate already held, whereas a null show or hide action replaces the
        // earlier one.
        if (isCanShow != null)
            isCanShowAction = isCanShow;
    }

    /// <summary>
    /// An entry with no show action bound is passed over, and its predicate is not even asked.
    /// </summary>
    public bool IsCanShow() => showAction != null && (isCanShowAction?.Invoke() ?? true);

    public void Show()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Showing AutoPopUI: {0}, GroupID: {1}, Priority: {2}", uiName, groupID, priority));
        showAction?.Invoke();
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "AutoPopUIData: {0}, Priority: {1}, GroupID: {2}", uiName, priority, groupID);
}
