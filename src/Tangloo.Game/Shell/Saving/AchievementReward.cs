/*
 * Builds the ID of an unlocked achievement from its type and level, while a stored one is read
 * back with its saved ID.
 */
using System.Text.Json.Serialization;

namespace Tangloo.Game.Shell;

/// <summary>One achievement the player has unlocked, and when.</summary>
public struct AchievementReward
{
    public string achievementID;
    public string getTime;
    public AchievementType type;

    /// <param name="getTime">The device's date as "yyyy-MM-dd".</param>
    public AchievementReward(AchievementType type, string getTime, int level)
    {
        this.type = type;
        this.getTime = getTime;
        achievementID = IdOf(type, level);
    }

    /// <summary>
    /// The JSON reader starts here, so a key missing from the record leaves empty text, not null.
    /// </summary>
    [JsonConstructor]
    public AchievementReward()
    {
        achievementID = "";
        getTime = "";
    }

    /// <summary>
    /// Challenge with level 12 gives "challenge_12"; a number outside the enum, such as 7, gives
    /// just "7" without the level.
    /// </summary>
    private static string IdOf(AchievementType type, int level) => type switch
    {
        AchievementType.None => "none_",
        AchievementType.Normal => "normal_",
        AchievementType.Challenge => "challenge_",
        AchievementType.AllPass => "all_pass_",
        _ => type.ToString(),
    } + (Enum.IsDefined(type) ? level.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
}
