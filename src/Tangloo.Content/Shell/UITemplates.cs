using Tangloo.Game.Shell;

namespace Tangloo.Content.Shell;

/// <summary>
/// The UI templates that the game opens by name. Each feature registers its own from its own Content folder; the list of
/// every name registered becomes "Data/ui_asset_config".
/// </summary>
public static class UITemplates
{
    private static readonly List<string> Names = [];
    private static bool _isConfigRegistered;

    public static IReadOnlyList<string> All => Names;

    /// <summary>The template is built on its first load, detached, and copied for every panel opened from it.</summary>
    public static void Register(string name, Func<Node> build)
    {
        if (Names.Contains(name))
        {
            Log.Error($"The UI template {name} is registered twice; the first stays.");
            return;
        }

        Names.Add(name);
        Assets.Register(UIAssetsManager.AddressOf(name), build);
        RegisterConfig();
    }

    private static void RegisterConfig()
    {
        if (_isConfigRegistered)
            return;

        _isConfigRegistered = true;
        Assets.Register(UIAssetsManager.ConfigAddress, () => Json.Write(new UIAssetConfig
        {
            root = UIAssetsManager.TemplateFolder,
            assets = [.. Names.Select(name => new UIAssetEntry { key = name, path = UIAssetsManager.AddressOf(name), type = "Panel" })],
        }));
    }
}
