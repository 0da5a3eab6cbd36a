/*
 * Holds the state of the challenge list and ties it to the panel's life. InitData loads the levels
 * and settles how many are open, OnCreate finds the parts and wires the buttons, and the first
 * frame builds the list from both. After that the scroll callbacks move currentLevelIndex, which
 * decides the title and what the start button opens. Enabling the panel again only refreshes the
 * completion marks.
 */
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>
/// The challenge levels as a snapping column, level 1 at the bottom: the open ones lit and numbered, the next two grey
/// with the main level that opens them, and a start button for the one at the focus mark.
/// </summary>
public sealed partial class ChallengeLevelUIPanel : BaseUIMono
{
    private const float ScaleReach = 200;

    public Node? itemTemplate;
    public Button? _settingBtn;
    public RectNode? targetRectTransform;
    public float space = 800;

    private Button _startBtn = null!;
    private Label _levelNameText = null!;
    private CustomScrollRect customScrollRect = null!;
    private RectNode _contentTransform = null!;
    private Button _backBtn = null!;
    private ChallengeLevelDataList _challengeLevelDataList = new();
    private int maxUnLockedLevelCount = 3;
    private int totalLevels;
    /// <summary>
    /// Counts from zero, so index 2 is level 3; -1 means that no level is open and the list is not
    /// built yet.
    /// </summary>
    private int currentLevelIndex;
    private float cellSize;
    /// <summary>
    /// In level order, the reverse of the children's order on screen.
    /// </summary>
    private readonly List<RollItemUI> rollItemUIs = [];
    private Tween? tween;

    public IReadOnlyList<RollItemUI> Items => rollItemUIs;
    public int CurrentLevelIndex => currentLevelIndex;

    /// <summary>
    /// Must run before the first frame, because BuildList takes the levels and the open count from
    /// here.
    /// </summary>
    public void InitData(int maxUnLockedLevelCount)
    {
        this.maxUnLockedLevelCount = Math.Max(0, maxUnLockedLevelCount);
        _challengeLevelDataList = new ChallengeLevelDataList().Init(Assets.Load<string>(ChallengeLevelDataList.Address));
        // The count is held between 0 and the number of levels: 12 open with 10 levels gives 10,
        // and -1 gives 0. A level file that cannot be read leaves none open.
        this.maxUnLockedLevelCount = Math.Min(this.maxUnLockedLevelCount, _challengeLevelDataList.totalLevels);
        currentLevelIndex = this.maxUnLockedLevelCount - 1;
        totalLevels = _challengeLevelDataList.totalLevels;
        GlobalData.PlayerData.isEnterChallengePage = true;
        GlobalData.TriggerSave();
    }

    public override void ShowPanel(Action? showFinishAct = null)
    {
        base.ShowPanel(showFinishAct);
        _settingBtn?.RectNode.AnchoredPosition = new Vector2(90, DeviceInfo.CurrentDevice == 3 ? -165 : -90);
    }

    public override void HidePanel(Action? hideFinishAction = null, bool isDestroy = true)
    {
        // The start button's pulse never ends by itself, so it is stopped before its node goes
        // away.
        tween?.Kill();
        base.HidePanel(hideFinishAction, isDestroy);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _startBtn = Part<Button>("StartButton");
        _levelNameText = _startBtn.Node.Find("LevelName")!.Get<Label>()!;
        customScrollRect = basePanel.GetInChildren<CustomScrollRect>(includeInactive: true)!;
        _contentTransform = customScrollRect.content!;
        _backBtn = Part<Button>("BackButton");
        _startBtn.Clicked.Add(OnStartBtnClick);
        _backBtn.Clicked.Add(OnBackBtnClick);
        _settingBtn?.Clicked.Add(() => OnSettingBtnClick().Forget());
    }

    /// <summary>
    /// Waiting for the first frame lets InitData run after OnCreate and still shape the list.
    /// </summary>
    protected override void OnFirstFrame() => BuildList();

    protected override void OnEnable()
    {
        // A challenge won since the list was built gets its mark here without a rebuild. Locked
        // entries are passed over, and before the list is built there is nothing to walk.
        foreach (var item in rollItemUIs.Where(item => item.IsUnlocked))
            item.SetComplete(GlobalData.PlayerData.CheckChallengeLevelIsComplete(item.Id));
    }

    protected override void OnDisable() => tween?.Kill();

    /// <summary>
    /// The index becomes a level number counted from 1, and the lower bound makes -1 read as level
    /// 1 too.
    /// </summary>
    private void WriteTitle() =>
        _levelNameText.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Translations.Get("LevelID"), Math.Max(currentLevelIndex + 1, 1).ToString(CultureInfo.InvariantCulture));
}
