namespace Tangloo.Content.LinkBridge;

/// <summary>The link-bridge test scene.</summary>
public static class LinkBridgeContent
{
    public const string Scene = "LinkBridge";

    /// <summary>Logged when the level is won.</summary>
    public const string Won = "链桥关卡完成";

    public static void Register() => Scenes.Register(Scene, LinkBridgeScene.Build);
}
