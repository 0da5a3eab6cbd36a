using Tangloo.Content;

namespace Tangloo.Tests.Game.Shell;

/// <summary>Every scene that <c>--scene</c> opens starts and runs a few seconds without an error.</summary>
public class EverySceneTests
{
    public static TheoryData<string> SceneNames()
    {
        GameContent.Register();
        return [.. Scenes.Names];
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void TheSceneStartsAndRuns(string scene) => Isolated.Run(() =>
    {
        using var game = new TestGame(scene: scene);
        game.Wait(3);
        Assert.Equal(scene, Scenes.Current);
        Assert.DoesNotContain(game.Log.Errors, error => !IsExpected(error));
    });

    /// <summary>Lines logged as errors on purpose, to stand out in the log: a link-bridge deal.</summary>
    private static readonly string[] Noted = ["颜色数量"];

    private static bool IsExpected(string error) => Noted.Any(line => error.StartsWith(line, StringComparison.Ordinal));
}
