/*
 * Runs LevelCheck over every slot of the toy catalogue and fails with all the problems found, one
 * to a line.
 */
using Tangloo.Content.Toys;

namespace Tangloo.Tests.Content.Levels;

public class LevelContentTests
{
    [Fact]
    public void EveryLevelCanBeFinishedAndPlaysAsItsDifficultySays() => Isolated.Run(() =>
    {
        var problems = ToyCatalogue.Slots.SelectMany(LevelCheck.Problems).ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    });
}
