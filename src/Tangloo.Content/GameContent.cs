/*
 * Runs the registration of each feature from one call. The calls go one after another, so an
 * exception in one leaves those below it unregistered. What a call does at once differs by
 * feature: the level content walks its catalogue and tables here and leaves only the building for
 * later, while the lobby adds just its words.
 */
namespace Tangloo.Content;

/// <summary>Hands every feature's scenes, templates and tables to the registries. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public static void Register()
    {
        Translations.Words.Register();
        Backgrounds.BackgroundContent.Register();
        Board.BoardContent.Register();
        Sounds.SoundContent.Register();
        Showcase.ShowcaseContent.Register();
        Shell.ShellContent.Register();
        Meta.MetaContent.Register();
        Lobby.LobbyContent.Register();
        Challenge.ChallengeContent.Register();
        WinStreak.WinStreakTipsTemplate.Register();
        DailySign.DailySignTemplate.Register();
        Wheel.WheelTemplate.Register();
        WeekendEvent.ToyCityContent.Register();
        Achievements.AchievementTemplate.Register();
        Skins.SkinBgTemplate.Register();
        Skins.SkinPanelTemplate.Register();
        Collection.CollectionContent.Register();
        Sdk.SdkContent.Register();
        Levels.LevelContent.Register();
        Play.PlayContent.Register();
        ClawMachine.ClawMachineContent.Register();
        // Adds only the scene's builder; the dyes reach GameConfig later, when LinkBridgeScene is
        // created and runs Prepare.
        LinkBridge.LinkBridgeContent.Register();
        Rank.RankContent.Register();
        DevTools.DevToolsContent.Register();
        DevTools.Authoring.AuthoringContent.Register();
        Rooms.RoomsContent.Register();
        Template.TemplateContent.Register();
    }
}
