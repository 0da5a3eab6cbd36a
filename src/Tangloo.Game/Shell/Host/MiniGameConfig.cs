/*
 * Holds plain values that RadaVozoZidavuvu loads by Address when its config is first read and then
 * keeps; a load that gives null is tried again at the next read.
 */
namespace Tangloo.Game.Shell;

/// <summary>The host's settings of this build, loaded from "MiniGameConfig".</summary>
public sealed class MiniGameConfig : Asset
{
    public const string Address = "MiniGameConfig";

    public string gameConfigSheetId = "1Qk7Tv3Ro9PbXe2MzLw5HnYc8Ua";
    public string buildName = "";
    public string appId = "";
    public string rewardId = "";
    public string interId = "";
    public string bannerId = "";
    public string platform = "";
    public string defineSymbols = "";
    public string shareTitle = "";
    public string shareImageUrl = "";
}
