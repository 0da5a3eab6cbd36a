using Tangloo.Game.Shell;

namespace Tangloo.Content.Shell;

/// <summary>The game shell's scene, panels, configuration and words.</summary>
public static class ShellContent
{
    public static void Register()
    {
        ShellWords.Register();
        Scenes.Register(GameManager.MainScene, MainScene.Build);
        Assets.Register(GlobalGameConfig.Address, () => new GlobalGameConfig { Name = "GlobalGameConfig" });
        Assets.Register(MiniGameConfig.Address, () => new MiniGameConfig
        {
            Name = "MiniGameConfig",
            buildName = "Tangloo",
            platform = "Desktop",
            shareTitle = "Come and unravel cosy knitted toys with me!",
        });
        Assets.Register(TipManager.PanelAddress, HostTemplates.TipPanel);
        Assets.Register(RadaVozoZidavuvu.ClickMaskAddress, HostTemplates.RewardAdMask);
        UITemplates.Register("DialogUIPanel", DialogTemplates.Dialog);
        UITemplates.Register("DialogueBoxUIPanel", DialogTemplates.DialogueBox);
        UITemplates.Register("SlideBarUIPanel", HostTemplates.SlideBarUIPanel);

        // An address of the font that covers most scripts; which font stands behind it is ours to say.
        Assets.Register(TextLanguageFontReplace.FontAddress, () => "Quicksand");

    }
}
