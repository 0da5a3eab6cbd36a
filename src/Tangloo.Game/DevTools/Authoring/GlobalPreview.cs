using Tangloo.Game.Levels.LinkBridge;

namespace Tangloo.Game.DevTools.Authoring;

/// <summary>
/// Which strand the level's author has picked to look at, so that the level can outline it, its covering blocks and
/// its tied blocks. Nothing in play picks one: there the preview stays closed.
/// </summary>
public sealed class GlobalPreview
{
    private static GlobalPreview? _instance;

    public static GlobalPreview Instance => _instance ??= new GlobalPreview();

    public static bool IsOpen { get; set; }

    public BaseLinkBridge? selectTarget;

    public bool IsOpenTool => IsOpen && selectTarget != null;

    public bool IsSelectSelf(BaseLinkBridge strand) => selectTarget == strand;

    public bool IsShelterNode(BaseNode node) => IsOpenTool && selectTarget!.IsExitShelterNode(node);

    public bool IsInsertNode(BaseNode node) => IsOpenTool && selectTarget!.IsExitLinkNode(node);
}
