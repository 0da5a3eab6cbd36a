namespace Tangloo.Game.Shell;

/// <summary>The background skins owned and in use, within the player record.</summary>
public sealed class UserSkinData
{
    public string BGData = "";
}
