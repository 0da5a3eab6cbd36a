/*
 * Opens the wheel on a click and follows the controller's refresh event to switch on its dot. It
 * listens only while its node is active, so once hidden it must be shown again from outside, for
 * instance through OnSuccessInit.
 */
using Tangloo.Game.Meta.WheelFortune;

namespace Tangloo.Game.Meta;

/// <summary>A button of its own that opens the wheel on the canvas above it, with a dot while a free spin waits.</summary>
public sealed class WheelTurnBtn : Component
{
    private Button? _button;
    private Image? redPoint;

    public void OnSuccessInit(bool isShown) => Node.SetActive(isShown);

    protected override void OnCreate()
    {
        _button = Node.GetInChildren<Button>(includeInactive: true);
        _button?.Clicked.Add(OnClick);
        redPoint = Node.Find("RedPoint")?.Get<Image>();
        redPoint?.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        // Waits for the first frame to ask, and hides the button if the wheel is not initialised,
        // switched off or not yet unlocked.
        if (!WheelFortuneCtrl.Instance.IsCanShowBtn)
            Node.SetActive(false);
    }

    protected override void OnEnable() => WheelFortuneCtrl.Instance.OnRefreshEvent += OnRefresh;

    protected override void OnDisable() => WheelFortuneCtrl.Instance.OnRefreshEvent -= OnRefresh;

    protected override void OnDestroy() => _button?.Clicked.Remove(OnClick);

    private void OnRefresh(bool isEnable)
    {
        if (isEnable)
            redPoint?.Enabled = true;
    }

    private void OnClick()
    {
        // GetInParent may find no canvas; ShowUIPanel then searches the scene for one.
        WheelFortuneCtrl.Instance.ShowUIPanel(Node.GetInParent<Canvas>());
        Log.Info("点击了转盘按钮");
    }
}
