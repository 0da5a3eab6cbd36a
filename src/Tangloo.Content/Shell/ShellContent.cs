using Tangloo.Game.Shell;

namespace Tangloo.Content.Shell;

/// <summary>The game shell's scene, panels, configuration and words.</summary>
public static class ShellContent
{
    public static void Register()
    {
        ShellWords.Register();
        Assets.Register(GlobalGameConfig.Address, () => new GlobalGameConfig { Name = "GlobalGameConfig" });
        Assets.Register(MiniGameConfig.Address, () => new MiniGameConfig { Name = "MiniGameConfig", buildName = "Tangloo", platform = "Desktop" });
    }
}
