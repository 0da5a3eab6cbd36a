using Tangloo.Content.Shell;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

/// <summary>A part renamed in a template fails here at once, not when some test happens to open that panel.</summary>
public class EveryTemplateTests
{
    [Fact]
    public void ACopyOfEveryTemplateRunsTwoFramesOnTheStage() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Game && GameState.IsStart, "the first level", 60);
        var layer = UIManager.Instance!.GetShowLayer();
        Assert.NotEmpty(UITemplates.All);

        foreach (string name in UITemplates.All)
            Assets.Require<Node>(UIAssetsManager.AddressOf(name)).Clone(layer);
        game.Step();
        game.Step();
    });
}
