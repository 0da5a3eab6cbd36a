using System.Globalization;

namespace Tangloo.Game.Online.Rank.Lobby;

/// <summary>Fills one row of the lobby leaderboard: badge or number, name, avatar and score.</summary>
public static class RankRowView
{
    public const string NotRanked = "未上榜";

    public static SpriteAtlas? Avatars { get; set; }
    public static SpriteAtlas? Badges { get; set; }

    public static void Fill(Node item, int rank, string nickName, int score, string avatarUrl)
    {
        var number = item.Require<Label>("Rank/Num");
        var icon = item.Require<Image>("Rank/Icon");
        bool hasBadge = rank is >= 1 and <= 3;
        number.Node.SetActive(!hasBadge);
        icon.Node.SetActive(hasBadge);
        if (hasBadge)
            icon.Sprite = Badges?.Get("rank_" + rank.ToString(CultureInfo.InvariantCulture));
        else
            number.Text = rank < 0 ? NotRanked : rank.ToString(CultureInfo.InvariantCulture);

        item.Require<Label>("PlayerName/NameText").Text = nickName;
        item.Require<Image>("Avator/Mask/AvatorImg").Sprite = AvatarOf(avatarUrl);
        item.Require<Label>("Score/ScoreBg/NumText").Text = score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The avatar of that name, or the picture "0" when there is none.</summary>
    public static Sprite? AvatarOf(string path) => Avatars?.Get(path) ?? Avatars?.Get("0");
}
