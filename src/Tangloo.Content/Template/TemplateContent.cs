using Tangloo.Content.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Template;

/// <summary>The template scenes: the menu, the spinning cube and the host demo, with their words and the coin banner.</summary>
public static class TemplateContent
{
    public static void Register()
    {
        TemplateWords.Register();
        Scenes.Register(GlobalGameLauncher.MenuScene, TemplateMainScene.Build);
        Scenes.Register(TemplateMainDemo.CubeScene, RotatingCubeScene.Build);
        Scenes.Register(DovranMiniGameScene.Name, DovranMiniGameScene.Build);
        Assets.Register(GlobalInitialized.CoinSystemAddress, () => CurrencyTemplates.CoinBanner().AtTopRight(200, 110));
    }
}
