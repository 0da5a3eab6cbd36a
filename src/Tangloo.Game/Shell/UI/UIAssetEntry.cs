namespace Tangloo.Game.Shell;

/// <summary>One UI template of the configuration: its name, which also ends its address.</summary>
public sealed class UIAssetEntry
{
    public string key = "";
    public string path = "";
    public string type = "";
}
