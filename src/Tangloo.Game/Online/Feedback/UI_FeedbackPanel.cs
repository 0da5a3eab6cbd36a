/*
 * Gathers the ticked boxes and the typed text into one JSON record and hands it to
 * FeedbackUploadManager. Init must run before the node is activated, because activation invokes
 * onShow. OnCreate finds the input field and fills the toggle list, which both the JSON builder
 * and the submit path read.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Feedback;

/// <summary>The feedback form: a free-text field and a row of check boxes, sent as one small record.</summary>
public sealed class UI_FeedbackPanel : BaseUIMono
{
    public const string NothingToSend = "没有反馈内容";
    public const string Thanks = "反馈成功";
    public const string NoText = "当前未传入反馈";

    public Button? submitBtn;
    public Button? closeBtn;
    public string openId = "";
    public string gameName = "";
    public InputField? inputText;
    public readonly List<Toggle> toggles = [];
    public Action? onShow;
    public Action? onHide;

    public void Init(string game, string player, Action? shown, Action? hidden) => (gameName, openId, onShow, onHide) = (game, player, shown, hidden);

    public void BtnUpload() => UploadFeedback();

    public void BtnClose()
    {
        Node.SetActive(false);
        Node.Destroy();
    }

    /// <summary>The form is opened by activating it, and closed by deactivating it.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        onShow?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onHide?.Invoke();
    }

    /// <summary>
    /// Boxes are numbered by their place in toggles, counted from 1: with the first and third
    /// ticked, type is "1|3", and with none it is empty. Empty text is sent as NoText.
    /// </summary>
    public string GetUploadFeedbackJson(string game, string player)
    {
        var ticked = toggles.Select((toggle, i) => (toggle, i)).Where(pair => pair.toggle.IsOn).Select(pair => (pair.i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var text = inputText!.Text;
        return JsonUtils.ConvertToJson(new FeedbackUploadInfo
        {
            gameName = game,
            openId = player,
            type = string.Join('|', ticked),
            value = text.Length == 0 ? NoText : text,
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        inputText = basePanel.Require<InputField>("InputField");
        foreach (var toggle in basePanel.Child("Toggles").GetAllInChildren<Toggle>())
        {
            toggle.IsOn = false;
            toggles.Add(toggle);
        }

        submitBtn?.Clicked.Add(BtnUpload);
        closeBtn?.Clicked.Add(BtnClose);
    }

    private void UploadFeedback()
    {
        // The JSON is built first, because the boxes and text it reads are reset below before the
        // upload starts.
        var json = GetUploadFeedbackJson(gameName, openId);
        // Refused only when both parts are empty; a ticked box without text is sent.
        if (!toggles.Any(toggle => toggle.IsOn) && inputText!.Text.Length == 0)
        {
            Global.sdk.ShowToast(NothingToSend);
            return;
        }

        Global.sdk.ShowToast(Thanks);
        // The upload runs as a routine of the manager, so destroying this panel does not stop it.
        BtnClose();
        foreach (var toggle in toggles)
            toggle.IsOn = false;
        inputText!.Text = "";

        // The player was thanked at once; whether the report arrived is only for the log.
        FeedbackUploadManager.Instance.UploadFeedBack(json, reply =>
        {
            // Null means that no reply came; a reply with an error status still counts as
            // delivered here.
            if (reply != null)
                Log.Info(Thanks);
            else
                Log.Error("反馈未送达");
        });
    }
}
