/*
 * Builds one toggle per given name and reports the chosen one to a callback by index. InitData
 * must run before the first frame, because OnFirstFrame clones the toggles then and no later call
 * rebuilds them. Turning a toggle on wakes the choose button through OnToggleChanged. OnSelect
 * then sends the index, or OnClose sends -1, and both hide the panel.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank.Lobby;

/// <summary>The province picker: one toggle per name, a choose button that wakes once a toggle is on, and a close button.</summary>
public sealed class SelectProvinceUIPanel : BaseUIMono
{
    public RectNode? content;
    public ToggleGroup? toggleGroup;
    public Toggle? toggleTemplate;
    public Button? selectBtn;
    public Button? closeBtn;
    public readonly List<Toggle> toggles = [];
    public Action<int>? selectProvinceAct;
    public IReadOnlyList<string> provinceIds = [];

    public void InitData(IReadOnlyList<string> names, Action<int> onChoice)
    {
        provinceIds = names;
        selectProvinceAct = onChoice;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        content = (RectNode)basePanel.Child("Scroll View/Viewport/Content");
        toggleGroup = content.GetOrAdd<ToggleGroup>();
        toggleTemplate = basePanel.Require<Toggle>("Scroll View/togglePrefab");
        selectBtn = basePanel.Require<Button>("SelectBtn");
        closeBtn = basePanel.Require<Button>("CloseBtn");
    }

    protected override void OnFirstFrame()
    {
        foreach (var name in provinceIds)
        {
            var toggle = toggleTemplate!.Clone(content);
            toggle.Group = toggleGroup;
            toggle.Changed.Add(OnToggleChanged);
            toggle.Node.Require<Label>("Label").Text = name;
            toggle.Node.SetActive(true);
            toggles.Add(toggle);
        }

        // The group has to allow none while the toggles are switched off, so that the panel opens
        // without a choice; OnToggleChanged withdraws this at the first choice.
        toggleGroup!.AllowsNone = true;
        foreach (var toggle in toggles)
            toggle.IsOn = false;
        selectBtn!.Clicked.Add(OnSelect);
        closeBtn!.Clicked.Add(OnClose);
        selectBtn.Interactable = false;
    }

    /// <summary>Adds ten toggles from the resource "SelectProvinceBtn"; nothing calls it.</summary>
    public IEnumerator CreateBtn()
    {
        yield return Wait.EndOfFrame;
        if (Assets.Load<Node>("SelectProvinceBtn") is not { } button)
            yield break;
        for (int i = 0; i < 10; i++)
            button.Clone(content).Get<Toggle>()?.Group = toggleGroup;
    }

    private void OnToggleChanged(bool isOn)
    {
        // Only the first toggle turned on gets past here: afterwards the button is already
        // interactable, and switching between toggles changes nothing more.
        if (!isOn || selectBtn!.Interactable)
            return;
        toggleGroup!.AllowsNone = false;
        selectBtn.Interactable = true;
    }

    private void OnSelect()
    {
        if (toggleGroup!.FirstOn is not { } chosen)
            return;
        // The position under the content node serves as the name's index: the third clone gives 2,
        // as long as content holds just the clones in their order.
        int index = chosen.Node.SiblingIndex;
        selectProvinceAct?.Invoke(index);
        Log.Info("选中的省份：" + chosen.Node.Require<Label>("Label").Text);
        HidePanel();
    }

    private void OnClose()
    {
        selectProvinceAct?.Invoke(-1);
        HidePanel();
    }
}
