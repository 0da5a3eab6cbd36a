using Tangloo.Game.Play;

namespace Tangloo.Content.Play;

/// <summary>The strip of five level points at the top of the play screen.</summary>
public static class LevelStripTemplate
{
    private const int Points = 5;
    private const float Gap = 132;
    private const float Disc = 92;

    // The coin banner stays up in a level, so the discs hang below the strip's anchor, clear of it.
    private const float Drop = 55;

    public static LevelProgressUI LevelStrip(this SceneObject parent)
    {
        float width = Gap * (Points - 1);
        var strip = parent.Group("LevelProgress", width + Disc + 20, 150).AtTop(0, 165);
        strip.ProgressBar("Progress", Palette.Orange, width, 30).At(0, 18 - Drop);
        var group = strip.Group("Group", width + Disc, 150).At(0, -Drop);
        for (int i = 0; i < Points; i++)
            LevelPoint(group, i).At(i * Gap - width / 2, 0);

        return strip.Add(new LevelProgressUI { levelSpriteAtlas = Assets.Load<SpriteAtlas>(LevelIcons.Address) });
    }

    /// <summary>A felt disc with the level's picture; lit once the level is reached, its number below.</summary>
    private static RectNode LevelPoint(RectNode group, int index)
    {
        var point = group.Group($"Point{index}", Disc + 10, 150);
        point.Plate("Disc", Palette.Lilac, Disc, Disc + 8, Disc / 2).At(0, 18);
        point.Plate("light", Palette.Gold, Disc, Disc + 8, Disc / 2).At(0, 18);
        point.Icon("Icon", null, 64).At(0, 22);
        point.Heading("Num", $"{index + 1}", 38, Disc + 10).AtBottom(0, 0);
        return point;
    }
}
