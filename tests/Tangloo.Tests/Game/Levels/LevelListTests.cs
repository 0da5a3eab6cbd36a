/*
 * Checks how LevelManager turns level numbers into list entries, keeps its replay order in
 * PlayerPrefs and loads level prefabs. Tests of the arithmetic and the order use WithLevels, which
 * registers a plain list before Initialized reads it; the others use the game's own lists. Loads
 * are asynchronous, so Wait runs the driver until the task is done.
 */
using Tangloo.Drive.Driving;
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Levels;

/// <summary>The level lists, the replay order and its storage.</summary>
public class LevelListTests
{
    /// <summary>
    /// Past the end of 100 levels the count goes round the 99 entries after the first: 101 gives
    /// index 1, 199 gives 99 and 200 gives 1 again, so index 0 is reached by level 1 alone among
    /// these cases.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(100, 99)]
    [InlineData(101, 1)]
    [InlineData(199, 99)]
    [InlineData(200, 1)]
    public void LevelNumbersCycleThroughAllButTheFirstLevel(int level, int index) => Isolated.Run(() =>
    {
        using var game = DirectorTests.Started();
        var levels = WithLevels(100);
        Assert.Equal(index, levels.ConvertLevelToIndex(level));
    });

    /// <summary>
    /// In the first case x is not a number and 999 and -2 lie outside a list of ten, which leaves
    /// 7, 3 and 5 in their stored order. When nothing usable is left, the order in force before
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("7,3,x,999,-2,5", "7 3 5")]
    [InlineData("a,,b", "")]
    [InlineData("", "")]
    public void AStoredOrderKeepsOnlyLevelsOfTheList(string stored, string kept) => Isolated.Run(() =>
    {
        using var game = DirectorTests.Started();
        var levels = WithLevels(10);
        // Copied before the stored text is applied, so that it can serve as the expected order
        // when that text holds no usable level.
        var fresh = levels.loopsIndex.ToList();
        RadaVozoZidavuvu.PlayerPrefs.SetString(LevelManager.LoopsKey, stored);
        levels.UseBreakIndexArray();
        Assert.Equal(kept == "" ? fresh : [.. kept.Split(' ').Select(int.Parse)], levels.loopsIndex);
    });

    [Fact]
    public void AShuffledOrderIsKeptAcrossStarts() => Isolated.Run(() =>
    {
        using var game = DirectorTests.Started();
        var levels = WithLevels(12);
        levels.BreakArrayList();
        var shuffled = levels.loopsIndex.ToList();
        // Twelve levels give the indices 1 to 11; index 0 is left out of the replay order.
        Assert.Equal(Enumerable.Range(1, 11), shuffled.Order());

        // The progress is set before the second manager is made, since that manager settles its
        // order while it initialises.
        GlobalData.PlayerData.IsPassAllLevels = true;
        GlobalData.PlayerData.PassLevelCount = 12;
        Assert.Equal(shuffled, WithLevels(12).loopsIndex);
    });

    [Fact]
    public void TheGameListsFortyToysThenTwentyChallengesWithTheirIcons() => Isolated.Run(() =>
    {
        using var game = DirectorTests.Started();
        var levels = new LevelManager();
        levels.Initialized();
        Assert.Equal(40, levels.normalLevelItems.Count);
        Assert.Equal(20, levels.challengeLevelItems.Count);
        Assert.Equal(["Level01", "Level02", "Level03"], levels.normalLevelItems.Take(3).Select(item => item.Name));
        Assert.All(levels.normalLevelItems.Concat(levels.challengeLevelItems), item => Assert.NotEqual(LevelManager.DefaultIconPath, levels.GetNormalLevelIconPath(item.Name)));
        Assert.Equal(LevelManager.DefaultIconPath, levels.GetNormalLevelIconPath("Nothing"));
        Assert.Equal(0.015f, Time.PhysicsDelta);
    });

    [Fact]
    public void ADeveloperBuildAddsSixLevelsThatLoad() => Isolated.Run(() =>
    {
        using var game = DirectorTests.Started();
        GlobalSettings.IsGMPackage = true;
        var levels = new LevelManager();
        levels.Initialized();
        // Four more normal levels and two more challenges than the 40 and 20 of the plain game
        // make the six.
        Assert.Equal((44, 22), (levels.normalLevelItems.Count, levels.challengeLevelItems.Count));
        Assert.All(LevelTables.GmEntries, entry => Assert.NotNull(Assets.Load<LevelItemUnknit_Zelmo>(LevelManager.AddressOf(entry.Name))));
    });

    [Fact]
    public void ALevelLoadsByItsNumberAndOutOfRangeGivesNone() => Isolated.Run(() =>
    {
        using var game = DirectorTests.Started();
        var levels = new LevelManager();
        levels.Initialized();
        var log = new LogRecorder();
        Assert.Equal("Level01", Wait(levels.LoadNormalLevelPrefab(1))?.Name);
        Assert.Equal("Challenge02", Wait(levels.LoadChallengeLevelPrefab(2))?.Name);
        // There are 20 challenges, so number 21 falls back to the first one and logs an error.
        Assert.Equal("Challenge01", Wait(levels.LoadChallengeLevelPrefab(21))?.Name);
        Assert.Contains("挑战关卡索引越界", log.Errors);
    });

    /// <summary>
    /// Result is read only after the task has completed, so it cannot block; a load that failed
    /// throws here and fails the test.
    /// </summary>
    private static Node? Wait(Task<Node?> load)
    {
        var driver = new Tangloo.Drive.Driving.Driver();
        driver.Until(() => load.IsCompleted, "the level to load");
        return load.Result;
    }

    /// <summary>A list of plain levels in place of the game's own.</summary>
    private static LevelManager WithLevels(int count)
    {
        // Must be registered before Initialized, which reads the list from this address. The names
        // are padded to two digits, such as Level07 and Level100.
        Assets.Register(LevelData.Address, () => new LevelData
        {
            levelDataItems = [.. Enumerable.Range(1, count).Select(i => new LevelDataItem($"Level{i:00}", "", "Bear", 0))],
        });
        var levels = new LevelManager();
        levels.Initialized();
        return levels;
    }
}
