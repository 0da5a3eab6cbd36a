using Tangloo.Content.Shell;
using Tangloo.Game.Sdk;

namespace Tangloo.Content.Sdk;

/// <summary>The SDK layer's panels, words and the scene object that schedules the reminders.</summary>
public static class SdkContent
{
    public static void Register()
    {
        SdkWords.Register();
        UITemplates.Register("InAppEvaluateUIPanel", RatingPanel.Build);
        Assets.Register(ABTestDebugToolPanel.Address, ABTestDebugToolPanel.Build);
    }

    /// <summary>The main scene's carrier of the daily reminders and the update notice.</summary>
    public static Node Reminders()
    {
        var node = new Node("AppUpdateNotification");
        node.Add<AppUpdateNotification>();
        return node;
    }
}
