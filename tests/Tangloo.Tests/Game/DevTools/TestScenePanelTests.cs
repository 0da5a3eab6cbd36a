/*
 * Opens each listed test scene and compares its complete row of button labels, order included,
 * because the tests of the single benches press buttons by number and a moved button would make
 * them press another.
 */
using Tangloo.Content.DevTools.TestScenes;

namespace Tangloo.Tests.Game.DevTools;

/// <summary>Each test scene opens on its bench, its driver's buttons in order.</summary>
public class TestScenePanelTests
{
    [Theory]
    [InlineData(TestSceneContent.Wheel, new[] { "展示转盘", "过关", "关卡走动", "下一天" })]
    [InlineData(TestSceneContent.Weekend, new[] { "打开RadErevArovodavaEnterUIPanel", "游戏过关", "游戏失败", "添加2小时" })]
    [InlineData(TestSceneContent.BoxRow, new[] { "添加新盒子", "复活添加盒子", "添加新钉子", "添加移除钉子", "添加临时格子", "清理临时区", "添加颜色到临时区", "检查临时格子" })]
    [InlineData(TestSceneContent.Hinge, new[] { "增加铰链", "删除铰链", "增加铰链2", "测试自动铰链" })]
    [InlineData(TestSceneContent.Rank, new[] { "Init", "选择省份", "增加分数" })]
    public void EachDriverShowsItsButtonsInOrderAndNoTextLine(string scene, string[] labels) => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(scene);
        Assert.Equal(labels, TestSceneBench.Labels());
        // Looks only at direct children of the content node, recognising a text line by its name's
        // ending.
        Assert.DoesNotContain(Stage.Find(TestSceneBench.Content)!.Children, child => child.Name.EndsWith("_Text", StringComparison.Ordinal));
        Assert.DoesNotContain("testAction is null", game.Log.Errors);
    });
}
