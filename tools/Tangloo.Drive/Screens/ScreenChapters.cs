using Tangloo.Drive.Driving;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta.DailySigned;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Screens;

/// <summary>The chapters of the screen tour, each a player at a point of the game and a day of the week.</summary>
public static class ScreenChapters
{
    private static readonly DateTime NextEvening = ScreenChapter.FirstDay.AddHours(30);

    public static IReadOnlyList<ScreenChapter> All { get; } =
    [
        new("tutorial", ScreenChapter.FirstDay, null, TutorialWalk.Walk),
        new("first-lobby", NextEvening, _ => Reach(level: 11, hasDecorated: false), FirstLobbyWalk.Walk),
        new("decorate-button", NextEvening, _ => Reach(level: 11, hasDecorated: false, roomCards: 5), DecorateButtonWalk.Walk),
        new("lobby", NextEvening, _ => Reach(level: 30, roomCards: 5), LobbyWalk.Walk),
        new("friday", new DateTime(2026, 6, 12, 18, 0, 0), _ => Reach(level: 30), WeekendWalk.Walk),
        new("sunday", new DateTime(2026, 6, 14, 18, 0, 0), _ => ReachSignInDay(7), WeekendWalk.Walk),
    ];

    public static ScreenChapter Named(string name) => All.FirstOrDefault(chapter => chapter.Name == name)
        ?? throw new DriveException($"there is no chapter {name}");

    /// <summary>The first game of the chapter's player: the new player's level starts, and the record is then set.</summary>
    public static void MakeReady(Driver driver, ScreenChapter chapter)
    {
        driver.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Game && GameState.IsStart, "the first level", ScreenTour.StartPatience);
        chapter.Prepare?.Invoke(driver);
        FurnitureData.Instance.SaveData();
        GlobalData.Save();
    }

    /// <summary>The calendar's days before it are claimed, the last one yesterday, so that it opens on the chapter's day.</summary>
    private static void ReachSignInDay(int day)
    {
        Reach(level: 30);
        var calendar = Utils.GetDailySignData;
        (calendar.signedIndex, calendar.isCanSingleSigned, calendar.isCanDoubleSigned) = (day - 2, false, false);
        Utils.UpdateData();
    }

    private static void Reach(int level, bool hasDecorated = true, int roomCards = 0)
    {
        GlobalData.PlayerData.RoomCardNum = roomCards;
        GlobalData.PlayerData.Level = level;
        GlobalData.PlayerData.PassLevelCount = level - 1;
        if (hasDecorated)
            FurnitureData.Instance.guideStep = FurnitureDecorationUIPanel.LastGuideStep;
    }
}
