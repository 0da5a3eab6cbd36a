/*
 * Turns a claim on the sign-in calendar into rewards. GetRewardByValue checks and clears the claim
 * flags in DailySignData, has Grant change the player record and start the effects, then saves the
 * calendar through Utils.UpdateData. PlayAd is separate: it pays nothing itself, and its success
 * callback is where the caller makes the doubled claim.
 */
using System.Globalization;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta.DailySigned;

/// <summary>Pays the open day's reward, doubled when the ad came before the plain claim, and plays that ad.</summary>
public sealed class DailySignCtrl
{
    public const string AdPosition = "每日签到";

    private static DailySignCtrl? _instance;

    public static string adShowId = "";

    public static DailySignCtrl Instance => _instance ??= new DailySignCtrl();

    public bool IsDailySignEnable { get; private set; }

    public void InitCtrl(bool isDailySignEnable) => IsDailySignEnable = isDailySignEnable;

    /// <summary>A claim already taken pays nothing, so a second copy of the panel cannot pay the day twice.</summary>
    public void GetRewardByValue(bool isDouble, UI_DailySignedPanel panel)
    {
        var data = Utils.GetDailySignData;
        int day = data.GetSignedIndex();
        // Rewards fly from the day's cell, or from the panel's own node when the calendar has no
        // cell for that day.
        var from = panel.GetGrid_DailySignedByIndex(day)?.Node.Position ?? panel.Node.Position;
        int multiplier;
        if (!isDouble)
        {
            if (!data.isCanSingleSigned)
                return;
            data.SetSingleSigned();
            multiplier = 1;
        }
        else
        {
            if (!data.isCanDoubleSigned)
                return;
            // Must be read before SetDoubleSigned clears both flags. With the plain claim still
            // open the ad pays 2 shares at once; after a plain claim it pays the 1 share still
            // missing, so the day totals 2 either way.
            multiplier = data.isCanSingleSigned ? 2 : 1;
            data.SetDoubleSigned();
        }

        Grant(day, multiplier, from);
        Utils.UpdateData();
    }

    public static void PlayAd(Action success, Action? failAction)
    {
        adShowId = AdManager.GetShowId();
        UIManager.ShowMaskPanel();
        AdManager.ShowRewardedAd(AdPosition, adShowId, watched =>
        {
            // The mask comes down before either callback, whether or not the ad was watched to the
            // end.
            UIManager.HideMaskPanel();
            if (watched)
                success();
            else
                failAction?.Invoke();
        });
    }

    /// <summary>
    /// Days count from 0 and b multiplies every amount. Day 6 with b = 2 gives 20 coins and 6
    /// AddGrid props; days 1, 3 and 5 fall to the default and give 3, 5 and 7 coins for b = 1.
    /// </summary>
    private static void Grant(int day, int b, Vector3 from)
    {
        var record = GlobalData.PlayerData;
        switch (day)
        {
            case 0:
                record.PropNumMagicBox += b;
                Prop("MagicBoxID", CollectType.CompleteBox, b, from);
                break;
            case 2:
                record.PropNumAddGrid += 2 * b;
                Prop("TIPS_GetPropAddHoleID", CollectType.AddGrid, 2 * b, from);
                break;
            case 4:
                record.PropNumCleanAll += 3 * b;
                Prop("TIPS_GetPropCleanHolesID", CollectType.CleanGrid, 3 * b, from);
                break;
            case 6:
                Coins(10 * b, from);
                record.PropNumAddGrid += 3 * b;
                Prop("TIPS_GetPropAddHoleID", CollectType.AddGrid, 3 * b, from);
                break;
            default:
                Coins((day + 2) * b, from);
                break;
        }
    }

    /// <summary>
    /// Passing true makes the coin system pay the amount itself, even with no banner to fly to.
    /// </summary>
    private static void Coins(int amount, Vector3 from) => GlobalCoinSystem.AddCoinWithUIEffect(from, amount, true, () => { });

    /// <summary>
    /// Shows the reward only; Grant has already added the props to the record.
    /// </summary>
    private static void Prop(string word, CollectType type, int count, Vector3 from)
    {
        Global.sdk.ShowToast(string.Format(CultureInfo.InvariantCulture, "{0} x{1}", Translations.Get(word), count));
        CollectEffectUIPanel.Instance?.PlayAnim(new CollectItemData(type, count), from, null);
    }
}
