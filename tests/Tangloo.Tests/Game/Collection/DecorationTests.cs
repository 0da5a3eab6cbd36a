/*
 * Drives the room decoration screen in a running game with taps, swipes and direct calls on the
 * controller, then checks the pieces owned, the cards spent and the saved record. Most tests begin
 * with Open, which returns the game once pieces are on offer; the last one edits a preferences
 * file first and enters from the lobby. The state they read, such as FurnitureData,
 * FurnitureCtrl.Instance and GlobalData.PlayerData, is static, so each test runs its game within
 * Isolated.Run. Rooms count from 0 and pieces from 1, with a piece's id serving as its child index
 * under roomRoot.
 */
using System.Text.Json.Nodes;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Meta;

namespace Tangloo.Tests.Game.Collection;

public class DecorationTests
{
    /// <summary>
    /// The caller owns the returned game and has to dispose it, hence the using in each test. The
    /// wait of 0.6 after IsHaveItem gives the row time to settle before a test taps it or measures
    /// positions.
    /// </summary>
    private static (TestGame Game, FurnitureDecorationUIPanel Panel) Open()
    {
        var game = new TestGame(scene: "Decoration");
        game.Until(() => Stage.Find<FurnitureDecorationUIPanel>()?.IsHaveItem == true, "the pieces on offer");
        game.Wait(0.6f);
        return (game, Stage.Find<FurnitureDecorationUIPanel>()!);
    }

    [Fact]
    public void TwoPiecesAreOfferedAndBuyingOneSpendsItsPriceAndOffersTheNext() => Isolated.Run(() =>
    {
        var (game, panel) = Open();
        using var _ = game;
        Assert.Equal([1, 2], panel.furnitureUIItems.Select(item => item.furnitureId));
        Assert.Equal([-260f, 260f], panel.furnitureUIItems.Select(item => item.item.AnchoredPosition.X));
        Assert.All(panel.furnitureUIItems, item => Assert.NotNull(item.target.Texture));
        // Only the difference is checked later, so the test does not depend on how many cards the
        // game starts with.
        int cards = GlobalRoomCardSystem.Num;

        game.Tap("Item1/Button");
        // Waiting on the ids ties the test to the purchase itself: the row goes from [1, 2] to [2,
        // 3]. The further second is for the movement, as the positions are compared exactly below.
        game.Until(() => panel.furnitureUIItems.Select(item => item.furnitureId).SequenceEqual([2, 3]), "the next piece");
        game.Wait(1);
        Assert.Equal(cards - 1, GlobalRoomCardSystem.Num);
        Assert.Equal([1], FurnitureData.Data.furnitureIds);
        Assert.True(FurnitureCtrl.Instance!.Instances[0].roomRoot!.Children[1].ActiveSelf);
        Assert.Equal([-260f, 260f], panel.furnitureUIItems.Select(item => item.item.AnchoredPosition.X));
        // The progress is a JSON text inside the player record, which is itself JSON in the
        // preferences, so it takes two reads to see what was really stored.
        var saved = Json.Read<PlayerData>(Prefs.GetString(GlobalData.PlayerDataKey, "")!);
        Assert.Equal([1], FurnitureData.FromJson(saved.furnitureData).data.furnitureIds);
    });

    [Fact]
    public void TooFewCardsShowTheDialogAndSpendNothing() => Isolated.Run(() =>
    {
        var (game, panel) = Open();
        using var _ = game;
        // Piece 1 costs one card, so a balance of zero is just one short.
        GlobalData.PlayerData.RoomCardNum = 0;
        game.Tap("Item1/Button");
        game.Until(() => Stage.Find<CoinNotEnoughUIPanel>()?.Node.ActiveInHierarchy == true, "the not-enough dialog");
        Assert.Equal(0, GlobalRoomCardSystem.Num);
        Assert.Empty(FurnitureData.Data.furnitureIds);
        Assert.Equal(2, panel.furnitureUIItems.Count);
    });

    [Fact]
    public void TheLastPieceOfARoomOpensTheNextAndOffersItsFirstPieces() => Isolated.Run(() =>
    {
        var (game, panel) = Open();
        using var _ = game;
        var controller = FurnitureCtrl.Instance!;
        // Neither room 0 nor room 1 can be mistaken for -1, so the wait below ends only when the
        // event has fired. Its argument is the room that opens, 1, and not the finished room 0.
        int completed = -1;
        controller.OnFurnitureCompleted += room => completed = room;
        GlobalData.PlayerData.RoomCardNum = 100;
        // The room has fourteen pieces, so the last round is the one that completes it. The id is
        // read anew each round because the row moves on after a purchase.
        for (int bought = 0; bought < 14; bought++)
        {
            int id = panel.furnitureUIItems[0].furnitureId;
            game.Tap($"Item{id}/Button");
            // The row must have dropped the piece as well, or the next round would read the old id
            // and tap a piece already owned. All is true of an empty row, so the last piece passes
            // too.
            game.Until(() => FurnitureData.Data.IsUnlocked(id) && panel.furnitureUIItems.All(item => item.furnitureId != id), $"piece {id}");
            game.Wait(0.6f);
        }

        game.Until(() => completed == 1, "the next room");
        game.Until(() => panel.furnitureUIItems.Count == 2, "the new room's pieces");
        Assert.Equal(1, FurnitureData.Data.roomLevel);
        Assert.Equal(1, controller.moveIndex);
        Assert.Equal(1, FurnitureCtrl.CurrentPlayerSelectedRoomId);
        Assert.Equal([1, 2], panel.furnitureUIItems.Select(item => item.furnitureId));
        Assert.All(controller.Instances[0].roomRoot!.Children, piece => Assert.True(piece.ActiveSelf));
        // Seven pieces at one card and seven at two come to 21, which leaves 79 of the 100.
        Assert.Equal(100 - (7 * 1 + 7 * 2), GlobalRoomCardSystem.Num);
    });

    [Fact]
    public void ARoomSavedWithNothingLeftToBuyOpensTheNextOnLoad() => Isolated.Run(() =>
    {
        var (game, _) = Open();
        using var __ = game;
        var controller = FurnitureCtrl.Instance!;
        // The rooms are taken down before the progress is swapped, so that Load builds them from
        // the full room and has to notice by itself that nothing is left to buy.
        controller.UnLoad();
        var full = new FurnitureUnLockData(0, 15);
        // Adding an id changes which ids can still be unlocked, so the loop runs over a copy.
        foreach (int id in full.CanUnlockFurnitureIds.ToArray())
            full.AddFurnitureId(id);
        FurnitureData.Instance.data = full;
        controller.Load();
        game.Until(() => controller.IsLoadComplete, "the rooms");
        Assert.Equal(1, controller.currentUnLockRoomID);
        Assert.Equal(1, FurnitureData.Data.roomLevel);
        // The step to room 1 must reach the preferences too; otherwise it would exist only in
        // memory after the load.
        var saved = Json.Read<PlayerData>(Prefs.GetString(GlobalData.PlayerDataKey, "")!);
        Assert.Equal(1, FurnitureData.FromJson(saved.furnitureData).data.roomLevel);
    });

    [Fact]
    public void TheHighestPieceFirstPlaysTheShowButTheRoomStaysOpenUntilTheLastMissingPiece() => Isolated.Run(() =>
    {
        var (game, _) = Open();
        using var __ = game;
        var controller = FurnitureCtrl.Instance!;
        // Range(2, 13) is 2 to 14, so reversed it unlocks 14 first and leaves only piece 1
        // missing.
        foreach (int id in Enumerable.Range(2, 13).Reverse())
        {
            controller.UnLockFurniture(id);
            // Piece 14 gets the long wait because the show plays after it, although the room is
            // not complete.
            game.Wait(id == 14 ? 3.5f : 0.6f);
        }

        Assert.Equal(0, FurnitureData.Data.roomLevel);
        Assert.Equal([1], FurnitureData.Data.CanUnlockFurnitureIds);
        controller.UnLockFurniture(1);
        // Both values are awaited: roomLevel is the stored progress and moveIndex the room in
        // view, and the two need not change in the same frame.
        game.Until(() => FurnitureData.Data.roomLevel == 1 && controller.moveIndex == 1, "the next room");
    });

    [Fact]
    public void SwipingToAnotherRoomHidesTheRowAndSwipingBackShowsIt() => Isolated.Run(() =>
    {
        var (game, panel) = Open();
        using var _ = game;
        Assert.False(panel.IsBottomBarDown);
        // Dragging to the left brings in room 1 and the opposite drag returns to room 0. The wait
        // after each lets moveIndex and the bar settle before they are read.
        game.Drag(new Vector2(900, 1100), new Vector2(150, 1100), 0.5f);
        game.Wait(0.6f);
        Assert.Equal(1, FurnitureCtrl.Instance!.moveIndex);
        Assert.True(panel.IsBottomBarDown);
        game.Drag(new Vector2(150, 1100), new Vector2(900, 1100), 0.5f);
        game.Wait(0.6f);
        Assert.Equal(0, FurnitureCtrl.Instance.moveIndex);
        Assert.False(panel.IsBottomBarDown);
    });

    [Fact]
    public void TheTutorialGivesTheFirstPieceFreeAndThenAsksForASwipe() => Isolated.Run(() =>
    {
        var (game, panel) = Open();
        using var _ = game;
        // The tutorial state is set while the panel is closed, so that ShowPanel starts with step
        // 2, the guide flag on and no cards.
        panel.HidePanel();
        game.Until(() => !panel.Node.ActiveSelf, "the screen to close");
        FurnitureData.Instance.guideStep = 2;
        FurnitureCtrl.IsNeedShowGuide = true;
        GlobalData.PlayerData.RoomCardNum = 0;
        panel.ShowPanel();
        game.Until(() => FurnitureData.Instance.guideStep == 3, "the tap hint");
        // While the tap hint is up, the free first piece is the only way on: the way back and the
        // second piece are both locked.
        Assert.Equal(0, panel.furnitureUIItems[0].price);
        Assert.False(panel.backBtn.Interactable);
        Assert.False(panel.furnitureUIItems[1].button.Interactable);
        Assert.NotNull(Stage.Find<TapGuide>());

        game.Tap("Item1/Button");
        game.Until(() => FurnitureData.Instance.guideStep == 4, "the swipe hint");
        game.Wait(1);
        Assert.Equal([1], FurnitureData.Data.furnitureIds);
        // The balance was zero before the purchase and is still zero, so the piece was neither
        // refused nor charged.
        Assert.Equal(0, GlobalRoomCardSystem.Num);
        Assert.True(panel.backBtn.Interactable);
        Assert.NotNull(Stage.Find<SwipeHand>());

        game.Drag(new Vector2(900, 1100), new Vector2(300, 1100), 0.5f);
        game.Until(() => FurnitureData.Instance.guideStep == 5, "the end of the tutorial");
        Assert.False(FurnitureCtrl.IsNeedShowGuide);
    });

    /// <summary>
    /// Thirteen pieces owned in a room stored below the first or past the last, or with a piece count out of range: the
    /// room is the first or the last, with the pieces it has.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 15)]
    [InlineData(-1, 0, 15)]
    [InlineData(7, 2, 15)]
    [InlineData(0, 0, int.MaxValue)]
    [InlineData(0, 0, -4)]
    public void ARoomStoredOutOfRangeIsTheNearestRoom_AndItsLastPieceCanBeBought(int stored, int room, int storedPieces)
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 30);
        var prefs = new PrefsFile(path);
        var values = prefs.Load();
        // The record is unpacked from the preferences here and packed again below, before the game
        // starts and loads the file.
        var record = JsonNode.Parse((string)values[GlobalData.PlayerDataKey])!.AsObject();
        // The last guide step marks the tutorial as done, so it does not lock buttons during the
        // test.
        var progress = new FurnitureData { guideStep = FurnitureDecorationUIPanel.LastGuideStep };
        progress.data = new FurnitureUnLockData(stored, 15);
        foreach (int id in Enumerable.Range(1, 13))
            progress.data.AddFurnitureId(id);
        // The ids are added under the regular count of 15, and only then is the count under test
        // put in. With -4, for example, the record holds thirteen owned pieces beside a negative
        // count.
        progress.data.furnitureCount = storedPieces;
        record["furnitureData"] = progress.ToJson();
        record["RoomCardNum"] = 50;
        values[GlobalData.PlayerDataKey] = record.ToJsonString();
        prefs.Save(values);

        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            game.Tap("FurnitureDecorationBtn");
            var panel = Stage.Find<FurnitureDecorationUIPanel>()!;
            game.Until(() => panel.IsHaveItem, "the pieces on offer");
            game.Wait(0.6f);
            Assert.Equal((room, room), (FurnitureData.Data.roomLevel, FurnitureCtrl.Instance!.currentUnLockRoomID));
            Assert.Equal([14], panel.furnitureUIItems.Select(item => item.furnitureId));
            // The list is taken before the purchase, so the later check still looks at this room
            // after the game has moved to the next.
            var pieces = FurnitureCtrl.Instance.Instances[room].roomRoot!.Children;
            Assert.All(Enumerable.Range(1, 13), id => Assert.True(pieces[id].ActiveSelf, $"piece {id}"));

            game.Tap("Item14/Button");
            // Completing the room can replace the progress with that of the next room, where piece
            // 14 is not owned, so a higher roomLevel also counts as bought.
            game.Until(() => FurnitureData.Data.IsUnlocked(14) || FurnitureData.Data.roomLevel > room, "the last piece", 10);
            game.Wait(4);
            Assert.All(Enumerable.Range(1, 14), id => Assert.True(pieces[id].ActiveSelf, $"piece {id}"));
            game.Tap("LeftLayer/BackBtn");
            game.Until(() => Tangloo.Drive.Driving.Driver.TapPoint("StartBtn") != null, "the lobby", 10);
        });
    }
}
