/*
 * Checks two small calculations of the play screen without starting a level: which five levels the
 * strip shows and how far it is lit, and how many challenge levels are open. The strip is built on
 * a bare canvas and updated directly.
 */
using Tangloo.Content.Play;
using Tangloo.Game.Play;

namespace Tangloo.Tests.Game.Play;

/// <summary>The level strip of the play screen and the challenge levels a win opens.</summary>
public class ScreenTests
{
    [Theory]
    [InlineData(7, 6, 0.25f)]
    [InlineData(10, 6, 1)]
    [InlineData(11, 11, 0)]
    [InlineData(1, 1, 0)]
    public void TheStripShowsTheBlockOfFiveAroundTheLevel_LitUpToIt(int level, int first, float fill) => Isolated.Run(() =>
    {
        var canvas = Canvas.Create("Canvas", 0);
        var strip = canvas.RectNode.LevelStrip();
        Stage.Add(canvas.RectNode);
        // Integer division finds the block: level 7 gives 6 / 5 = 1, so it starts at 6. Level 10
        // is the last of that block and level 11 starts the next.
        int start = (level - 1) / 5 * 5 + 1;

        strip.UpdateLevel(start, level, ["a", "b", "c", "d", "e"]);

        Assert.Equal(first, start);
        // Five points have four gaps between them, so level 7 in the block from 6 fills 1 / 4 =
        // 0.25 and level 10 fills it whole.
        Assert.Equal(fill, strip.FillAmount, 3);
        var points = strip.Node.Child("Group").Children;
        Assert.Equal($"{first}", points[0].Require<Label>("Num").Text);
        Assert.Equal(level - start + 1, points.Count(point => point.Child("light").ActiveSelf));
    });

    /// <summary>
    /// Level 20 opens the first and each five levels after it one more, so 25 gives 2. Level 60
    /// would give 9 by that rule but is held to the 3 that exist.
    /// </summary>
    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(24, 1)]
    [InlineData(25, 2)]
    [InlineData(60, 3)]
    public void ChallengeLevelsOpenEveryFiveLevelsFromTwentyUpToThoseThereAre(int level, int open) =>
        Assert.Equal(open, LevelReach.ChallengeLevelsOpen(level, challengeLevelCount: 3));
}
