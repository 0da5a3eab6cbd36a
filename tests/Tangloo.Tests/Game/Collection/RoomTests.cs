/*
 * Checks the room catalogue, the saved furniture progress and the swiping between rooms. The
 * catalogue and FurnitureUnLockData are tested as plain data, while the other tests run a game,
 * because FurnitureData and FurnitureCtrl are reached through their shared Instance. Those that
 * use the Rooms scene wait for IsLoadComplete before they look at moveIndex or roomsRes.
 */
using Tangloo.Content.Rooms;
using Tangloo.Game.Collection;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Collection;

public class RoomTests
{
    [Fact]
    public void EveryRoomHasItsPiecesUnderItsRootAndFitsItsCube() => Isolated.Run(() =>
    {
        var rooms = RoomsContent.Rooms();
        Assert.Equal(3, rooms.Count);
        for (int i = 0; i < rooms.Count; i++)
        {
            var room = rooms[i];
            Assert.Equal(i, room.roomId);
            Assert.Equal(15, room.count);
            // The declared count, the nodes under RoomRoot and the view data must agree, and the
            // names must differ so that a name picks out one piece.
            Assert.Equal(room.count, room.roomPrefab!.Child("RoomRoot").ChildCount);
            Assert.Equal(room.count, room.furnitureViewDataList.Count);
            Assert.Equal(room.count, room.roomPrefab.Child("RoomRoot").Children.Select(piece => piece.Name).Distinct().Count());
        }
    });

    /// <summary>
    /// The last text is cut off after roomLevel 1; a reader that kept the part it understood would
    /// give level 1, so the 0 expected below shows that it is dropped whole.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"guideStep\":2,\"data\":{\"roomLevel\":1")]
    public void SavedProgressThatCannotBeReadStartsAfresh(string saved) => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        GlobalData.PlayerData.furnitureData = saved;
        FurnitureData.Instance.LoadData();
        Assert.True(FurnitureData.Instance.IsInit);
        Assert.Equal(0, FurnitureData.Data.roomLevel);
        Assert.Equal(Enumerable.Range(1, 14), FurnitureData.Data.CanUnlockFurnitureIds);
        // Empty text counts as no save and logs nothing, while the two damaged texts must log an
        // error.
        Assert.Equal(saved.Length > 0, game.Log.Errors.Any(error => error.Contains("cannot be read", StringComparison.Ordinal)));
    });

    [Fact]
    public void ARoomWithNothingLeftToBuyOpensTheNext()
    {
        // Id 0 is not for sale, so a room of 3 offers ids 1 and 2, and the room of 15 opened below
        // offers 14.
        var data = new FurnitureUnLockData(0, 3);
        data.AddFurnitureId(2);
        Assert.Equal([1], data.CanUnlockFurnitureIds);
        data.AddFurnitureId(1);
        Assert.False(data.HaveAnyLockedFurniture());
        data.UnLockNewRoom(15);
        Assert.Equal(1, data.roomLevel);
        Assert.Empty(data.furnitureIds);
        Assert.Equal(14, data.CanUnlockFurnitureIds.Count);
        // The answer is a sign, not a flag: with roomLevel at 1, room 2 still ahead gives -1 and
        // room 0 already passed gives 1.
        Assert.Equal(-1, data.IsUnlockedRoom(2));
        Assert.Equal(1, data.IsUnlockedRoom(0));
    }

    [Theory]
    [InlineData(900)]
    [InlineData(-900)]
    public void SwipingPastEitherEndKeepsARoomOfTheList(int swipe) => Isolated.Run(() =>
    {
        using var game = new TestGame(scene: "Rooms");
        game.Until(() => FurnitureCtrl.Instance?.IsLoadComplete == true, "the rooms");
        var controller = FurnitureCtrl.Instance!;
        // Three rooms need two swipes from end to end, so four are sure to push past the end.
        for (int i = 0; i < 4; i++)
        {
            game.Drag(new Vector2(540 - swipe / 2, 900), new Vector2(540 + swipe / 2, 900), 0.4f);
            game.Wait(0.5f);
            Assert.InRange(controller.moveIndex, 0, controller.roomsRes.Count - 1);
            Assert.InRange(FurnitureCtrl.CurrentPlayerSelectedRoomId, 0, controller.roomsRes.Count - 1);
        }

        Assert.Equal(swipe > 0 ? 0 : controller.roomsRes.Count - 1, controller.moveIndex);
    });

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void ASavedRoomOutsideTheListShowsTheCurrentRoom(int saved) => Isolated.Run(() =>
    {
        using var game = new TestGame(scene: "Rooms");
        game.Step();
        // The selected room is read while loading, so the bad value has to be set between UnLoad
        // and Load to have an effect.
        FurnitureCtrl.Instance!.UnLoad();
        FurnitureCtrl.CurrentPlayerSelectedRoomId = saved;
        FurnitureCtrl.Instance.Load();
        game.Until(() => FurnitureCtrl.Instance.IsLoadComplete, "the rooms");
        Assert.Equal(FurnitureCtrl.Instance.currentUnLockRoomID, FurnitureCtrl.Instance.moveIndex);
        Assert.Equal(FurnitureCtrl.Instance.currentUnLockRoomID, FurnitureCtrl.CurrentPlayerSelectedRoomId);
    });
}
