/*
 * Runs the rating panel from star tap to close. OnCreate names each star after its index and wires
 * the clicks; OnTapStar reads the index back from the name, lights the row up to it and keeps the
 * count in startCount, which OnTapEvaluateBtn compares with the threshold. The evaluate, cancel
 * and next-time handlers all end in OnClose, which hides the panel.
 */
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Sdk;

/// <summary>
/// The rating card: five stars, a rate button and a cancel button. Only a full five stars lead on to the store's
/// review; any press of the rate button means the player is not asked again.
/// </summary>
public sealed class InAppEvaluateUIPanel : BaseUIMono
{
    private const string StarPrefix = "Star_";
    private const int StarsForReview = 5;

    public Button[] stars = [];
    public Button? evaluateBtn;
    public Button? cancelBtn;
    public Button? nextTimeBtn;
    /// <summary>
    /// Stars chosen so far, 1 to the row's length after a tap. -1 means none was tapped, which is
    /// below the threshold.
    /// </summary>
    public int startCount = -1;

    public void Init() => _ = GooglePlayInAppEvaluate.Instance;

    public void OnTapStar(Button btn)
    {
        var name = btn.Name;
        if (!name.StartsWith(StarPrefix, StringComparison.Ordinal)
            || !int.TryParse(name[StarPrefix.Length..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
            return;

        // The name holds a zero-based index: tapping "Star_3" gives n = 3, lights indexes 0 to 3
        // and stores a count of 4.
        for (int i = 0; i < stars.Length; i++)
            LitStar(stars[i]).SetActive(i <= n);
        startCount = n + 1;
    }

    public void OnTapEvaluateBtn()
    {
        // Comes before the star test, so a low score also sets the saved rated flag.
        InAppRateCtrl.Instance.CompleteRate();
        if (startCount >= StarsForReview)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "进行评价，当前的评价星星数量为：{0}", startCount));
            GooglePlayInAppEvaluate.Instance.OpenReview();
        }
        else
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "当前的评价星星数量小于5，无法进行评价。请至少选择5颗星星。{0}", startCount));
        }

        OnClose();
    }

    public void OnTapCancelBtn()
    {
        Log.Info("用户取消了评价。");
        OnClose();
    }

    public void OnTapNextTimeBtn()
    {
        Log.Info("用户选择稍后再评价。");
        OnClose();
    }

    public void OnClose()
    {
        Log.Info("关闭评价面板。");
        HidePanel(null, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without a "Stars" node the array is empty and no star can be tapped.
        stars = basePanel.Find("Stars") is { } row ? [.. row.Children.Select(star => star.Require<Button>())] : [];
        evaluateBtn = Part<Button>("evaluateBtn");
        cancelBtn = Part<Button>("cancelBtn");
        nextTimeBtn = Bezier.LFirstOrDefault<Button>(basePanel, "nextTimeBtn", includeUnActive: true);
        for (int i = 0; i < stars.Length; i++)
        {
            var star = stars[i];
            // OnTapStar depends on this name; renaming a star later would break its taps.
            star.Node.Name = StarPrefix + i.ToString(CultureInfo.InvariantCulture);
            star.Clicked.Add(() => OnTapStar(star));
            LitStar(star).SetActive(false);
        }

        startCount = -1;
        evaluateBtn.Clicked.Add(OnTapEvaluateBtn);
        cancelBtn.Clicked.Add(OnTapCancelBtn);
        nextTimeBtn?.Clicked.Add(OnTapNextTimeBtn);
    }

    protected override void OnDestroy()
    {
        evaluateBtn?.Clicked.Clear();
        cancelBtn?.Clicked.Clear();
        // Stars that have already been destroyed are skipped, since their nodes are read here.
        foreach (var star in stars.Where(star => star.IsAlive))
        {
            if (star.Node.Get<PointerTrigger>() is { } trigger)
                trigger.DestroyNow();
        }

        base.OnDestroy();
    }

    /// <summary>A star's first child is its lit picture.</summary>
    private static Node LitStar(Button star) => star.Node.Children[0];
}
