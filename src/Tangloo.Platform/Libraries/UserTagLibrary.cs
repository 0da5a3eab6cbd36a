/*
 * Takes an install time from the settings class and answers the bridge's init with one JSON
 * message about the player and the device. The text is built during init, so setInstallTime has to
 * come first to be included. The message is queued and reaches its receiver on a later frame, not
 * inside the init call.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tangloo.Platform;

/// <summary>The user-tag library: once started it delivers what it knows of the player and the device.</summary>
public sealed class UserTagLibrary(Phone phone) : NativeLibrary(phone)
{
    public const string BridgeClass = "com.brisora.velt.usertag.BrisoraUserTagBridge";
    public const string SettingsClass = "com.brisora.velt.usertag.BridgeSettings";
    public const string Gate = "usertag";

    private static readonly HashSet<string> Setters = ["setProductionId", "setBrisoraId", "setDebug", "setShowLog", "setInstallTime"];

    /// <summary>
    /// Stays 0 until setInstallTime is called, and goes out in the unit the game gave.
    /// </summary>
    private long _installTime;

    public override IReadOnlyList<string> ClassNames { get; } = [BridgeClass, SettingsClass];

    public override object? Call(string className, string method, object?[] args)
    {
        switch (className, method)
        {
            // Has to stand before the general setter case: the name is in Setters too, and that
            // case would discard the value.
            case (SettingsClass, "setInstallTime"):
                _installTime = Long(args, 0);
                return null;
            case (SettingsClass, _) when Setters.Contains(method):
                return null;
            case (BridgeClass, "init"):
                // A withheld gate drops only the message; init still returns normally, so the game
                // sees a start that is never followed by data.
                if (!Phone.Switches.WithheldGates.Contains(Gate))
                    Phone.Messages.Post("UserTagDataReceiver", "UpdateUserTagData", TagData().ToJsonString());
                return null;
            case (BridgeClass, "setAfData" or "setUserId"):
                return null;
            default:
                throw Unknown(className, method);
        }
    }

    private JsonObject TagData()
    {
        // May be null when the region is unknown; the country is then sent as an empty text.
        var region = Device.Region;
        // The tag groups without data are sent as empty objects, so their keys are still present.
        // The system version goes out as text, "33" with the default switches.
        return new JsonObject
        {
            ["innerTagData"] = new JsonObject
            {
                ["adValueData"] = new JsonObject { ["name"] = "unset", ["value"] = 0 },
                ["deviceResolutionData"] = new JsonObject { ["name"] = "high", ["value"] = 1920 },
                ["deviceCategoryData"] = new JsonObject { ["name"] = "mobile", ["value"] = "" },
                ["moFlowDomainData"] = new JsonObject(),
                ["pmFlowDomainData"] = new JsonObject(),
                ["uaAdTagData"] = new JsonObject(),
                ["country"] = region?.TwoLetterISORegionName ?? "",
                ["deviceLanguage"] = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
                ["firstInstallTime"] = _installTime,
                ["osVersion"] = Phone.Switches.SdkInt.ToString(CultureInfo.InvariantCulture),
                ["appVersion"] = "1.0.0",
            },
            ["localTagData"] = new JsonObject(),
            ["localListTagData"] = new JsonObject(),
            ["remoteTagData"] = new JsonObject(),
            ["remoteListTagData"] = new JsonObject(),
        };
    }
}
