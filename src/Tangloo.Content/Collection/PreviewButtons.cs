/*
 * Drives the preview scene: it sets up the game's managers, then wires each button to a method
 * that opens one panel or plays one effect. Setup happens in OnCreate, because the first frame
 * already uses those managers. Collection data loads in a routine, and the target display waits
 * for it. Most panels are fetched asynchronously, and one that comes back null is skipped.
 */
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Collection;

/// <summary>Opens each panel of the scene "Collections" as the game would, with a fresh or saved record. Each art press shows the next card.</summary>
public sealed class PreviewButtons : Component
{
    private int _nextArt;

    protected override void OnCreate()
    {
        RadaVozoZidavuvu.Instance.Init(null);
        GlobalData.Instance.Init();
        UIAssetsManager.Instance.Init();
        Global.CurrentScene = GameScene.Game;
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(CollectDataManager.Instance.Initialized());
        On("Settings", OpenSettings);
        On("WonGoods", () => OpenWonGoods().Forget());
        On("Knit", OpenKnit);
        // Counts through the ids 1 to 8 and round again: presses 0, 7 and 8 give cards 1, 8 and 1.
        // This relies on the design ids having no gaps.
        On("ArtCard", () => OpenArt(_nextArt++ % KnitDesigns.All.Count + 1).Forget());
        On("FlyIn", FlyIn);
        On("Vouchers", () => OpenVouchers().Forget());
        On("NotEnough", OpenNotEnough);
        On("Nails", () => OpenNails().Forget());
        StartRoutine(ShowTargetWhenLoaded());
        GlobalCoinSystem.ShowBanner();
        GlobalRoomCardSystem.ShowBanner();
    }

    protected override void OnFrame() => GlobalData.Update();

    /// <summary>
    /// Looked up afresh on each use, and expected to be in the scene.
    /// </summary>
    private static CollectTargetTran Target => Stage.Find<CollectTargetTran>()!;

    /// <summary>
    /// The name given must match a button node: "Knit" binds "Buttons/OpenKnit".
    /// </summary>
    private void On(string panel, Action open) => Node.Require<Button>($"Buttons/Open{panel}").Clicked.Add(open);

    private static System.Collections.IEnumerator ShowTargetWhenLoaded()
    {
        // Init needs the catalogue, which the routine started in OnFirstFrame is still loading.
        yield return Wait.Until(() => CollectDataManager.Instance.IsReady);
        Target.Init(null);
        yield return Wait.Seconds(0.2f);
        Target.UpdateView(0.62f);
    }

    private static async void OpenSettings()
    {
        var panel = await UIManager.GetUIPanelAsync<SettingUIPanel>("SettingUIPanel");
        panel?.Init(new SettingHandle("MainGame", () => Log.Info("Home"), () => Log.Info("Resume"), null));
        panel?.ShowPanel();
    }

    private static async Task OpenNails() => (await UIManager.GetUIPanelAsync<SkinPanel>(SkinPanel.TemplateName))?.ShowPanel();

    private static async Task OpenWonGoods()
    {
        // Held across the wait, so the goods awarded and the goods shown come from one target. The
        // target is set up again only in the callback given to the panel.
        var target = Target;
        CollectDataManager.Instance.AddRewardGoods(target.curRewardId);
        var panel = await UIManager.GetUIPanelAsync<CollectDisplayUIPanel>("CollectDisplayUIPanel");
        panel?.Init(new CollectDisplayItem(target.GetSprite(), target.nickName, target.Node.Position, () => Target.Init(null)));
    }

    private void OpenKnit()
    {
        var sheet = new Sheet("KnitPreview");
        var knit = sheet.Body.KnitSection();
        knit.Area().At(0, 100);
        UIManager.Instance!.GetShowLayer().AddChild(sheet.Root);
        // Both callbacks are added before the credit and Show, so a completion raised by either is
        // not missed.
        knit.AddAllCompletedCallback(id => OpenArt(id).Forget());
        knit.AddCompletedCallback(() =>
        {
            knit.OnlyShowPanel();
            // Leaves the finished picture up for three seconds, then removes the whole sheet.
            Timers.After(3, () => sheet.Root.Destroy(), this);
        });
        KnitCredit.Credit(knit.Config);
        knit.Show();
    }

    private static async Task OpenArt(int id)
    {
        var panel = await UIManager.GetUIPanelAsync<ArtDisplayUIPanel>("ArtDisplayUIPanel");
        panel?.Init(id, null);
    }

    private static async Task OpenVouchers()
    {
        // Overwrites the player's count with 3 before the panel is fetched, so it opens with
        // vouchers to convert.
        GlobalData.PlayerData.SuperCardNum = 3;
        var panel = await UIManager.GetUIPanelAsync<BaseUIMono>("SuperCardConversionUIPanel");
        panel?.SetAsLastSibling();
        panel?.ShowPanel();
    }

    private static void OpenNotEnough()
    {
        var dialog = Meta.EffectTemplates.CoinNotEnough(UIManager.Instance!.GetShowLayer());
        dialog.Init(() => Log.Info("Play"), null, null);
        dialog.ShowPanel();
    }

    private void FlyIn()
    {
        var from = Node.Require<Button>("Buttons/OpenFlyIn").Node.Position;
        CollectEffectUIPanel.Instance?.PlayAnim(new CollectItemData(CollectType.CleanGrid, 3), from, null);
        // Starts 200 above the button, apart from the collect item that leaves from the button
        // itself.
        GlobalCoinSystem.AddCoinWithUIEffect(from + new Vector3(0, 200, 0), 7, isAutoAddCoin: true, null);
        GlobalRoomCardSystem.AddNum(2);
    }
}
