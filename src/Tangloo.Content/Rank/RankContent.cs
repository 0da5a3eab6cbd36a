/*
 * Registers the lobby leaderboard, the feedback form, the weekly board and a scene that opens the
 * lobby leaderboard by itself.
 */
namespace Tangloo.Content.Rank;

/// <summary>The leaderboards' templates and their test scenes.</summary>
public static class RankContent
{
    public static void Register()
    {
        LobbyRankTemplate.Register();
        FeedbackTemplate.Register();
        WeeklyBoardTemplate.Register();
        Scenes.Register("LobbyRank", () => [Canvas.Create("Canvas", 100).Node.With(new LobbyRankScene())]);
    }
}
