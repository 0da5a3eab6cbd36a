/*
 * Builds the column once and keeps the focused level up to date while it scrolls. BuildList picks
 * the entries, clones one node for each, sizes the content and then hands control to the scroll
 * view, whose callbacks run OnFocus and ScaleEntries. Entries are added to rollItemUIs in level
 * order but stand in reverse as children, so an index from the scroll view must be translated
 * before it is used as a level.
 */
using System.Globalization;
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

// Building the column of entries and following the focus as it scrolls.
public sealed partial class ChallengeLevelUIPanel
{
    /// <summary>The open levels, then the next locked ones: three before the first opens, two after; placeholders fill up.</summary>
    public static List<ChallengeLevelData> ChooseEntries(IReadOnlyList<ChallengeLevelData> levels, int unlocked)
    {
        // With 10 levels and 4 open, entries 1 to 6 are chosen. With 5 levels all open, both
        // locked places are left over and become placeholders with the ids 6 and 7.
        int locked = unlocked == 0 ? 3 : 2;
        var chosen = new List<ChallengeLevelData>();
        for (int i = 0; i < levels.Count; i++)
        {
            if (i < unlocked)
                chosen.Add(levels[i]);
            else if (locked > 0)
            {
                chosen.Add(levels[i]);
                locked--;
            }
        }

        for (; locked > 0; locked--)
            chosen.Add(new ChallengeLevelData { levelId = chosen.Count + 1 });
        return chosen;
    }

    private void BuildList()
    {
        _contentTransform.DestroyChildren();
        if (itemTemplate == null)
        {
            Log.Error($"{Node.Name}: the list has no entry template");
            return;
        }

        int unlocked = maxUnLockedLevelCount;
        var entries = ChooseEntries(_challengeLevelDataList.levels, unlocked);
        for (int position = 0; position < entries.Count; position++)
            AddEntry(entries[position], position, unlocked);

        // FitContent reads cellSize for both margin and height, so it is set first.
        cellSize = ((RectNode)itemTemplate).Size.Y;
        FitContent(entries.Count);
        // The callbacks are attached before the scroll view's InitData, so none that it raises
        // during setup is missed.
        customScrollRect.onScrollEnd = OnFocus;
        customScrollRect.onScrollUpdate = OnFocus;
        customScrollRect.onUpdateAction = ScaleEntries;
        customScrollRect.onScrollStart = null;
        currentLevelIndex = unlocked - 1;
        customScrollRect.InitData(2, targetRectTransform);
        // With nothing open the index was -1; 0 makes the title name level 1, which stays locked.
        if (currentLevelIndex < 0)
            currentLevelIndex = 0;
        WriteTitle();
        PulseStart(unlocked > 0);
        // The last open level is prepared ahead, as it is the likely next start.
        if (unlocked > 0)
            LevelManager.Instance.PrepareChallengeLevel(unlocked);
    }

    private void AddEntry(ChallengeLevelData data, int position, int unlocked)
    {
        var copy = itemTemplate!.Clone(_contentTransform);
        // A clone without a RollItemUI is dropped, and later entries then move up one place in
        // rollItemUIs.
        if (copy.Get<RollItemUI>() is not { } item)
        {
            Log.Error($"{itemTemplate.Name} has no RollItemUI");
            copy.Destroy();
            return;
        }

        copy.SetActive(true);
        bool isOpen = position < unlocked;
        string text = isOpen
            ? data.levelId.ToString(CultureInfo.InvariantCulture)
            : Translations.Get("PassTargetLevelUnLockID").Replace("{0}", data.passLevelUnlockId.ToString(CultureInfo.InvariantCulture));
        bool isComplete = isOpen && GlobalData.PlayerData.CheckChallengeLevelIsComplete(data.levelId);
        // Placeholders lie at or beyond totalLevels and so show the coming-soon text instead of an
        // unlock condition. A locked entry gets no click action.
        item.UpdateView(data.levelId, text, isOpen, 1, position < totalLevels, isComplete, isOpen ? OnItemClick : null);
        // Each new entry goes in front of the earlier ones, which leaves level 1 as the last
        // child. With two locked entries ahead of it the newest open level is child 2; with none
        // open, level 1 is.
        copy.SiblingIndex = 0;
        rollItemUIs.Add(item);
    }

    /// <summary>Room for the entries, and half the frame above and below them so that either end reaches the focus mark.</summary>
    private void FitContent(int count)
    {
        var viewport = customScrollRect.viewport!;
        // A frame of 1600 and entries of 400 give a margin of 600, which puts the middle of the
        // first entry at 800, half the frame. Entries taller than the frame get 0.
        float margin = MathF.Max(0, viewport.Size.Y / 2 - cellSize / 2);
        if (_contentTransform.Get<VerticalLayout>() is { } layout)
        {
            layout.Spacing = space;
            layout.Padding = new(0, margin, 0, margin);
        }

        // Three entries of 400 with gaps of 800 and margins of 600 need 1200 + 1600 + 1200 = 4000.
        // The lower bound keeps an empty list from subtracting a gap.
        float height = cellSize * count + Math.Max(count - 1, 0) * space + 2 * margin;
        _contentTransform.Size = new Vector2(_contentTransform.Size.X, height);
    }

    private void OnFocus(int childIndex)
    {
        if (childIndex < 0 || childIndex >= _contentTransform.ChildCount
            || _contentTransform.Children[childIndex].Get<RollItemUI>() is not { } item)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "RollItemUI at index {0} is null.", childIndex));
            return;
        }

        // The child index runs against the level order: of 6 entries, child 0 is the one at index
        // 5. Looking up the item gives the right index.
        currentLevelIndex = rollItemUIs.IndexOf(item);
        WriteTitle();
    }

    private void ScaleEntries()
    {
        if (targetRectTransform == null)
            return;

        foreach (var item in rollItemUIs)
            item.UpdateMovingState(targetRectTransform.Position, ScaleReach);
    }

    private void PulseStart(bool isOpen)
    {
        _startBtn.Interactable = isOpen;
        if (!isOpen)
            return;

        // The pulse loops forever, so an older one has to be stopped before another drives the
        // same scale.
        tween?.Kill();
        _startBtn.Node.LocalScale = new Vector3(1.1f);
        tween = _startBtn.Node.TweenScale(1.2f, 0.5f).Eased(Ease.InOutBack).Looped(Tween.Forever, LoopKind.Yoyo);
    }
}
