/*
 * Measures the lobby's two button columns in world coordinates, where a larger Y is higher up. The
 * game starts at a chosen date, waits until the lobby has slid in, and Rows then turns each side
 * layer into a list sorted from the top. The assertions compare those lists with each other and
 * with the title above and the challenge button below.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Meta;

/// <summary>Where the lobby's entries stand once it has slid in, on a Thursday and on the Friday that adds the weekend button.</summary>
public class LobbyLayoutTests
{
    [Theory]
    [InlineData(11, 14, "DaySignedBtn")]
    [InlineData(12, 10, "ToyCityBtn")]
    public void BothColumnsHangFromOneLineUnderTheTitle_RowForRow_AboveTheChallengeButton(int day, int hour, string rightTop)
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 10);
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path, now: new DateTime(2026, 6, day, hour, 0, 0));
            game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby && Driver.IsShown("DaySignedBtn"), "the lobby", 60);
            game.Wait(1);
            var lobby = LobbyUI.Instance!;
            // Measuring any earlier would catch the columns while they are still moving.
            game.Until(() => lobby.rightLayer.Get<CanvasGroup>()!.Alpha == 1, "the lobby to slide in", 5);
            var left = Rows(lobby.leftLayer);
            var right = Rows(lobby.rightLayer);

            Assert.Equal(lobby.furnitureDecorationBtn!.Node, left[0]);
            Assert.Equal(rightTop, right[0].Name);
            // Guards the loop below: with short or empty columns it would compare few rows or
            // none, and still pass.
            Assert.True(left.Length >= 2 && right.Length >= 3, $"{left.Length} and {right.Length} rows");
            for (int row = 0; row < Math.Min(left.Length, right.Length); row++)
                Assert.Equal(left[row].WorldRect.Center.Y, right[row].WorldRect.Center.Y, 1);

            // A rectangle's Y is its lower edge and Max.Y its upper one, so the space between
            // these two values is where the columns belong.
            float titleBottom = ((RectNode)Stage.Find("LobbyUI/BG/Title")!).WorldRect.Y;
            float challengeTop = lobby.challengeBtn!.RectNode.WorldRect.Max.Y;
            Assert.All(left.Concat(right), rect => Assert.InRange(rect.WorldRect.Center.Y, challengeTop, titleBottom));
            Assert.InRange(titleBottom - left[0].WorldRect.Max.Y, 0, 80);
        });
    }

    /// <summary>The entries shown in a column, top first.</summary>
    private static RectNode[] Rows(RectNode layer) =>
        [.. layer.GetAllInChildren<Button>().Select(entry => entry.RectNode).OrderByDescending(row => row.WorldRect.Center.Y)];
}
