/*
 * OnRemoteConfigUpdate copies the test values it finds into GlobalData as text; a key that is
 * absent leaves its earlier value alone. For US players it may also draw a level version, which is
 * stored in the player record and passed to the SDK.
 */
using System.Globalization;

namespace Tangloo.Game.Shell;

// The A/B values that arrive with the remote configuration.
public sealed partial class GameManager
{
    public void OnRemoteConfigUpdate(Dictionary<string, object?>? values)
    {
        if (values is not { Count: > 0 })
            return;

        var data = GlobalData.Instance;
        if (values.TryGetValue("level_test", out var levelTest))
            data.AbTestLevelSortValue20 = TextOf(levelTest);
        if (values.TryGetValue("touch_test", out var touchTest))
        {
            data.AbTestTouchValue = TextOf(touchTest);
            Log.Info("更新触摸测试值: " + data.AbTestTouchValue);
        }

        if (values.TryGetValue("logic_test", out var logicTest))
        {
            data.AbTestLogicValue = TextOf(logicTest);
            Log.Info("更新逻辑测试值: " + data.AbTestLogicValue);
        }

        bool isUs = GlobalData.Instance.playerData?.CountryCode == "US";
        Log.Info(string.Format(CultureInfo.InvariantCulture, "远程配置更新回调 --->{0}", isUs));
        // Only a stored 0 allows a draw, so a version once given survives later updates. While no
        // record is loaded, isUs is false and the record is not touched.
        if (isUs && values.TryGetValue("version_test", out var versionTest) && IsTrue(versionTest) && GlobalData.PlayerData.AbTestValue == 0)
        {
            GlobalData.PlayerData.AbTestValue = Rng.Range(1, 4);
            Global.sdk.SetDefaultLevelVersion(GlobalData.PlayerData.AbTestValue);
        }
    }

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Accepts a boxed bool or a JSON true; the text "true" or the number 1 does not count.
    /// </summary>
    private static bool IsTrue(object? value) => value is true
        || value is System.Text.Json.JsonElement { ValueKind: System.Text.Json.JsonValueKind.True };
}
