/*
 * Runs the decoration screen from opening to closing. ShowPanel starts Showing, which hides the
 * lobby, switches the camera, slides in the side and top bars and then fills the row through
 * CreateItem; HidePanel stops the running routines and starts Hiding, which takes it all down
 * again. Dragging lowers the bottom bar and passes the gesture to FurnitureCtrl, and the bar
 * returns if the current room is selected afterwards. _group gates input for the whole screen,
 * _bottomGroup for the bottom bar alone.
 */
using System.Collections;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>
/// The lobby's decoration mode: four bars slide in from the edges, the camera moves closer to the room, and the bottom
/// bar offers up to two pieces of the current room while that room is in view. Swiping looks at the other rooms.
/// </summary>
public sealed partial class FurnitureDecorationUIPanel : Component
{
    private const float Slide = 0.3f;

    /// <summary>The tutorial step of a player who has bought the free piece and swiped.</summary>
    public const int LastGuideStep = 5;

    public RectNode topLayer = null!;
    public RectNode bottomLayer = null!;
    public RectNode leftLayer = null!;
    public RectNode rightLayer = null!;
    public Button backBtn = null!;
    public RectNode content = null!;
    public RectNode prefab = null!;
    public PointerTrigger eventTrigger = null!;
    public Image? eventImage;
    public CoinNotEnoughUIPanel? coinNotEnoughUIPanel;
    public ILobbyScreen? lobbyUI;

    /// <summary>
    /// Kept from left to right: an item's index is its slot, from which Arrange and Rearrange work
    /// out its x.
    /// </summary>
    [NotCopied] public List<FurnitureUIItem> furnitureUIItems = [];
    /// <summary>
    /// Ids offered since the row was last filled, bought ones included, so that OfferNext does not
    /// put the same piece up twice.
    /// </summary>
    [NotCopied] public HashSet<int> usedFurnitureIds = [];
    /// <summary>
    /// True while the bar counts as lowered. ShowSelectPanel and HideSelectPanel return at once
    /// when it already has the value they want, so repeated calls start no second tween.
    /// </summary>
    [NotCopied] private bool _isHidingSelectPanel;
    /// <summary>
    /// Set once the handlers are attached; Showing waits for it before filling the row.
    /// </summary>
    [NotCopied] private bool isReady;
    [NotCopied] private CanvasGroup _group = null!;
    [NotCopied] private CanvasGroup _bottomGroup = null!;

    public bool IsHaveItem => furnitureUIItems.Count > 0;
    public bool IsBottomBarDown => _isHidingSelectPanel;

    public void Init(ILobbyScreen? lobby) => lobbyUI = lobby;

    public void ShowPanel()
    {
        Node.SetActive(true);
        StartRoutine(Showing());
    }

    /// <summary>Whatever is still being offered stops here, or it would go on filling a row that is being emptied.</summary>
    public void HidePanel()
    {
        StopAllRoutines();
        StartRoutine(Hiding());
    }

    protected override void OnCreate()
    {
        topLayer = (RectNode)Node.Child("TopLayer");
        bottomLayer = (RectNode)Node.Child("BottomLayer");
        leftLayer = (RectNode)Node.Child("LeftLayer");
        rightLayer = (RectNode)Node.Child("RightLayer");
        backBtn = leftLayer.Require<Button>("BackBtn");
        content = (RectNode)bottomLayer.Child("Mask/Content");
        prefab = (RectNode)content.Child("Prefab");
        eventTrigger = Node.Require<PointerTrigger>("EventTrigger");
        eventImage = Node.Child("EventTrigger").Get<Image>();
        coinNotEnoughUIPanel ??= Node.GetInChildren<CoinNotEnoughUIPanel>(includeInactive: true);
        _group = Node.GetOrAdd<CanvasGroup>();
        _bottomGroup = bottomLayer.GetOrAdd<CanvasGroup>();
        foreach (var bar in Bars)
            bar.SetActive(false);
        _group.Interactable = false;
    }

    protected override void OnFirstFrame()
    {
        backBtn.Clicked.Add(OnBack);
        prefab.SetActive(false);
        eventTrigger.Clear();
        eventTrigger.BeginDrag.Add(OnBeginDrag);
        eventTrigger.EndDrag.Add(OnEndDrag);
        FurnitureCtrl.Instance?.OnFurnitureCompleted += OnFurnitureCompleted;
        isReady = true;
    }

    protected override void OnDestroy()
    {
        isReady = false;
        eventTrigger.Clear();
        if (FurnitureCtrl.Instance is { } controller)
            controller.OnFurnitureCompleted -= OnFurnitureCompleted;
    }

    private RectNode[] Bars => [topLayer, bottomLayer, leftLayer, rightLayer];

    private static void OnTapBtn() => Global.sdk.TapBtn();

    private void OnBack()
    {
        OnTapBtn();
        HidePanel();
    }

    private void OnBeginDrag(PointerEvent _)
    {
        FurnitureCtrl.Instance?.OnBeginDrag();
        HideSelectPanel();
    }

    private void OnEndDrag(PointerEvent _)
    {
        var controller = FurnitureCtrl.Instance;
        // The controller ends the drag first, so IsSelectCurrent is read after it has handled the
        // gesture.
        controller?.OnEndDrag();
        if (controller is { IsSelectCurrent: true })
            ShowSelectPanel();
    }

    private IEnumerator Showing()
    {
        if (lobbyUI != null)
            yield return lobbyUI.HideRoutine();
        yield return Wait.EndOfFrame;
        CameraManager.Instance?.SwitchToFurnitureCamera(FurnitureCtrl.Instance?.virtualCamera);
        _group.Interactable = false;
        SlideIn(leftLayer, 0, -1);
        SlideIn(rightLayer, 0, 1);
        SlideIn(topLayer, 1, 1);
        // The bottom bar is only parked below its edge, at minus half its height; ShowSelectPanel
        // raises it once there are pieces to show.
        bottomLayer.AnchoredPosition = bottomLayer.AnchoredPosition with { Y = -bottomLayer.Size.Y / 2 };
        bottomLayer.SetActive(true);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(Slide);
        // Input opens before the row exists, so the back button works during the wait below;
        // HidePanel then stops this routine.
        _group.Interactable = true;
        // This matches the parked bar. A false left over from the last visit would make
        // ShowSelectPanel return early.
        _isHidingSelectPanel = true;
        while (!FurnitureData.Instance.IsInit || !isReady)
            yield return null;
        yield return CreateItem();
    }

    /// <summary>A side bar starts out of sight past its own edge and slides in by its width (or height).</summary>
    private static void SlideIn(RectNode bar, int axis, int side)
    {
        // A left bar 200 wide, with side -1, starts at x = -100 and ends at 100; a right bar, with
        // side 1, goes from 100 to -100.
        float half = bar.Size[axis] / 2;
        var at = bar.AnchoredPosition;
        at[axis] = side * half;
        bar.AnchoredPosition = at;
        bar.SetActive(true);
        Move(bar, axis, -side * half);
    }

    private static Tween Move(RectNode bar, int axis, float to) =>
        (axis == 0 ? bar.TweenAnchoredX(to, Slide) : bar.TweenAnchoredY(to, Slide)).Eased(Ease.InOutQuad);

    private IEnumerator Hiding()
    {
        CameraManager.Instance?.SetCameraToLobby();
        _group.Interactable = false;
        Move(leftLayer, 0, -leftLayer.Size.X / 2);
        Move(rightLayer, 0, rightLayer.Size.X / 2);
        Move(topLayer, 1, topLayer.Size.Y / 2);
        Move(bottomLayer, 1, -bottomLayer.Size.Y / 2);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(Slide);
        yield return DestroyItem();
        // The lobby shows its own counters; only a screen with no lobby to go back to takes the room cards down.
        if (lobbyUI != null)
            yield return lobbyUI.ShowRoutine();
        else
            GlobalRoomCardSystem.HideBanner();
        FurnitureCtrl.Instance?.DestroyOtherRooms();
        // No yield stands between this and the camera call, so removing the camera does not depend
        // on routines running on an inactive node.
        Node.SetActive(false);
        CameraManager.Instance?.RemoveVirtualCamera(FurnitureCtrl.Instance?.virtualCamera);
    }

    private void HideSelectPanel()
    {
        if (_isHidingSelectPanel)
            return;
        _isHidingSelectPanel = true;
        _bottomGroup.Interactable = false;
        Move(bottomLayer, 1, -bottomLayer.Size.Y / 2);
    }

    private void ShowSelectPanel()
    {
        if (!_isHidingSelectPanel)
            return;
        _isHidingSelectPanel = false;
        // With an empty row the flag is already cleared but the bar stays down, as there is
        // nothing to show.
        if (!IsHaveItem)
        {
            _bottomGroup.Interactable = true;
            return;
        }

        // The bar's buttons open only when the slide has ended; HideSelectPanel closes them before
        // its slide begins.
        Move(bottomLayer, 1, bottomLayer.Size.Y / 2).Then(() => _bottomGroup.Interactable = true);
    }
}
