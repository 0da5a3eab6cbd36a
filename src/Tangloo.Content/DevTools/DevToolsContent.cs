using Tangloo.Content.Shell;
using Tangloo.Game.DevTools;

namespace Tangloo.Content.DevTools;

/// <summary>The developer panels: layout tuning, languages, backgrounds, and the scene with the performance overlay.</summary>
public static class DevToolsContent
{
    public static void Register()
    {
        UITemplates.Register(GMCtrlScaleUIPanel.TemplateName, GmScaleTemplate.Build);
        Assets.Register(GmLanguageUIPanel.TemplateName, GmLanguageTemplate.Build);
        Assets.Register(SelectBgUIPanel.TemplateName, SelectBgTemplate.Build);
        Scenes.Register("PerformanceMonitor", () => [.. MainScene.Build(), Overlay()]);
    }

    /// <summary>The game as it is played, with the performance overlay over it; no player's scene carries one.</summary>
    private static Node Overlay()
    {
        var canvas = Canvas.Create("VornelPerformanceMonitor", 30000);
        canvas.CatchesPointer = false;
        canvas.Node.Add(new VornelPerformanceMonitor());
        return canvas.Node;
    }
}
