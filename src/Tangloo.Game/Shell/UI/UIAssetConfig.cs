namespace Tangloo.Game.Shell;

/// <summary>The list of UI templates that the game may open, as "Data/ui_asset_config" holds it.</summary>
public sealed class UIAssetConfig
{
    public string root = "";
    public List<UIAssetEntry> assets = [];
}
