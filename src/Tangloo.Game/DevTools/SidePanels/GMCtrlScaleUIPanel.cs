/*
 * Lets a developer tune the board layout with sliders. Opening takes the stored record, or the
 * live layout when there is none, and hands each row its starting value. Rows report back through
 * OnValueChange, which updates both the record and the live layout, then signals the board. The
 * record reaches the player prefs only on OK, so until then the changes are live but unsaved.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>
/// Sliders that move and scale the board's parts live. Each move raises "GMRefresh" so the board re-reads its layout;
/// OK keeps the values under "GMScaleConfigData".
/// </summary>
public sealed class GMCtrlScaleUIPanel : Component
{
    public const string TemplateName = "GMCtrlScaleUIPanel";
    public const string StoreKey = "GMScaleConfigData";

    public List<GMCtrlScaleData> targetRectTrans = [];
    public Button? okBtn;
    public GmConfigData gmConfigData = new();

    public static async void Open()
    {
        var panel = await UIManager.GetUIPanelAsync<GMCtrlScaleUIPanel>(TemplateName);
        panel?.Node.SetActive(true);
    }

    public void OnValueChange(GMCtrlType key, float value)
    {
        gmConfigData[key] = value;
        GmConfigData.ApplyLive(key, value);
        LogicEvent.Trigger("GMRefresh");
        Log.Info(FormattableString.Invariant($"Key: {key}, Value: {value}"));
    }

    public void OnOkButtonClick()
    {
        RadaVozoZidavuvu.PlayerPrefs.SetString(StoreKey, JsonUtils.ConvertToJson(gmConfigData));
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        // Must be set before OnFirstFrame, which reads the rows' starting values from it.
        gmConfigData = Stored() ?? GmConfigData.FromLive();
        okBtn?.Clicked.Add(OnOkButtonClick);
    }

    protected override void OnFirstFrame()
    {
        // A key outside the enum is skipped, because the indexer would treat it as HoleLocalPosY.
        // Init reports its value back at once, so merely opening the panel applies the rows'
        // values, clamped to their ranges.
        foreach (var row in targetRectTrans.Where(row => Enum.IsDefined(row.key)))
            row.Init(gmConfigData[row.key], OnValueChange);
    }

    protected override void OnDestroy() => okBtn?.Clicked.Remove(OnOkButtonClick);

    /// <summary>A record that cannot be read counts as none.</summary>
    private static GmConfigData? Stored()
    {
        string text = RadaVozoZidavuvu.PlayerPrefs.GetString(StoreKey, "") ?? "";
        if (string.IsNullOrWhiteSpace(text))
            return null;
        if (Json.TryRead<GmConfigData>(text, out var record))
            return record;

        Log.Error(StoreKey + " cannot be read; the live layout is used");
        return null;
    }
}
