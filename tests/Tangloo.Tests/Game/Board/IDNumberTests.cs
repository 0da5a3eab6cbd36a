/*
 * Covers how IDNumber hands out ids: base ids from a range, then clone ids from the end of that
 * range up to the yarn count. The pool must be given its base range before the clone range, and -1
 * means that none is left. It needs no stage or clock, so the tests run without Isolated.
 */
using Tangloo.Game.Board;

namespace Tangloo.Tests.Game.Board;

public class IDNumberTests
{
    [Fact]
    public void BaseIdsComeFirstThenCloneIdsUpToTheYarnCountThenNone()
    {
        var pool = new IDNumber();
        pool.InitBaseIdList(0, 5);
        int[] bases = [.. Enumerable.Range(0, 5).Select(_ => pool.GetNextBaseId())];
        pool.InitExtendIdList(12);
        // Ids 5 to 11 are seven in number, so the eighth request gets -1.
        int[] clones = [.. Enumerable.Range(0, 8).Select(_ => pool.GetExtendId(-1))];

        Assert.Equal([0, 1, 2, 3, 4], bases);
        Assert.Equal([5, 6, 7, 8, 9, 10, 11, -1], clones);
        Assert.Equal(-1, pool.GetNextBaseId());
        Assert.Equal(12, pool.idSet.Count);
    }

    [Fact]
    public void ARecordedCloneTakesBackItsOwnIdOnce()
    {
        var pool = new IDNumber();
        pool.InitBaseIdList(0, 5);
        pool.InitExtendIdList(12);

        Assert.Equal(5, pool.GetExtendId(-1));
        // An argument other than -1 asks for that very id. It leaves the pool, so later draws go
        // from 6 to 8, and asking for 7 again gives -1.
        Assert.Equal(7, pool.GetExtendId(7));
        Assert.Equal(6, pool.GetExtendId(-1));
        Assert.Equal(-1, pool.GetExtendId(7));
        Assert.Equal(8, pool.GetExtendId(-1));
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 3)]
    public void NoCloneIdsWhenTheYarnCountIsNotAboveTheBallCount(int balls, int yarns)
    {
        var pool = new IDNumber();
        pool.InitBaseIdList(0, balls);
        pool.InitExtendIdList(yarns);

        Assert.Empty(pool.extendIdList);
        Assert.Equal(-1, pool.GetExtendId(-1));
    }

    [Fact]
    public void CleanStartsAgainFromTheGivenId()
    {
        var pool = new IDNumber();
        pool.InitBaseIdList(0, 3);
        pool.GetNextBaseId();
        pool.Clean();
        // The end of the range is exclusive: 10 to 12 holds two ids, 10 and 11.
        pool.InitBaseIdList(10, 12);

        Assert.Equal(10, pool.GetNextBaseId());
        Assert.Equal([10], pool.idSet);
        Assert.Equal(2, pool.baseIdCount);
    }
}
