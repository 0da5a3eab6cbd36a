using Tangloo.Game.Levels;
using Tangloo.Game.Meta;

namespace Tangloo.Content.Challenge;

/// <summary>One row per challenge level: the first opens with main level 19, each next one five main levels later.</summary>
public static class ChallengeTable
{
    public const int FirstUnlock = 19;
    public const int UnlockStep = 5;

    public static void Register() =>
        Assets.Register(ChallengeLevelDataList.Address, () => Json.Write(Build(LevelManager.ChallengeLevelCount), indented: true));

    public static ChallengeLevelDataList Build(int count) => new()
    {
        levels = [.. Enumerable.Range(1, count).Select(k => new ChallengeLevelData
        {
            levelId = k,
            levelType = 1,
            levelDifficulty = 1,
            passLevelUnlockId = FirstUnlock - UnlockStep + UnlockStep * k,
            levelName = "Challenge " + k,
        })],
        totalLevels = count,
    };
}
