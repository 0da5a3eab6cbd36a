using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Sdk;

/// <summary>
/// Whether to ask for a rating: from the third qualifying win of a day, at most once a run and once in 24 hours,
/// and never again once the player has pressed the rate button.
/// </summary>
public sealed class InAppRateCtrl
{
    private const string MarkCountKey = "MarkCount";
    private const string RatedKey = "InAppRate";
    private const string ShownTimeKey = "InAppRateTime";
    private const int WinsBeforeAsking = 3;

    public bool isCanRate = true;
    public bool isTodayCanRate = true;
    public DateTime lastRateTime;

    public static InAppRateCtrl Instance { get; } = new();

    public static int MarkCount
    {
        get => Store.GetInt(MarkCountKey, 0);
        set => Store.SetInt(MarkCountKey, value);
    }

    private static ICustomPlayerPrefs Store => RadaVozoZidavuvu.PlayerPrefs;

    public void ShowRateDialog()
    {
        MarkCount++;
        if (MarkCount < WinsBeforeAsking)
            return;

        if (!isCanRate || Store.GetInt(RatedKey, 0) != 0)
        {
            isCanRate = false;
            Log.Info("不满足评价条件");
            return;
        }

        if (isTodayCanRate)
        {
            isTodayCanRate = false;
            if (ReadShownTime() is { } shown && (ServerDateTime.Now - shown).TotalDays < 1)
            {
                lastRateTime = shown;
            }
            else
            {
                Store.SetString(ShownTimeKey, ServerDateTime.Now.ToString("O", CultureInfo.InvariantCulture));
                UIManager.ShowInAppEvaluatePanel().Forget();
                return;
            }
        }

        Log.Info("今天不可以评价");
    }

    public void CompleteRate()
    {
        isCanRate = false;
        Store.SetInt(RatedKey, 1);
    }

    /// <summary>The last showing; a text that cannot be read counts as none, so the prompt is not lost for good.</summary>
    private static DateTime? ReadShownTime()
    {
        var text = Store.GetString(ShownTimeKey, "");
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var shown) ? shown : null;
    }
}
