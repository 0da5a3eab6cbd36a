/*
 * Runs the start-up of the leaderboard: settles the player's identity and country, asks the
 * country list whether the server knows the player, then builds the own entry and starts the list
 * pulls. RegisterAtStart is used only when the stored country is empty or "-1". SelfRankItem is
 * set near the end, and methods that check IsReadyForSelf refuse until then.
 */
using System.Collections;

namespace Tangloo.Game.Online.Rank;

public sealed partial class GlobalRankManager
{
    private IEnumerator IE_InitRank(SelfUserInfo? info)
    {
        if (info == null)
        {
            info = new SelfUserInfo();
            info.CreateNewDefaultPlayer();
            info.NickName = UserInfoData.NickName;
            info.UserImg = UserInfoData.UserImg;
            UserInfoData.SetOpenId(info.OpenId);
        }

        selfUserInfo = info;
        info.UserImg = UserInfoData.UserImg;
        info.NickName = UserInfoData.NickName;
        Log.Info("初始化排行榜");
        CountryCode = info.Country;

        if (string.IsNullOrEmpty(info.Country) || CountryCode == "-1")
            yield return RegisterAtStart(info);

        // Null means that nothing was asked, false that a page came without the player's entry;
        // only false resets the score.
        bool? loaded = null;
        if (CountryCode != "")
            yield return IEPullData(RankType.Area, (page, _) => loaded = IsKnown(page), (code, msg) =>
            {
                Log.Error("拉取全国排行榜失败" + code + " " + msg);
                // A failed pull counts as loaded, so a network error doesn't wipe the stored
                // score.
                loaded = true;
            });

        // Without a country there is no identity to ask with: the stored score stays as it was.
        if (loaded == false)
            UserInfoData.Score = 0;
        IsPullSelfData = true;
        SelfRankItem = new PlayerRankItem
        {
            OpenId = info.OpenId,
            NickName = info.NickName,
            UserImg = info.UserImg,
            Country = info.Country,
            Value = UserInfoData.Score,
        };
        SaveData();
        PullAllData();
    }

    private IEnumerator RegisterAtStart(SelfUserInfo info)
    {
        return IE_Register(new ReigsterReuqestData { OpenId = info.OpenId }, (reported, record) =>
        {
            // Without a judged reply the country stays as it was.
            if (!reported)
                return;
            if (record == null)
            {
                info.Country = "";
                Log.Error("获取国家代码请求失败");
                return;
            }

            info.Country = CountryCode = record.CountryCode;
        });
    }

    /// <summary>
    /// Logs which level of the page is missing; the player is known only if their own entry is
    /// there.
    /// </summary>
    private static bool IsKnown(PlayerRankData? page)
    {
        if (page == null)
            Log.Error("拉取数据为空");
        else if (page.selfItem == null)
            Log.Error("用户信息为空");
        else if (page.selfItem.item == null)
            Log.Error("data.selfItem.item");
        else
            return true;
        return false;
    }
}
