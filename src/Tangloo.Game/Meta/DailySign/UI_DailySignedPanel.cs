/*
 * Draws the calendar from DailySignData and passes claims to DailySignCtrl. ShowPanel is also the
 * redraw: it brings the calendar up to date and sets each cell and button from it, and SignedDaily
 * calls it again after paying. dailySignCtrl has to be set from outside before a claim can pay.
 */
using Tangloo.Game.Meta.DailySigned;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>The seven days of the sign-in: today glows, claimed days carry a tick; claim plainly or doubled by an ad.</summary>
public sealed class UI_DailySignedPanel : BaseUIMono
{
    public Button btn_Comfirm = null!;
    public Button btn_Double = null!;
    public Button btn_Quit = null!;
    public DailySignCtrl? dailySignCtrl;
    public List<Grid_DailySigned> gridLists = [];

    public override void ShowPanel(Action? showFinishAct = null)
    {
        base.ShowPanel(showFinishAct);
        var data = Utils.GetDailySignData;
        // This may open a new day, so the index and flags are read after it.
        data.CheckSigned(ServerDateTime.Now);
        bool isOpen = data.IsCanSignedToDay();
        int day = data.GetSignedIndex();
        for (int i = 0; i < gridLists.Count; i++)
        {
            gridLists[i].ShowHighLight(i == day);
            // With day 2 open and its plain claim left, cells 0 and 1 get state 0, cell 2 gets 1
            // and the rest get 2. Once the plain claim is taken, cell 2 gets 0 as well, even if
            // the ad claim is left.
            gridLists[i].UpdateState(i < day ? 0 : i > day ? 2 : isOpen && data.isCanSingleSigned ? 1 : 0);
        }

        btn_Comfirm.Interactable = isOpen && data.isCanSingleSigned;
        btn_Double.Interactable = isOpen && data.isCanDoubleSigned;
    }

    public void SignedDaily(bool isDouble)
    {
        dailySignCtrl?.GetRewardByValue(isDouble, this);
        ShowPanel(null);
    }

    public Grid_DailySigned? GetGrid_DailySignedByIndex(int index) => index >= 0 && index < gridLists.Count ? gridLists[index] : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_Comfirm = Part<Button>("btn_Comfirm");
        btn_Double = Part<Button>("btn_Double");
        btn_Quit = Part<Button>("btn_Quit");
        // List order is day order: the cells under Content come first and D7 is added last.
        // Children without a Grid_DailySigned are skipped.
        if (basePanel.Find("Content") is { } content)
            gridLists.AddRange(content.Children.Select(cell => cell.Get<Grid_DailySigned>()).OfType<Grid_DailySigned>());
        if (basePanel.Find("D7")?.Get<Grid_DailySigned>() is { } seventh)
            gridLists.Add(seventh);
        // Title keys count from 1, so cell 0 takes "Day1ID". The smaller count guards against
        // missing or surplus cells.
        for (int i = 0; i < Math.Min(DailySignData.Days, gridLists.Count); i++)
            gridLists[i].SetTitle(Translations.Get($"Day{i + 1}ID"));
        btn_Comfirm.Clicked.Add(OnConfirm);
        btn_Double.Clicked.Add(OnDouble);
        btn_Quit.Clicked.Add(() => HidePanel());
    }

    private void OnConfirm()
    {
        if (!Utils.GetDailySignData.IsCanSignedToDay())
            return;

        SignedDaily(false);
        HidePanel();
    }

    private void OnDouble()
    {
        if (!Utils.GetDailySignData.IsCanSignedToDay())
            return;

        EventsTrackerGE.OnVideoClick(EventsTrackerGE.VideoType.Other);
        // The claim is made only after the ad was watched. Otherwise nothing is paid, and the
        // panel stays open with its claims untouched.
        DailySignCtrl.PlayAd(() =>
        {
            SignedDaily(true);
            HidePanel();
        }, null);
    }
}
