/*
 * Switches between the world and country lists. InitData finds the widgets and prepares both
 * lists, and must run before ShowPanel, whose routine fades the panel in and calls UpdateRankView.
 * Later tab clicks go through OnToggleValueChanged to the same method, with rankType holding the
 * current choice.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank;

/// <summary>The two tabs of the weekly board, the world first; tab changes are locked for half a second after each.</summary>
public sealed class PlayerRankUIRoot : Component
{
    private const float SwitchLock = 0.5f;

    public RankType rankType;

    private bool _isInit;
    private Toggle? _globalToggle;
    private Toggle? _areaToggle;
    private ToggleGroup? _toggleGroup;
    private PlayerRankUI[] _playerRankItemUIs = [];
    private CanvasGroup? _canvasGroup;

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _globalToggle = Node.Require<Toggle>("SubTitleBtnGroup/globalToggle");
        _areaToggle = Node.Require<Toggle>("SubTitleBtnGroup/areaToggle");
        _toggleGroup = Node.Require<ToggleGroup>("SubTitleBtnGroup");
        // Inactive lists are included because the unchosen one is hidden. The order matters: index
        // 0 serves as the world list and index 1 as the country list.
        _playerRankItemUIs = [.. Node.GetAllInChildren<PlayerRankUI>(includeInactive: true)];
        _canvasGroup = Node.GetOrAdd<CanvasGroup>();
        _globalToggle.Changed.Add(OnToggleValueChanged);
        _areaToggle.Changed.Add(OnToggleValueChanged);
    }

    public void InitData()
    {
        Init();
        _globalToggle!.IsOn = true;
        rankType = RankType.Global;
        _playerRankItemUIs[0].InitData(RankType.Global);
        _playerRankItemUIs[1].InitData(RankType.Area);
        // Without a known country for the player, the country tab cannot be clicked and shows its
        // other label.
        bool hasCountry = !string.IsNullOrEmpty(GlobalRankManager.Instance.SelfRankItem?.Country);
        _areaToggle!.Interactable = hasCountry;
        _areaToggle.Node.Child("Label").SetActive(hasCountry);
        _areaToggle.Node.Child("LabelNone").SetActive(!hasCountry);
        // The result is dropped; the call loads and caches the country list before the rows ask
        // for flags.
        if (hasCountry)
            AssetRankData.Instance.GetAssetCountryCode(GlobalRankManager.Instance.SelfRankItem!.Country);
    }

    public void ShowPanel()
    {
        Node.SetActive(true);
        StopAllRoutines();
        StartRoutine(Show());
    }

    public void UpdateRankView()
    {
        // Hiding stops the other list's routines and recycles its rows before the chosen list
        // starts its own Show.
        var (hidden, shown) = rankType == RankType.Area ? (0, 1) : (1, 0);
        _playerRankItemUIs[hidden].HidePanel();
        _playerRankItemUIs[shown].ShowPanel();
        _canvasGroup!.Interactable = false;
        Timers.After(SwitchLock, () => _canvasGroup.Interactable = true, this);
    }

    public void OnToggleValueChanged(bool isOn)
    {
        // The toggle being switched off also reports a change, and is ignored here so that one
        // switch refreshes the view once.
        if (!isOn || _toggleGroup!.FirstOn is not { } chosen)
            return;
        Log.Info("Selected Toggle: " + chosen.Name);
        // Choosing the tab already shown matches neither case and returns, so the list is not
        // reloaded.
        if (chosen == _globalToggle && rankType == RankType.Area)
            rankType = RankType.Global;
        else if (chosen == _areaToggle && rankType == RankType.Global)
            rankType = RankType.Area;
        else
            return;
        UpdateRankView();
    }

    private System.Collections.IEnumerator Show()
    {
        yield return Wait.Seconds(0.1f);
        _canvasGroup!.Alpha = 0;
        _canvasGroup.TweenFade(1, 0.5f);
        UpdateRankView();
    }
}
