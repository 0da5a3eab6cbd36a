using Tangloo.Game.Levels;
using Tangloo.Game.Play;

namespace Tangloo.Tests.Game.Play;

/// <summary>The strip of five level points over a level, as a new player first sees it.</summary>
public class LevelStripTests
{
    [Fact]
    public void EachPointOfTheStripShowsAPictureOfItsOwnLevelsToy() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel();
        var strip = Stage.Find<LevelProgressUI>()!;
        var names = LevelManager.Instance.RefreshNormalLevelNamesList(1, 5);
        var icons = strip.Node.Child("Group").Children.Select(point => point.Require<Image>("Icon")).ToArray();

        Assert.Equal(5, icons.Length);
        Assert.All(icons, icon => Assert.True(icon.Enabled));
        Assert.Equal(names.Select(LevelManager.Instance.GetNormalLevelIconPath), icons.Select(icon => icon.Sprite!.Name));
        Assert.Equal(5, icons.Select(icon => icon.Sprite).Distinct().Count());
        // A still of the toy itself, taken at a size the strip can show sharply, not one of a few painted pictures.
        Assert.All(icons, icon => Assert.True(icon.Sprite!.Texture is RenderTexture { Subject: not null, Width: >= 64 }));
    });
}
