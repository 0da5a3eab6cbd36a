/*
 * Checks the room card banner, the exchange of old vouchers for coins, and the rewards that fly
 * across the screen. Each test opens the win scene, in some cases with a changed record, and acts
 * by direct calls or a tap. The waits then stop the game at chosen moments of an animation, so a
 * change to an animation's timing can break these tests even if its end state is the same.
 */
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Collection;

namespace Tangloo.Tests.Game.Meta;

public class CardTests
{
    /// <summary>
    /// The balance starts at 0, so the change and the result are equal. A loss may take it below
    /// zero, and a gain is shown without a plus sign.
    /// </summary>
    [Theory]
    [InlineData(2, "2", 2)]
    [InlineData(-5, "-5", -5)]
    public void EachChangeRisesFromTheBannerAndFades(int change, string text, int balance) => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        GlobalRoomCardSystem.HideBanner();
        GlobalRoomCardSystem.ShowBanner();
        game.Step();
        var banner = GlobalRoomCardSystem.Inst!;
        GlobalRoomCardSystem.AddNum(change);
        var rising = banner.Node.Children.Last(child => child.Name.StartsWith("TextEffectPrefab", StringComparison.Ordinal));
        Assert.Equal(text, rising.Get<Label>()!.Text);
        Assert.Equal(balance.ToString(System.Globalization.CultureInfo.InvariantCulture), banner.Node.Require<Label>("RoomCardNum").Text);
        // At 0.25 seconds the text is still fully opaque. By 0.6 it has risen to 100 and been
        // switched off, while the banner itself stays visible.
        game.Wait(0.25f);
        Assert.Equal(1, rising.Get<CanvasGroup>()!.Alpha);
        game.Wait(0.35f);
        Assert.False(rising.ActiveSelf);
        Assert.Equal(100, ((RectNode)rising).AnchoredPosition.Y, 1);
        Assert.Equal(1, banner.Node.Get<CanvasGroup>()!.Alpha);
        Assert.Equal(balance, GlobalData.PlayerData.RoomCardNum);
    });

    [Fact]
    public void OldVouchersTurnIntoCoinsOnce() => Isolated.Run(() =>
    {
        using var game = WinScene.Open(record => record.SuperCardNum = 3);
        var opening = UIManager.GetUIPanelAsync<SuperCardConversionTipsUIPanel>("SuperCardConversionUIPanel");
        game.Until(() => opening.IsCompleted, "the dialog");
        var dialog = opening.Result!;
        dialog.ShowPanel();
        game.Wait(0.5f);
        // Each voucher is worth 250 coins, so 3 make 750. With the 400 coins already there, the
        // total below is 1150.
        Assert.Equal(("3", "750"), (dialog.superCardNum.Text, dialog.conversionNum.Text));

        game.Tap("OkButton");
        // The tap has already paid. This second call stands for a late press and must add nothing;
        // paying twice would give 1900.
        dialog.OnOkBtnClick();
        game.Wait(0.5f);
        Assert.Equal((1150, 0), (GlobalData.PlayerData.CoinNum, GlobalData.PlayerData.SuperCardNum));
        Assert.Null(Stage.Find<SuperCardConversionTipsUIPanel>());
    });

    [Fact]
    public void ASecondVoucherDialogFindsNothingLeftToPay() => Isolated.Run(() =>
    {
        using var game = WinScene.Open(record => record.SuperCardNum = 2);
        // Both dialogs open while the record still holds 2 vouchers. The second must go by what is
        // left when it is pressed, not when it was opened, or the coins would reach 1400 instead
        // of 900.
        var first = UIManager.GetUIPanelAsync<SuperCardConversionTipsUIPanel>("SuperCardConversionUIPanel");
        var second = UIManager.GetUIPanelAsync<SuperCardConversionTipsUIPanel>("SuperCardConversionUIPanel");
        game.Until(() => first.IsCompleted && second.IsCompleted, "two dialogs");
        game.Step();
        first.Result!.OnOkBtnClick();
        second.Result!.OnOkBtnClick();
        Assert.Equal((900, 0), (GlobalData.PlayerData.CoinNum, GlobalData.PlayerData.SuperCardNum));
    });

    /// <summary>
    /// The rows cover a prop with a count, a coin, which leaves the prop target still, and a count
    /// of 0, which hides the label instead of showing X0.
    /// </summary>
    [Theory]
    [InlineData(CollectType.CleanGrid, 3, "X3", true)]
    [InlineData(CollectType.Coin, 5, "X5", false)]
    [InlineData(CollectType.AddGrid, 0, null, true)]
    public void ARewardFliesHomeAndThePropTargetBounces(CollectType type, int count, string? label, bool bounces) => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        var layer = CollectEffectUIPanel.Instance!;
        var start = new RectNode("StartBtn");
        layer.Node.Parent!.AddChild(start);
        // The prop target is replaced by a node of the test's own, so that the bounce can be read
        // from its scale.
        layer.collectPropPoint = start;
        game.Step();
        bool isHome = false;
        layer.PlayAnim(new CollectItemData(type, count), new Vector3(300, 500, 0), () => isHome = true);
        var item = layer.Node.Children[0];
        Assert.Equal(label, item.Children[0].ActiveSelf ? item.Children[0].Get<Label>()!.Text : null);
        // Sprites are looked up by the enum's number, so collectSprites has to follow the order of
        // CollectType.
        Assert.Same(layer.collectSprites[(int)type], item.GetInChildren<Image>()!.Sprite);

        // The callback has run by 0.9 seconds, a prop's target is swollen at 1.0, and by 1.5 it is
        // back to its size with no item left active.
        game.Wait(0.9f);
        Assert.True(isHome);
        game.Wait(0.1f);
        Assert.Equal(bounces, start.LocalScale.X > 1.01f);
        game.Wait(0.5f);
        Assert.Equal(1, start.LocalScale.X, 2);
        Assert.DoesNotContain(layer.Node.Children, child => child.Name.StartsWith("CollectItem(", StringComparison.Ordinal) && child.ActiveSelf);
    });

    [Fact]
    public void QueuedRewardsStartATenthOfASecondApart() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        var layer = CollectEffectUIPanel.Instance!;
        for (int i = 0; i < 3; i++)
            layer.Push(new CollectItemData(CollectType.Coin, i + 1));
        // Push by itself starts nothing. PlayEffect releases the queue, the first item at once and
        // one more after each 0.1 seconds, so the count goes 1, 2, 3.
        layer.PlayEffect();
        int Flying() => layer.Node.Children.Count(child => child.Name.StartsWith("CollectItem(", StringComparison.Ordinal) && child.ActiveSelf);
        game.Step();
        Assert.Equal(1, Flying());
        game.Wait(0.1f);
        Assert.Equal(2, Flying());
        game.Wait(0.1f);
        Assert.Equal(3, Flying());
    });
}
