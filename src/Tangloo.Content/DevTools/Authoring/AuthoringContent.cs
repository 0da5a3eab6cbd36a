using Tangloo.Content.LinkBridge;

namespace Tangloo.Content.DevTools.Authoring;

/// <summary>The benches of the level authoring tools.</summary>
public static class AuthoringContent
{
    /// <summary>A link-bridge level written to its file and played as read back.</summary>
    public const string LevelConfigScene = "LevelConfig";

    public static void Register()
    {
        Scenes.Register(LevelConfigScene, () => LinkBridgeScene.Build(LinkBridgeFixture.RoundTrip));
        Scenes.Register(ConverterBench.Scene, ConverterBench.Build);
        Scenes.Register(PreviewBench.Scene, PreviewBench.Build);
        Scenes.Register(BoxColourBench.Scene, BoxColourBench.Build);
    }
}
