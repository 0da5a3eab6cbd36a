using Tangloo.Content.Shell;
using Tangloo.Game.DevTools;

namespace Tangloo.Content.DevTools;

/// <summary>The developer panels: the layout tuning sliders, the language list and the background picker.</summary>
public static class DevToolsContent
{
    public static void Register()
    {
        UITemplates.Register(GMCtrlScaleUIPanel.TemplateName, GmScaleTemplate.Build);
        Assets.Register(GmLanguageUIPanel.TemplateName, GmLanguageTemplate.Build);
        Assets.Register(SelectBgUIPanel.TemplateName, SelectBgTemplate.Build);
    }
}
