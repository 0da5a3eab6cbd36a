/*
 * Turns the JSON text of the challenge levels into a list with a count. The class is both the
 * shape that is parsed and the holder of the result, and Init returns the same instance on success
 * and failure alike, so calls can be chained.
 */
using System.Text.Json;

namespace Tangloo.Game.Meta;

/// <summary>The challenge levels in order, read from "Data/Json/ChallengeLevelData"; text that cannot be read leaves it empty.</summary>
public sealed class ChallengeLevelDataList
{
    public const string Address = "Data/Json/ChallengeLevelData";

    public List<ChallengeLevelData> levels = [];
    public int totalLevels;

    public ChallengeLevelDataList Init(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Error("ChallengeLevelDataList.Init: JSON string is null or empty.");
            return this;
        }

        try
        {
            // The text is parsed into a second instance of which only the list is kept. The count
            // is taken from the list below, so a totalLevels in the text has no effect.
            levels = Json.Read<ChallengeLevelDataList>(json).levels ?? [];
        }
        catch (JsonException failure)
        {
            levels = [];
            Log.Error("ChallengeLevelDataList.Init: Failed to parse JSON. " + failure.Message);
            return this;
        }

        if (levels.Count == 0)
        {
            Log.Warning("ChallengeLevelDataList.Init: No levels found in JSON.");
            return this;
        }

        totalLevels = levels.Count;
        Log.Info("ChallengeLevelDataList.Init: Successfully initialized with " + totalLevels + " levels.");
        return this;
    }

    /// <summary>
    /// The index counts from zero: with 5 levels, 0 to 4 give an entry, while -1 and 5 give null.
    /// </summary>
    public ChallengeLevelData? GetLevelData(int index) => index >= 0 && index < levels.Count ? levels[index] : null;
}
