namespace Tangloo.Content.Rank;

/// <summary>The parts that every lobby leaderboard row and stage place has, under the names its view fills.</summary>
internal static class RankRowParts
{
    /// <summary>A row of the list: rank, avatar, name and score across a felt strip.</summary>
    public static RectNode Row(SceneObject parent, string name, float width, Color ground)
    {
        var row = parent.Plate(name, ground, width, 168, 40).RectNode;
        var rank = row.Group("Rank", 130, 150).AtLeft(80);
        rank.Heading("Num", "", 54, 124).Tinted(Palette.Ink.Lighter(0.1f)).OutlineWidth = 0;
        rank.Icon("Icon", null, 118);
        Avatar(row, 124).AtLeft(220);
        row.Group("PlayerName", width - 590, 80).AtLeft(300 + ((width - 590) / 2)).Text("NameText", "", 46, width - 590)
            .Aligned(Alignment.Left);
        Score(row, 210).AtRight(125);
        return row;
    }

    /// <summary>A place of the stage: a badge on top, the avatar in a ring, the name and the score under it.</summary>
    public static RectNode Place(SceneObject parent, string name, float avatarSize, Color ring)
    {
        var place = parent.Group(name, 270, avatarSize + 210);
        float middle = 70 + (avatarSize / 2);
        place.Plate("Ring", ring, avatarSize + 16, avatarSize + 16, (avatarSize + 16) / 2).AtTop(0, middle);
        Avatar(place, avatarSize).AtTop(0, middle);
        var rank = place.Group("Rank", 200, 90).AtTop(0, 36);
        rank.Heading("Num", "", 36, 200);
        rank.Icon("Icon", null, 96);
        place.Group("PlayerName", 260, 56).AtTop(0, avatarSize + 112).Text("NameText", "", 38, 260);
        Score(place, 190).AtTop(0, avatarSize + 172);
        return place;
    }

    private static RectNode Avatar(SceneObject parent, float size)
    {
        var avatar = parent.Group("Avator", size, size);
        avatar.Group("Mask").With(new Mask()).Image("AvatorImg", null, size, size).Filling();
        return avatar;
    }

    /// <summary>A yarn-coloured pill wide enough for seven digits.</summary>
    private static RectNode Score(SceneObject parent, float width)
    {
        var score = parent.Group("Score", width, 64);
        var ground = score.Well("ScoreBg", Palette.Purple, width, 64, 32).Filling();
        ground.Heading("NumText", "", 40, width - 24);
        return score;
    }
}
