/*
 * Fills one row from a rank and a player entry. The entry overload records whether the row is the
 * player's own, fetches the sprites from AssetRankData and passes them to the overload that writes
 * the widgets. Rows are reused through a pool, so each fill has to overwrite what the last one
 * left.
 */
using System.Globalization;

namespace Tangloo.Game.Online.Rank;

/// <summary>One row of the weekly board: medal or number, avatar, flag, nickname as plain text, and score.</summary>
public sealed class PlayerRankItemUI : Component
{
    private const float AvatarSize = 200;

    public Image? numImg;
    public Label? numText;
    public Image? headImg;
    public Image? countryImg;
    public Label? nameText;
    public Label? scoreText;
    public Image? rankBgImg;
    public bool isInit;
    public bool isSelf;

    /// <summary>
    /// Finds the widgets once; InitData calls it on each fill, so a row can be filled without
    /// separate setup.
    /// </summary>
    public void init()
    {
        if (isInit)
            return;
        isInit = true;
        numImg = Node.Require<Image>("Rank/NumImg");
        numText = Node.Require<Label>("Rank/NumText");
        headImg = Node.Require<Image>("Avatar/AvatarImg");
        countryImg = Node.Require<Image>("country/CountryImg");
        nameText = Node.Require<Label>("NickName/NickNameText");
        scoreText = Node.Require<Label>("Score/ScoreText");
        rankBgImg = Node.Get<Image>();
    }

    public void InitData(GlobalRankMono? view, int rank, Sprite? avatarSprite, Sprite? countrySprite, string name, int score)
    {
        init();
        numText!.Text = rank.ToString(CultureInfo.InvariantCulture);
        nameText!.RichText = false;
        nameText.Text = name;
        scoreText!.Text = score.ToString(CultureInfo.InvariantCulture);
        // Ranks 1 to 3 show a medal instead of the number. Rank 0 or below means unranked and
        // shows "-".
        bool hasMedal = rank is >= 1 and <= 3;
        numImg!.Node.SetActive(hasMedal);
        numText.Node.SetActive(!hasMedal);
        if (rank <= 0)
            numText.Text = "-";
        if (hasMedal && view != null)
        {
            numImg.Sprite = view.GetRankSprite(rank - 1);
            numImg.KeepAspect = true;
        }

        // Backgrounds 0 to 2 belong to the medal ranks, 3 to other rows and 4 to the player's own.
        // Rank 2 takes medal 1 and background 1, but the own row at rank 2 takes medal 1 and
        // background 4.
        if (view != null && rankBgImg != null)
            rankBgImg.Sprite = view.GetBgSprite(isSelf ? 4 : hasMedal ? rank - 1 : 3);

        headImg!.Sprite = avatarSprite;
        headImg.RectNode.Size = new Vector2(AvatarSize, AvatarSize);
        // Without a flag the image is switched off, or a reused row would keep showing its
        // previous flag.
        countryImg!.Enabled = countrySprite != null;
        if (countrySprite != null)
        {
            countryImg.Sprite = countrySprite;
            countryImg.SetNativeSize();
            countryImg.RectNode.LocalScale = Vector3.One;
        }
    }

    public void InitData(GlobalRankMono? view, int rank, PlayerRankItem entry, RankType rankType, bool self)
    {
        // Must be set before the call below, which reads it to choose the background.
        isSelf = self;
        var assets = AssetRankData.Instance;
        InitData(view, rank, assets.GetAssetAvatarSprite(entry.UserImg), rankType == RankType.Global ? assets.GetAssetCountrySprite(entry.Country) : null,
            entry.NickName, entry.Value);
    }

    public void InitDefalut(GlobalRankMono? view, RankType rankType, bool self) =>
        InitData(view, 0, new PlayerRankItem { Value = 0, NickName = "-", UserImg = "1" }, rankType, self);
}
