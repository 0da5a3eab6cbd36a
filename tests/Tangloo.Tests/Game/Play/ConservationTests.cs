/*
 * Plays levels with a seeded mix of taps, props, holds and revives, and checks that they still end
 * in a win with the two yarn counters equal. Mix is handed to game.Until as the right side of an
 * "or": it acts once and returns false, so the wait goes on until LevelPlayer.IsWon holds. The
 * seed settles the draws Mix makes, so a failing case can be run again.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Play;

/// <summary>Whatever the player does, every yarn ends in a box and the level ends.</summary>
public class ConservationTests
{
    private static readonly string[] PropButtons = ["AddGridBtn", "MagicBoxBtn", "CleanAllBtn"];

    [Theory]
    [InlineData(2, 7)]
    [InlineData(3, 11)]
    [InlineData(4, 13)]
    [InlineData(5, 17)]
    public void RandomTapsPropsHoldsAndRevivesStillEndInAWinWithEveryYarnCollected(int level, int seed) => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(level, record => (record.CoinNum, record.PropNumAddGrid, record.PropNumMagicBox) = (5000, 1, 1));
        var chance = new Random(seed);
        var player = new LevelPlayer(game);

        game.Until(() => LevelPlayer.IsWon() || Mix(game, player, chance), "the end of the level", 600);

        Assert.Equal(PlayFixture.Ctrl.totalObjectCount, PlayFixture.Ctrl.curObjectCount);
        Assert.Null(Stage.Find<GameFailUIPanel>());
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Exception != null);
    });

    private static bool Mix(TestGame game, LevelPlayer player, Random chance)
    {
        player.IsReckless = chance.NextDouble() < 0.3;
        // Draws for the prop and the hold are made only while play runs. A failed prop draw, or a
        // button with no tap point, falls through to a second draw for the hold. The player turns
        // careful only when neither happens and a revive is on offer.
        if (GameState.IsStart && chance.NextDouble() < 0.05 && Driver.TapPoint(PropButtons[chance.Next(PropButtons.Length)]) is { } prop)
            game.TapAt(prop);
        else if (GameState.IsStart && chance.NextDouble() < 0.05)
            game.HoldAt(Screen.Size / 2, 0.5f);
        else if (Stage.Find<ReviveUI>() != null)
            player.IsReckless = false;
        player.Act();
        return false;
    }
}
