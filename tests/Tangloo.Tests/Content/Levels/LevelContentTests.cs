using Tangloo.Content.Toys;

namespace Tangloo.Tests.Content.Levels;

public class LevelContentTests
{
    [Fact]
    public void EveryLevelCanBeFinishedAndPlaysAsItsDifficultySays() => Isolated.Run(() =>
        Assert.Equal("", string.Join('\n', ToyCatalogue.Slots.SelectMany(LevelCheck.Problems))));
}
