/*
 * Hosts two sub-panels, goods and art, behind one row of tabs and shows one of them at a time.
 * Both ShowPanelWithData overloads open the screen straight on a tab, while a tap runs from
 * LabelButton through OnClickBtn to the SwitchTab routine. Either way currentPanelId records the
 * shown tab and LightUp sets the lit faces to match. The tabs are gathered in OnCreate, and
 * OnDestroy takes their listeners off again.
 */
using System.Collections;
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>The collection: a tab for each goods group and one for the art cards, under a line of how much is owned.</summary>
public sealed class CollectionUIGroupPanel : BaseUIMono
{
    public const string TemplateName = "CollectionUIGroupPanel";
    public const int ArtTab = 2;

    private const float SwitchSeconds = 0.2f;

    public Label? progressText;
    public Image? progressBar;
    public Button? closeBtn;
    public Button? cancelBtn;
    public RectNode? contextTran;
    public RectNode? btnGroupTran;
    public int currentPanelId;
    public CollectSubUIPanel? collectSubUIPanel;
    public ArtCollectSubUIPanel? artCollectSubUIPanel;

    /// <summary>
    /// Keyed by child position in "ToggleGroup", and that position is also the tab id: 0 and 1 are
    /// goods groups, 2 is ArtTab. Reordering the children therefore changes what each tab opens,
    /// and a child without a button leaves a gap.
    /// </summary>
    private readonly Dictionary<int, LabelButton> _dictLabelBtn = [];

    public IReadOnlyDictionary<int, LabelButton> Tabs => _dictLabelBtn;

    /// <summary>Opens on the goods tab of the item's group.</summary>
    public void ShowPanelWithData(CollectSubUIPanelData data)
    {
        ShowPanel();
        if (collectSubUIPanel is { } goods)
        {
            // The item and its flag go in before the panel is activated and shown.
            goods.InitData(data.curRewardId, data.isFirstFlush);
            goods.Node.SetActive(true);
            goods.ShowPanel();
        }

        artCollectSubUIPanel?.Node.SetActive(false);
        // Whole-number division takes the group out of the id, and the group doubles as the tab
        // id: 1005 gives 1, 12 gives 0.
        currentPanelId = data.curRewardId / 1000;
        LightUp(currentPanelId);
    }

    /// <summary>Opens on the art tab.</summary>
    public void ShowPanelWithData(ArtCollectSubUIPanelData data)
    {
        ShowPanel();
        if (artCollectSubUIPanel is { } art)
        {
            art.Init(data.getRewardIds);
            art.Node.SetActive(true);
        }

        collectSubUIPanel?.Node.SetActive(false);
        currentPanelId = ArtTab;
        LightUp(currentPanelId);
    }

    public void UpdateProgress(int current, int total)
    {
        progressText?.Text = string.Format(CultureInfo.InvariantCulture, "{0}:{1}/{2}", Translations.Get(CollectionWords.ProgressID), current, total);
        // An empty collection gives an empty bar instead of a division by zero; the cast keeps the
        // fraction, so 3 of 4 gives 0.75 and not 0.
        progressBar?.FillAmount = total == 0 ? 0 : current / (float)total;
    }

    public void OnClickBtn(int id)
    {
        // The tab lights at once, even when SwitchTab then finds it already open and does nothing.
        LightUp(id);
        StartRoutine(SwitchTab(id));
    }

    public void OnCloseBtnClick() => HidePanel(null, true);

    public void OnCancelBtnClick() => HidePanel(null, true);

    protected override void OnCreate()
    {
        base.OnCreate();
        // References already assigned are kept; only the empty ones are looked up by node name,
        // with inactive nodes included.
        progressText ??= Inside("Progress")?.Find("Value")?.Get<Label>();
        progressBar ??= Inside("Progress")?.Find("Fill")?.Get<Image>();
        closeBtn ??= Inside("CloseBtn")?.Get<Button>();
        cancelBtn ??= Inside("CancelBtn")?.Get<Button>();
        contextTran ??= Inside("Context") as RectNode;
        btnGroupTran ??= Inside("ToggleGroup") as RectNode;
        closeBtn?.Clicked.Add(OnCloseBtnClick);
        cancelBtn?.Clicked.Add(OnCancelBtnClick);
        for (int i = 0; i < (btnGroupTran?.ChildCount ?? 0); i++)
        {
            if (btnGroupTran!.Children[i].Get<Button>() is { } button)
                _dictLabelBtn[i] = new LabelButton(i, button, OnClickBtn);
        }
    }

    protected override void OnDestroy()
    {
        // Each LabelButton hooked its button in its constructor, so it has to be unhooked before
        // the dictionary lets go of it.
        foreach (var tab in _dictLabelBtn.Values)
            tab.RemoveListener();
        _dictLabelBtn.Clear();
        closeBtn?.Clicked.Remove(OnCloseBtnClick);
        cancelBtn?.Clicked.Remove(OnCancelBtnClick);
        (collectSubUIPanel, artCollectSubUIPanel) = (null, null);
        base.OnDestroy();
    }

    private Node? Inside(string name) => Bezier.LFirstOrDefault<Node>(basePanel, name, includeUnActive: true);

    private void LightUp(int id)
    {
        foreach (var tab in _dictLabelBtn.Values)
            tab.SetOn(tab.id == id);
    }

    /// <summary>The input mask keeps a second press from overlapping the switch.</summary>
    private IEnumerator SwitchTab(int id)
    {
        // Checked before the mask goes up, so this early exit has no mask to take down.
        if (currentPanelId == id)
            yield break;

        UIManager.ShowMaskPanel();
        currentPanelId = id;
        if (id is 0 or 1 && collectSubUIPanel is { } goods)
        {
            artCollectSubUIPanel?.Node.SetActive(false);
            goods.Node.SetActive(true);
            // True when coming back from the art tab to the group the goods panel still holds, as
            // in 1, 2, 1; the progress line is then refreshed before the view is played.
            if (goods.GoodsType == id)
                goods.RefreshProgress();
            goods.PlayViewType(id, true);
        }
        else if (id == ArtTab && artCollectSubUIPanel is { } art)
        {
            collectSubUIPanel?.Node.SetActive(false);
            art.ShowPanel();
        }

        // The mask stays up for a fixed 0.2 seconds, whichever branch ran.
        yield return Wait.Seconds(SwitchSeconds);
        UIManager.HideMaskPanel();
    }
}
