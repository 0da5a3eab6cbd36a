namespace Tangloo.Game.Play;

/// <summary>Keeps one object of each game mode for the life of the process, and knows which one is current.</summary>
public static class GameModeCtrl
{
    private static readonly Dictionary<GameMode, IBaseGameMode> dict = [];

    public static IBaseGameMode? CurrentGameMode { get; set; }

    public static GameMode CurrentGameModeType => CurrentGameMode switch
    {
        NormalGameMode => GameMode.NormalGameMode,
        ChallengeMode => GameMode.ChallengeMode,
        _ => GameMode.Unknown,
    };

    /// <summary>The normal mode's level 1, the tutorial, where props and extra seats are not offered.</summary>
    public static bool IsFirstNormalLevel => CurrentGameModeType == GameMode.NormalGameMode && CurrentGameMode!.CurrentLevel == 1;

    public static void SetGameMode(IBaseGameMode gameMode) => CurrentGameMode = gameMode;

    /// <summary>A mode made once is reused as it stands, without being set up again.</summary>
    public static void InitGameMode(GameMode gameMode)
    {
        if (dict.TryGetValue(gameMode, out var existing))
        {
            CurrentGameMode = existing;
            return;
        }

        IBaseGameMode? made = gameMode switch
        {
            GameMode.NormalGameMode => new NormalGameMode(),
            GameMode.ChallengeMode => new ChallengeMode(),
            _ => null,
        };
        if (made == null)
            return;

        dict[gameMode] = made;
        CurrentGameMode = made;
        made.InitGameMode();
    }
}
