using Tangloo.Content.DevTools.TestScenes;
using Tangloo.Game.DevTools;

namespace Tangloo.Tests.Game.DevTools;

/// <summary>Opens a test scene and presses its bench's buttons as a developer does, with the pointer.</summary>
public static class TestSceneBench
{
    public const string Content = "TestPanel/" + TestUIPanel.ContentPath;

    public static TestGame Open(string scene, string? dataDir = null, DateTime? now = null)
    {
        var game = new TestGame(scene, dataDir, now: now);
        game.Until(Content + "/Btn_" + FirstId(scene));
        return game;
    }

    public static void Press(this TestGame game, int id) => game.Tap(Content + "/Btn_" + id);

    public static IEnumerable<string> Labels() =>
        Stage.Find(Content)!.Children.Select(child => child.GetInChildren<Label>()?.Text ?? child.Name);

    /// <summary>The hinge's and the leaderboard's buttons count from 0, the others from 1.</summary>
    private static int FirstId(string scene) => scene is TestSceneContent.Hinge or TestSceneContent.Rank ? 0 : 1;
}
