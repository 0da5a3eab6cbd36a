/*
 * Tests single pieces of the interface: the loading bar, toasts, the confirm dialog, the template
 * registry and the word tables. The timing tests step frames by hand and measure with Time.Now or
 * fixed runs, the dialog test drives a whole TestGame, and the remaining ones compare registered
 * content with the lists that name it.
 */
using Tangloo.Content.Shell;
using Tangloo.Content;
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class PanelTests
{
    /// <summary>
    /// An immediate stop still takes 1.5 s to fill the bar, and a stop at 10 s fills it half a
    /// second later. In the last case the bar fills by itself at 20.5 s and is gone before the stop
    /// at 25 s is reached.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(10, 10.5f)]
    [InlineData(25, 20.5f)]
    public void TheLoadingBarReachesTheEndNoSoonerThanItsShortestTime(float stopAfter, float fullAt) => Isolated.Run(() =>
    {
        GameContent.Register();
        Stage.Add(LoadingScreen.Build(isActive: true));
        Frames.Step();
        var bar = Global.ui.loadingBarUI!;
        Global.ui.StartLoadingBar(false);
        double started = Time.Now;
        float highest = 0;
        double? full = null;
        while (bar.Node.ActiveSelf)
        {
            // The small allowance keeps a rounding error in the summed frame times from delaying
            // the stop by a frame. From then on the stop is repeated on every frame, so repeated
            // calls must not push the end back.
            if (Time.Now - started >= stopAfter - 1e-3)
                Global.ui.StopLoadingBar();
            Frames.Step();
            // Counts progress only while the bar may still climb by itself, so the final run to
            // the end does not spoil the limit checked below.
            highest = bar.canAddNum ? MathF.Max(highest, bar.curNum) : highest;
            // Keeps the first moment the text reads 100.0%, since the bar stays visible for about
            // another 0.1 s.
            full ??= bar.progressText.Text == "100.0%" ? Time.Now - started : null;
        }

        Assert.True(highest <= 990, $"{highest} before the stop");
        Assert.Equal(fullAt, full!.Value, 0.02);
        Assert.Equal(fullAt + 0.1, Time.Now - started, 0.04);
        Assert.False(bar.isLoading);
    });

    [Fact]
    public void ToastsStackUpwardsAndEachIsGoneAfterItsOwnSecond() => Isolated.Run(() =>
    {
        GameContent.Register();
        RadaVozoZidavuvu.Instance.Init(null);
        var shown = new List<(string Text, float Y)>();
        for (int i = 0; i < 3; i++)
        {
            TipManager.ShowTip($"tip {i}");
            // The tips start 0.15 s apart, so after the loop they are 0.45, 0.30 and 0.15 s old.
            Frames.Run(0.15f);
        }

        var panel = Stage.Find<TipPanel>()!;
        foreach (var tip in panel.ActiveTips)
            shown.Add((tip.Node.Require<Image>().Node.Children[0].Require<Label>().Text, tip.RectNode.AnchoredPosition.Y));
        // Heights are measured from the newest tip, so the test depends on the 200 between
        // neighbours and not on where the stack begins.
        float origin = shown[^1].Y;
        Assert.Equal([("tip 0", origin + 400), ("tip 1", origin + 200), ("tip 2", origin)], shown);

        // After 0.9 s more the tips are 1.35, 1.2 and 1.05 s old, and only the last is left.
        // Another 0.2 s brings it to 1.25 s and clears it too.
        Frames.Run(1.2f - 0.3f);
        Assert.Equal(["tip 2"], panel.ActiveTips.Select(tip => tip.Node.Children[0].Require<Label>().Text));
        Frames.Run(0.2f);
        Assert.Empty(panel.ActiveTips);
        Assert.Empty(Driver.Nodes("TipPop(Clone)"));
    });

    [Fact]
    public void ADialogWithoutAWayBackHasOnlyItsConfirmButtonAndClosesOnATap() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Until(() => GlobalData.IsReady && UIManager.Instance != null, "the UI root");
        // The loading screen has to be gone before the dialog is tapped.
        Global.ui.StopLoadingBar();
        game.Until(() => !Driver.IsShown("LoadingBarUI"), "the end of the loading screen");
        bool confirmed = false;
        DialogUIPanel? opened = null;
        async Task Open()
        {
            opened = await UIManager.GetUIPanelAsync<DialogUIPanel>("DialogUIPanel");
            // The empty confirm text makes the dialog fall back to DefaultConfirmText.
            opened!.Initialized(new DialogHandle("New levels!", "More toys have arrived.", "", null, () => confirmed = true, null));
            opened.ShowPanel();
        }

        // Not awaited, because the load needs frames and only the game.Until below steps them.
        Open().Forget();
        game.Until(() => opened != null, "the dialog");
        var dialog = opened!;
        game.Wait(0.4f);

        Assert.False(dialog.cancelButton.Node.ActiveSelf);
        Assert.False(dialog.closeBtn.Node.ActiveSelf);
        Assert.Equal(DialogUIPanel.DefaultConfirmText, dialog.confirmText.Text);
        Assert.Equal(new Vector2(0, 140), dialog.contextRect.AnchoredPosition);
        game.Tap("ConfirmButton");
        game.Wait(0.3f);

        Assert.True(confirmed);
        // Unlike a panel that is merely hidden, the answered dialog is destroyed.
        Assert.False(dialog.IsAlive);
    });

    [Fact]
    public void EveryRegisteredTemplateLoadsAndTheConfigurationListsThemAll() => Isolated.Run(() =>
    {
        GameContent.Register();
        var config = Json.Read<UIAssetConfig>(Assets.Require<string>(UIAssetsManager.ConfigAddress));
        // Compares order as well as content, so a template must stand at the same place in both
        // lists.
        Assert.Equal(UITemplates.All, config.assets.Select(entry => entry.key));
        Assert.Contains("CollectEffectUIPanel", UITemplates.All);
        foreach (var name in UITemplates.All)
            Assert.NotNull(Assets.Load<Node>(UIAssetsManager.AddressOf(name)));
        Assert.NotNull(Assets.Load<TipPanel>(TipManager.PanelAddress));
        Assert.NotNull(Assets.Load<Node>(RadaVozoZidavuvu.ClickMaskAddress));
    });

    [Fact]
    public void EveryWordHasOneTextInEnglishAndOneInChinese() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        GameContent.Register();
        var english = Tangloo.Content.Translations.Words.Of(Language.English);
        var chinese = Tangloo.Content.Translations.Words.Of(Language.ChineseSimplified);

        Assert.Empty(log.Errors);
        // Sorted first, so the two tables may list their words in different orders but must have
        // the same keys.
        Assert.Equal(english.Keys.Order(), chinese.Keys.Order());
        Assert.All(english.Values.Concat(chinese.Values), text => Assert.False(string.IsNullOrWhiteSpace(text)));
        foreach (var id in (string[])["TIPS_AssetIsLoadingID", "NewLevelUpdateID", "NewLevelIsUpdatedID", "ChallengeID"])
            Assert.NotEqual(id, Translations.TableOf(Language.ChineseSimplified)[id]);
    });

    [Fact]
    public void AMissingTemplateWritesTwoErrorsAndStartsNoLoad() => Isolated.Run(() =>
    {
        GameContent.Register();
        var log = new LogRecorder();
        var registry = UIAssetsManager.Instance;
        registry.Init();
        // The repeated Init must leave the registry as it is and log one message, checked at the
        // end.
        registry.Init();
        var missing = registry.GetUIPanelAsync<DialogUIPanel>("NoSuchPanel", Stage.Spawn("Root"));
        // Lets the request finish before its Result is read.
        Frames.Step(2);

        Assert.Null(missing.Result);
        Assert.Equal(["UIPrefabData does not contain key: NoSuchPanel", "UI prefab NoSuchPanel not found in addressable assets."], log.Errors);
        Assert.Single(log.Entries, entry => entry.Message == "UIAssetsManager has already been initialized.");
    });
}
