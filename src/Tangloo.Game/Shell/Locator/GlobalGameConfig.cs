namespace Tangloo.Game.Shell;

/// <summary>The game's configuration, loaded from "Data/GlobalGameConfig" when the game manager is made.</summary>
public sealed class GlobalGameConfig : Asset
{
    public const string Address = "Data/GlobalGameConfig";

    public Node[] localLevelPrefabs = [];
    public Node[] localChallengePrefabs = [];
    public bool isUseLocalLevel;
    public bool isOpenLogSystem = true;
    public string levelDataJson = "";
}
