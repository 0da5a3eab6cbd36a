/*
 * Builds its buttons by cloning one template node. OnCreate adds only the "Init" button; pressing
 * it runs Init, which starts the host layer, adds the ad and share buttons and registers the host
 * callbacks. From then on OnFrame keeps the reward button in step with whether a reward ad is
 * available.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.DovranMiniGame;

/// <summary>
/// Tries the host layer by hand: "Init" starts it and brings the buttons for ads and sharing, each of which gives a
/// light tap of feedback.
/// </summary>
public sealed class DovranMiniGameDemo : Component
{
    private const string ShareKey = "1";

    private Node _buttonsContent = null!;
    private Node _buttonOrigin = null!;
    private Button? _showRewardButton;

    private static IMiniGameUtilities Utilities => RadaVozoZidavuvu.Utilities;

    /// <summary>The button's label is the first child of the copy; the template itself stays hidden.</summary>
    public Button AddButton(string label, Action action)
    {
        var copy = _buttonOrigin.Clone(_buttonsContent);
        copy.SetActive(true);
        if ((copy.Children.Count > 0 ? copy.Children[0] : null)?.Get<Label>() is { } text)
            text.Text = label;
        var button = copy.Require<Button>();
        // The tap of feedback follows the action, so an action that throws gives none.
        button.Clicked.Add(() =>
        {
            action();
            RadaVozoZidavuvu.Vibrate.Trigger(1);
        });
        return button;
    }

    protected override void OnCreate()
    {
        _buttonsContent = Node.Child("ButtonsContent");
        _buttonOrigin = Node.Child("Button");
        // The lambda below captures the variable, not its value: it needs an assignment first, and
        // holds the real button by the time a click runs it.
        Button init = null!;
        init = AddButton("Init", () => Init(init));
    }

    protected override void OnFrame()
    {
        // The button is null until Init has made it, hence the second test.
        if (RadaVozoZidavuvu.Initialized && _showRewardButton != null)
            _showRewardButton.Interactable = RadaVozoZidavuvu.Ad.IsRewardAdAvailable;
    }

    private void Init(Button init)
    {
        RadaVozoZidavuvu.Instance.Init(null);
        // Switched off so that a second press cannot start the layer again and add another set of
        // buttons.
        init.Interactable = false;
        init.Node.Children[0].Get<Label>()?.Text = "Initialized";

        _showRewardButton = AddButton("Show Reward Ad", () => RadaVozoZidavuvu.Ad.ShowRewardAd(() => TipManager.ShowTip("激励回调成功")));
        AddButton("Show Interstitials", () => RadaVozoZidavuvu.Ad.ShowInterstitial());
        AddButton("Show Banner", () => RadaVozoZidavuvu.Ad.ShowBanner());
        AddButton("Hide Banner", () => RadaVozoZidavuvu.Ad.HideBanner());
        AddButton("Share", Share);
        // Stored under the same key that the "ShareV2" button passes when it is pressed.
        MiniShareApp.AddShareInfo(ShareKey, new V2ShareInfo { title = "分享标题", query = "xx" });
        AddButton("ShareV2", () => Utilities.GetMiniShareApp().Share(ShareKey,
            () => RadaVozoZidavuvu.DebugLog("分享成功"), () => RadaVozoZidavuvu.DebugLog("分享失败")));

        Utilities.OnShow(_ => RadaVozoZidavuvu.DebugLog("切回前台"));
        Utilities.OnHide(_ => RadaVozoZidavuvu.DebugLog("切回后台"));
        Utilities.OnShare(() => RadaVozoZidavuvu.DebugLog("分享成功"));
    }

    private static void Share()
    {
        var config = RadaVozoZidavuvu.Instance.MiniGameConfig;
        Utilities.UpdateShareInfos(config?.shareTitle ?? "", config?.shareImageUrl ?? "");
        Utilities.Share();
    }
}
