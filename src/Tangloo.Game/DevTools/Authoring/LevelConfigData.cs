using Tangloo.Game.Levels.LinkBridge;

namespace Tangloo.Game.DevTools.Authoring;

/// <summary>A link-bridge level as its file holds it: the blocks and strands, each with its id, ties and placement.</summary>
public sealed class LevelConfigData
{
    public string levelName = "";
    public string meshRootName = "";
    public List<NodeData> nodes = [];
    public List<LinkBridgeData> links = [];
}
